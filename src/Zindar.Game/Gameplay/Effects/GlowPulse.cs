namespace Zindar.Game.Gameplay;

/// <summary>How the glow on the runner's blocks swells and fades.</summary>
/// <param name="loops">-1 never ends.</param>
/// <param name="glowUpDuration">Seconds.</param>
/// <param name="glowDownDuration">Seconds.</param>
public readonly record struct GlowPulse(
    int loops, float glowMin, float glowMax, float glowUpDuration, float glowDownDuration)
{
    /// <summary>During a sprint, and after a revive.</summary>
    public static readonly GlowPulse Protected = new(-1, 0.2f, 0.5f, 0.4f, 0.4f);

    public static readonly GlowPulse FullStack = new(-1, 0.2f, 0.8f, 0.3f, 0.3f);
    public static readonly GlowPulse Doubled = new(2, 0.2f, 1, 0.4f, 0.4f);
    public static readonly GlowPulse Won = new(-1, 0.2f, 1, 0.4f, 0.4f);
}
