namespace Zindar.Engine.Ui;

/// <summary>A value between two bounds, shown from left to right and set by pressing or dragging along it.</summary>
public abstract class RangeControl : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set { field = value; Value = Value; } }
    public float Max { get; set { field = value; Value = Value; } } = 1;

    /// <summary>Kept between the bounds. What is not a number counts as the lower bound.</summary>
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = value > Min ? Math.Min(value, Max) : Min;
            Arrange();
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public RectTransform? Handle { get; set; }

    protected float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected override void Awake() => Arrange();

    protected abstract void Arrange();

    protected static void Span(RectTransform? part, float from, float to)
    {
        if (part is null)
            return;

        part.AnchorMin = part.AnchorMin with { X = from };
        part.AnchorMax = part.AnchorMax with { X = to };
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    void MoveTo(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Width);
    }
}
