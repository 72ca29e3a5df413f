/*
 * Forwards the UI events of one object to public delegate fields, and drops an event whose field
 * is null. Callers fetch the component with Get and then fill the fields they need. Because Get
 * returns a listener that is already there, code working on the same object shares one set of
 * fields: += adds a handler, while a plain assignment discards those added before. Handlers run
 * inside the event call itself.
 */
namespace Zindar.Game.Framework;

/// <summary>
/// Turns its object's UI events into delegates, so that code can hear them without a component of its own.
/// </summary>
public class CustomEventListener : EventTrigger
{
    public VoidDelegate.WithGo? onClick;
    public VoidDelegate.WithGo? onDown;
    public VoidDelegate.WithGo? onEnter;
    public VoidDelegate.WithGo? onExit;
    public VoidDelegate.WithGo? onUp;
    public VoidDelegate.WithGo? onSelect;
    public VoidDelegate.WithGo? onUpdateSelect;
    public VoidDelegate.WithGo? onSubmit;
    public VoidDelegate.WithGo? onBeginDrag;
    /// <summary>
    /// Unlike the other fields, this one receives the pointer event and not the object, so a
    /// handler that needs the object must hold it already.
    /// </summary>
    public VoidDelegate.WithEvent? onDrag;
    public VoidDelegate.WithGo? onEndDrag;
    public VoidDelegate.WithGo? onScroll;

    /// <summary>The object's listener, added if it has none.</summary>
    public static CustomEventListener Get(SceneObject go) => QuixTools.GET<CustomEventListener>(go);

    public override void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(SceneObject);

    public override void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(SceneObject);

    public override void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public override void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(SceneObject);

    public override void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(SceneObject);

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(SceneObject);

    public override void OnSelect() => onSelect?.Invoke(SceneObject);

    public override void OnScroll(PointerEvent pointer) => onScroll?.Invoke(SceneObject);

    public override void OnUpdateSelected() => onUpdateSelect?.Invoke(SceneObject);

    public override void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(SceneObject);

    public override void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(SceneObject);

    public override void OnSubmit() => onSubmit?.Invoke(SceneObject);
}
