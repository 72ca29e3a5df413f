namespace Zindar.Engine.Ui;

/// <summary>
/// An object's rectangle, anchored in its parent's. The object's local position is the rectangle's pivot, so moving
/// the transform and setting <see cref="AnchoredPosition"/> are two views of one thing.
/// </summary>
public sealed class RectTransform : Transform
{
    public const int UiLayer = 5;

    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where in the parent the anchors stood when the local position was last brought up to date.</summary>
    Vector2 anchorPoint;

    /// <summary>The anchors' bottom left, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set { field = value; Arrange(); } } = Middle;

    /// <summary>The anchors' top right. Where it differs from <see cref="AnchorMin"/> the rectangle stretches.</summary>
    public Vector2 AnchorMax { get; set { field = value; Arrange(); } } = Middle;

    /// <summary>The point that the rectangle is placed, turned and scaled by, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set { field = value; Arrange(); } } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, unless it stretches.</summary>
    public Vector2 ExtraSize { get; set { field = value; Arrange(); } }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => RectIn(ParentRect).Size;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The rectangle's centre, in screen pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, UiSpace.ToScreen(this));

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    /// <summary>Makes an object on the UI layer with an empty rectangle in the middle of its parent.</summary>
    public static SceneObject NewObject(string name, Transform? parent = null) =>
        new(name, parent, new RectTransform()) { Layer = UiLayer };

    /// <summary>Makes the rectangle follow its parent's, at a distance from each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + ExtraSize * Pivot;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => UiSpace.ToLocal(screenPoint, UiSpace.ToScreen(this));

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>The rectangle, for a caller that knows the parent's already.</summary>
    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + ExtraSize;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    protected override void OnParentChanged() => Arrange();

    void Arrange() => Arrange(ParentRect);

    /// <summary>Follows the anchors to where they now stand in the parent, and lets the children follow theirs.</summary>
    void Arrange(Rect parent)
    {
        var anchored = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        AnchoredPosition = anchored;

        var rect = RectIn(parent);
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Arrange(rect);
    }
}
