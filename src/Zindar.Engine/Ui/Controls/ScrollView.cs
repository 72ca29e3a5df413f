namespace Zindar.Engine.Ui;

/// <summary>
/// A window onto taller content, which the finger drags and flings and the wheel turns. Give its object a
/// <see cref="ClipRect"/> too.
/// </summary>
public class ScrollView : UiComponent, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>How quickly a fling dies away, per second.</summary>
    const float Friction = 3;

    /// <summary>How quickly content that was pulled past its end comes back, per second.</summary>
    const float Spring = 14;

    /// <summary>How much of the finger's way the content follows once past its end.</summary>
    const float Stretch = 0.35f;

    /// <summary>How quickly the fling's speed follows the finger's, per second.</summary>
    const float SpeedTracking = 20;

    const float UnitsPerNotch = 220;
    const float RestingSpeed = 8;

    float velocity;
    float draggedThisFrame;
    bool isDragging;

    public ScrollView() => TakesTouches = true;

    /// <summary>A child that hangs from the view's top edge by its own.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>How much of the content lies above the view, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Height - RectTransform.Height);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    protected override void OnDisable() => (isDragging, velocity) = (false, 0);

    protected override void LateUpdate()
    {
        var step = Time.UnscaledDelta;
        if (isDragging && step > 0)
            velocity = float.Lerp(draggedThisFrame / step, velocity, MathF.Exp(-SpeedTracking * step));
        else if (velocity != 0 || Overshoot != 0)
            Coast(step);
        draggedThisFrame = 0;
    }

    void Coast(float step)
    {
        Offset += velocity * step;
        var overshoot = Overshoot;
        velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * step);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        Offset -= Math.Abs(overshoot) < 1 ? overshoot : overshoot * (1 - MathF.Exp(-Spring * step));
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => velocity = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var way = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        draggedThisFrame = way.Y * (Overshoot == 0 ? 1 : Stretch);
        Offset += draggedThisFrame;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        velocity = 0;
        Offset = Math.Clamp(Offset - pointer.Wheel * UnitsPerNotch, 0, MaxOffset);
    }
}
