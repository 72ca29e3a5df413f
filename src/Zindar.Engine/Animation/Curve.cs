namespace Zindar.Engine.Animation;

/// <summary>
/// A value over time, through keys in rising order of time. It is level before the first and after the last.
/// </summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Constant(float value) => new(new Key(0, value));

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }

    /// <param name="Ease">How the curve gets here from the key before.</param>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);
}
