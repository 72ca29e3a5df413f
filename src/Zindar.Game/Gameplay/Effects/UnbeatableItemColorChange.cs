namespace Zindar.Game.Gameplay;

/// <summary>Marks a glow overlay. Its operations act on the material that all overlays share.</summary>
public sealed class UnbeatableItemColorChange : Component
{
    public const string StrengthProperty = "_GlowStrength";

    const float FadeTime = 0.2f;

    static Material? m_mat;
    static Tween? m_CurrentSequence, m_CurrentTween;

    public static void UnbeatableEnable(ColType type, GlowPulse pulse)
    {
        m_mat ??= Resources.Require<Material>(RoadAssets.GlowMaterial);
        StopGlowing();
        ChangeColor(type);
        m_mat.SetFloat(StrengthProperty, pulse.glowMin);
        m_CurrentSequence = Tweens.Sequence(m_mat)
            .Append(m_mat.TweenFloat(StrengthProperty, pulse.glowMax, pulse.glowUpDuration))
            .Append(m_mat.TweenFloat(StrengthProperty, pulse.glowMin, pulse.glowDownDuration))
            .Looping(pulse.loops);
    }

    public static void UnbeatableDisable()
    {
        if (m_mat is null)
            return;

        StopGlowing();
        m_CurrentTween = m_mat.TweenFloat(StrengthProperty, 0, FadeTime);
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
