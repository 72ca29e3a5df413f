namespace Zindar.Engine.Tweening;

/// <summary>Blends up to four numbers from what they are at the start.</summary>
public abstract class ValueTween(object? target, Vector4 end, float duration) : Tween(target, duration)
{
    Vector4 given = end;
    Vector4 start;
    Vector4 end = end;
    bool isRelative;

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>
    /// Gives a kept tween a new end value and length of pass, which it takes up when it is next played.
    /// </summary>
    public ValueTween Retarget(Vector4 end, float duration)
    {
        given = end;
        Retime(duration);
        return this;
    }

    public ValueTween Retarget(Vector3 end, float duration) => Retarget(end.AsVector4(), duration);

    protected abstract Vector4 Read();

    protected abstract void Write(Vector4 value);

    protected override void Begin()
    {
        start = Read();
        end = isRelative ? given + start : given;
    }

    protected override void Apply(float progress) => Write(progress == 1 ? end : start + (end - start) * progress);
}

/// <summary>Reaches the value through static accessors, so that it needs no closure.</summary>
sealed class PropertyTween<T>(T subject, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 end, float duration, object? target)
    : ValueTween(target, end, duration)
{
    protected override Vector4 Read() => read(subject);

    protected override void Write(Vector4 value) => write(subject, value);
}
