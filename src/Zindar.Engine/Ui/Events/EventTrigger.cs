/*
 * Gives each of the UI's handler interfaces an empty virtual method per event, so a subclass needs
 * no interface list of its own. Its object becomes the nearest receiver for all five kinds, even
 * where a method does nothing: inside a list, it keeps drags and wheel turns from that list.
 */
namespace Zindar.Engine.Ui;

/// <summary>Receives every UI event of its object; a subclass overrides those that it wants.</summary>
public class EventTrigger : Component, IPressHandler, IHoverHandler, IDragHandler, IScrollHandler, ISelectionHandler
{
    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    public virtual void OnScroll(PointerEvent pointer) { }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    public virtual void OnUpdateSelected() { }

    public virtual void OnSubmit() { }
}
