namespace Zindar.Engine.Tweening;

/// <summary>
/// How a tween gathers and loses speed. After <see cref="Linear"/> each family comes as in, out and in-out.
/// </summary>
public enum Ease
{
    /// <summary>Stands for <see cref="Tweens.DefaultEase"/>.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    const int FormsPerFamily = 3;
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The progress at time <paramref name="t"/>: exactly 0 at 0 and 1 at 1, and perhaps beyond them between.
    /// </summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Unset)
            ease = Tweens.DefaultEase;
        if (ease <= Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t,
    };

    /// <summary>A ball that falls to 1 and bounces three times, each a quarter as high as the last.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (x - peakAt) * (x - peakAt) - halfWidth * halfWidth;
    }
}
