/*
 * Animates parts on unscaled time, so a slowed or paused game clock doesn't stop them. Spinner and
 * Breather work every frame, while FadeIn and PopIn start a tween each time they are enabled.
 */
namespace Zindar.Content;

// Small motions that only decorate, so templates add them and no screen's rules know of them.

sealed class Spinner : Component
{
    /// <summary>Seconds for one turn.</summary>
    public float Period { get; set; }

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, -360 * Time.UnscaledDelta / Period));
}

sealed class Breather : Component
{
    const float Period = 1.4f;
    const float Depth = 0.035f;

    /// <summary>
    /// Sets the scale outright, between 0.965 and 1.035, so it overrides Scaled or PopIn on the
    /// same object.
    /// </summary>
    protected override void Update() =>
        Transform.LocalScale = new Vector3(1 + Depth * MathF.Sin(MathF.Tau * Time.UnscaledNow / Period));
}

sealed class FadeIn : Component
{
    const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        // FadingIn calls Fader before adding this component, so the group already exists here.
        var group = Get<CanvasGroup>()!;
        group.Alpha = 0;
        group.TweenAlpha(1, Seconds).Unscaled();
    }
}

sealed class PopIn : Component
{
    const float StartScale = 0.82f;
    const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(1, Seconds).WithEase(Ease.OutBack).Unscaled();
    }
}
