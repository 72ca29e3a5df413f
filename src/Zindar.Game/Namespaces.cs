namespace Zindar.Game.Ads { }
namespace Zindar.Game.Economy { }
namespace Zindar.Game.Framework { }
namespace Zindar.Game.Gameplay { }
namespace Zindar.Game.Screens { }
namespace Zindar.Game.Services { }
