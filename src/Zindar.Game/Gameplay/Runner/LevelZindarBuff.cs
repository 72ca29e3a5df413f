namespace Zindar.Game.Gameplay;

/// <summary>A passing state of the runner.</summary>
/// <param name="buffStartTime">Game time in seconds.</param>
/// <param name="duration">Seconds; anything not above 0 sets no limit.</param>
public readonly record struct LevelZindarBuff(
    LevelZindarBuffType buffType, float buffStartTime, float playerPositionDistanceOnBuffAdd, float duration)
{
    public const float NoTimeLimit = -1;
}

[Flags]
public enum LevelZindarBuffType
{
    None = 0,
    Invincible = 1,
    Shield = 2,
    Magnet = 4,
    Sprinting = 8,
    DoubleTowerGlow = 16,
    SameColorHitGlow = 32,
}
