/*
 * Drives one shared glow material through static calls, so a change reaches all overlays that draw
 * with it. Enabling loads the material on first use, sets colour and starting strength, and
 * restarts the sequence cached for that pulse; disabling fades the strength to zero. Both animate
 * the same property, so each first stops whatever is running.
 */
namespace Zindar.Game.Gameplay;

/// <summary>Marks a glow overlay. Its operations act on the material that all overlays share.</summary>
public sealed class UnbeatableItemColorChange : Component
{
    public const string StrengthProperty = "_GlowStrength";

    const float FadeTime = 0.2f;

    static Material? m_mat;
    static Tween? m_CurrentSequence, m_CurrentTween;

    /// <summary>Kept, and played again whenever the glow starts or fades, so that neither makes anything new.</summary>
    static readonly Dictionary<GlowPulse, Sequence> Pulses = [];

    static Tween? fade;

    public static void UnbeatableEnable(ColType type, GlowPulse pulse)
    {
        m_mat ??= Resources.Require<Material>(RoadAssets.GlowMaterial);
        StopGlowing();
        ChangeColor(type);
        // The sequence's first step names only its target, glowMax, so the strength is put at
        // glowMin beforehand.
        m_mat.SetFloat(StrengthProperty, pulse.glowMin);
        // GlowPulse compares by value, so pulses with equal numbers share one sequence.
        if (!Pulses.TryGetValue(pulse, out var glowing))
        {
            Pulses[pulse] = glowing = Tweens.Sequence(m_mat)
                .Append(m_mat.TweenFloat(StrengthProperty, pulse.glowMax, pulse.glowUpDuration))
                .Append(m_mat.TweenFloat(StrengthProperty, pulse.glowMin, pulse.glowDownDuration))
                .Looping(pulse.loops);
        }

        glowing.Restart();
        m_CurrentSequence = glowing;
    }

    public static void UnbeatableDisable()
    {
        // Until the first enable there is no material, hence nothing to fade.
        if (m_mat is null)
            return;

        StopGlowing();
        m_CurrentTween = fade ??= m_mat.TweenFloat(StrengthProperty, 0, FadeTime);
        fade.Restart();
    }

    public static Color UnbeatableColor(ColType type) => LevelZindarTheme.ThemeConfig.TowerUnbeatableColor(type);

    public static void ChangeColor(ColType type) =>
        m_mat?.SetColor(LevelZindarTheme.GlowColorProperty, UnbeatableColor(type));

    static void StopGlowing()
    {
        m_CurrentSequence?.Kill();
        m_CurrentTween?.Kill();
    }
}
