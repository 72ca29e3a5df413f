namespace Zindar.Engine.Ui;

/// <summary>A bar. One that only shows progress should not take touches.</summary>
public sealed class Slider : RangeControl
{
    /// <summary>Stretches from the left edge of its parent as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    protected override void Arrange()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }
}
