namespace Zindar.Game.Gameplay;

/// <summary>
/// A ramp that is only scenery. The one that throws the runner is <see cref="LevelZindarAirBonusJump"/>.
/// </summary>
public sealed class LevelZindarJump : LevelZindarObject;
