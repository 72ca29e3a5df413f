namespace Zindar.Game.Gameplay;

/// <summary>The burst of lines and circles before the camera when the road speeds up.</summary>
public sealed class LevelZindarSpeedUpEffect : Component
{
    const float Lifetime = 1;
    const float LineTwist = 20;
    const float CircleGrowth = 5;

    /// <summary>A root with the children "Lines", whose children are sprites, and "Circles".</summary>
    public Template SpeedUpAnimationTemplate = null!;

    SpeedUpParticle? speedUpParticle;

    public void Show()
    {
        mDisplaySpeedUpEffect();
        m_FadeOut();
    }

    /// <summary>Replaces a burst that is still showing.</summary>
    public void mDisplaySpeedUpEffect()
    {
        Hide();
        var root = SpeedUpAnimationTemplate.Instantiate().PutUnder(QuixWorld.Instance.gameCamera.Transform).Transform;
        speedUpParticle = new SpeedUpParticle(
            root,
            [.. root.Find("Lines")!.SceneObject.GetAllInChildren<SpriteRenderer>()],
            [.. root.Find("Circles")!.Children]);
    }

    public void m_FadeOut()
    {
        if (speedUpParticle is null)
            return;

        float duration = LevelZindar.current?.player?.AnimationTimeScale ?? 1;
        foreach (var line in speedUpParticle.lines)
        {
            line.Transform.LocalScale = Vector3.One;
            line.Transform.TweenScaleX(0, duration);
            line.Transform.TweenTurn(new Vector3(0, 0, LineTwist), duration);

            // The tint fades, not a copy of the material, so that all lines are still drawn in one go.
            line.Tint = Color.White;
            Tweens.To(line, () => line.Tint, tint => line.Tint = tint, Color.White.WithAlpha(0), duration);
        }

        foreach (var circle in speedUpParticle.circles)
        {
            circle.LocalScale = Vector3.One;
            circle.TweenScale(new Vector3(CircleGrowth), duration / 2);
        }

        CallAfter(Lifetime, Hide);
    }

    public void Hide()
    {
        CancelCalls();
        speedUpParticle?.root.SceneObject.Destroy();
        speedUpParticle = null;
    }

    sealed record SpeedUpParticle(Transform root, SpriteRenderer[] lines, Transform[] circles);
}
