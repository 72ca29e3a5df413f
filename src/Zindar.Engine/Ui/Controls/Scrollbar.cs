namespace Zindar.Engine.Ui;

/// <summary>A range whose handle is a stretch of the track rather than a point on it.</summary>
public sealed class Scrollbar : RangeControl
{
    /// <summary>The handle's length, as a part of the track's.</summary>
    public float HandleSize { get; set; } = 0.2f;

    protected override void Arrange()
    {
        var start = Fraction * (1 - HandleSize);
        Span(Handle, start, start + HandleSize);
    }
}
