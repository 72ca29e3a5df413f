namespace Zindar.Game.Ads { file class Anchor; }
namespace Zindar.Game.Economy { file class Anchor; }
namespace Zindar.Game.Framework { file class Anchor; }
namespace Zindar.Game.Gameplay { file class Anchor; }
namespace Zindar.Game.Screens { file class Anchor; }
namespace Zindar.Game.Services { file class Anchor; }
