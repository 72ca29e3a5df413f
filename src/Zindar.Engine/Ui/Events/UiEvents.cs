/*
 * Turns pointer, touch, wheel and keyboard state into calls on the UI's handler interfaces.
 * Dispatch drives it in a fixed order: hover, touches, wheel, then the selected object. Raycast
 * finds what lies under a point, Receiver climbs from there to an object that handles the event,
 * and Send calls its running handlers. Press stores the receivers that Move and Release use until
 * the followed finger lifts; other fingers are ignored meanwhile.
 */
namespace Zindar.Engine.Ui;

/// <summary>Finds what the pointer is on, and turns the first finger's doings into events for it.</summary>
public static class UiEvents
{
    /// <summary>How far a finger goes before its press becomes a drag, as a part of the screen's width.</summary>
    const float DragThreshold = 0.018f;

    static readonly UiSurvey Survey = new();

    static SceneObject? hovered, pressed, dragged;
    static Vector2 lastPosition, pressPosition;
    static int? finger;
    static bool isDragging;

    public static SceneObject? Selected { get; private set; }

    /// <summary>The frontmost object that takes a touch at a screen point.</summary>
    public static SceneObject? Raycast(Vector2 screenPoint)
    {
        var placements = Survey.Take();
        // Later placements lie in front, so the search runs backwards; one that takes no touches
        // lets the touch through to what is behind it.
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            if (placements[i] is { IsReachable: true, Component.TakesTouches: true } && placements[i].Covers(screenPoint))
                return placements[i].Component.SceneObject;
        }

        return null;
    }

    public static bool IsOverUi(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    public static void Select(SceneObject? target)
    {
        if (target == Selected)
            return;

        // Selected changes before the calls, so a handler that reads it sees the new object, and
        // one that selects the same target again returns at once.
        var previous = Selected;
        Selected = target;
        Send<ISelectionHandler>(previous, default, static (handler, _) => handler.OnDeselect());
        Send<ISelectionHandler>(target, default, static (handler, _) => handler.OnSelect());
    }

    internal static void Dispatch()
    {
        // A resting pointer isn't cast again: an object that appears beneath it is entered at the
        // next move or press.
        if (Pointer.Position != lastPosition || Pointer.WasPressed)
            Hover(new PointerEvent(lastPosition = Pointer.Position));

        foreach (var touch in Pointer.Touches)
        {
            var pointer = new PointerEvent(touch.Position, touch.Delta);
            if (touch.Phase == TouchPhase.Began && finger is null)
                Press(touch.Finger, pointer);
            else if (touch.Finger == finger && touch.Phase == TouchPhase.Moved)
                Move(pointer);
            else if (touch.Finger == finger && touch.Phase == TouchPhase.Ended)
                Release(pointer);
        }

        if (Pointer.Wheel != 0)
        {
            var wheel = new PointerEvent(Pointer.Position, Wheel: Pointer.Wheel);
            Send<IScrollHandler>(Receiver<IScrollHandler>(Raycast(wheel.Position)), wheel, static (handler, e) => handler.OnScroll(e));
        }

        Send<ISelectionHandler>(Selected, default, static (handler, _) => handler.OnUpdateSelected());
        if (Keyboard.Typed.Contains(Keyboard.Enter))
            Send<ISelectionHandler>(Selected, default, static (handler, _) => handler.OnSubmit());
    }

    static void Hover(PointerEvent pointer)
    {
        var previous = hovered;
        hovered = Receiver<IHoverHandler>(Raycast(pointer.Position));
        if (hovered == previous)
            return;

        Send<IHoverHandler>(previous, pointer, static (handler, e) => handler.OnPointerExit(e));
        Send<IHoverHandler>(hovered, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    static void Press(int newFinger, PointerEvent pointer)
    {
        var hit = Raycast(pointer.Position);
        (finger, pressPosition, isDragging) = (newFinger, pointer.Position, false);
        // One hit can give different receivers: on a button in a list, the button may take the
        // press and the list the drag. A press on nothing gives null for all three, which clears
        // the selection.
        pressed = Receiver<IPressHandler>(hit);
        dragged = Receiver<IDragHandler>(hit);
        Select(Receiver<ISelectionHandler>(hit));
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    static void Move(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        // Measured straight from the press point: on a screen 1000 pixels wide, a drag starts
        // about 18 pixels away. It then goes on even if the finger comes back.
        if (!isDragging && Vector2.Distance(pointer.Position, pressPosition) >= DragThreshold * Display.Size.X)
        {
            isDragging = true;

            // Scrolling a list by one of its buttons is no tap on that button.
            if (pressed != dragged)
            {
                Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
                // With null here, Release sends neither a second OnPointerUp nor a click.
                pressed = null;
            }

            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        if (isDragging)
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    static void Release(PointerEvent pointer)
    {
        // Decided before OnPointerUp, whose handlers may move or hide the object and so change
        // what the raycast finds.
        var isClick = pressed is not null && Receiver<IPressHandler>(Raycast(pointer.Position)) == pressed;
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
            Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (isDragging)
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        (finger, pressed, dragged) = (null, null, null);
    }

    /// <summary>
    /// The nearest object that handles the kind of event; none if that is a control that is switched off.
    /// </summary>
    static SceneObject? Receiver<T>(SceneObject? hit) where T : class
    {
        while (hit is not null && hit.Get<T>() is null)
            hit = hit.Transform.Parent?.SceneObject;
        // A switched-off control ends the search rather than passing the event to its ancestors.
        // Each kind climbs separately, so a list can still be dragged by a switched-off button
        // that has no drag handler.
        return hit?.Get<Control>() is { IsUsable: false } ? null : hit;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> tell) where T : class
    {
        // Life and count are checked anew at each step, since a handler may destroy the object or
        // change its components. A null target hears nothing.
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                Faults.Guard((tell, handler, pointer), static call => call.tell(call.handler, call.pointer));
        }
    }
}
