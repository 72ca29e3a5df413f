namespace Zindar.Engine.Ui;

// An event goes to the object that was hit or, failing that, to its nearest ancestor with a handler of the kind.
// Every enabled handler on that object hears it. A handler writes only the methods that it needs.

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
/// <param name="Delta">The way it went during this frame.</param>
/// <param name="Wheel">Notches turned during this frame; positive is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, float Wheel = 0);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press: when the finger lifts, wherever it is, or when a list takes the drag over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger lifted on the object that it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>A press selects an object, and takes the selection from the one that had it.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    /// <summary>Every frame while selected.</summary>
    void OnUpdateSelected() { }

    /// <summary>The enter key was pressed while selected.</summary>
    void OnSubmit() { }
}
