/*
 * Reads the control beside it when a pointer or selection event arrives, and passes the value
 * found then to the matching delegate. It does not subscribe to changes of the control, so a value
 * set by code goes unreported until the next such event. Listeners obtained through Get share one
 * set of fields per object.
 */
namespace Zindar.Game.Framework;

/// <summary>
/// Turns its object's UI events into delegates that carry the value of the control on that object. A delegate for a
/// kind of control that the object lacks is never called.
/// </summary>
public class UIEventListener : EventTrigger
{
    public VoidDelegate? onSubmit;
    public VoidDelegate? onClick;
    /// <summary>
    /// One delegate serves both directions: true on entering, false on leaving.
    /// </summary>
    public BoolDelegate? onHover;
    public BoolDelegate? onToggleChanged;
    public FloatDelegate? onSliderChanged;
    public FloatDelegate? onScrollbarChanged;
    public IntDelegate? onDrapDownChanged;
    public StringDelegate? onInputFieldChanged;

    /// <summary>
    /// Within this class the name means this delegate, which hides the static class VoidDelegate of
    /// the namespace.
    /// </summary>
    public delegate void VoidDelegate(SceneObject go);

    public delegate void BoolDelegate(SceneObject go, bool isValue);

    public delegate void FloatDelegate(SceneObject go, float fValue);

    public delegate void IntDelegate(SceneObject go, int iIndex);

    public delegate void StringDelegate(SceneObject go, string strValue);

    /// <summary>The object's listener, added if it has none.</summary>
    public static UIEventListener Get(SceneObject go) => QuixTools.GET<UIEventListener>(go);

    public override void OnPointerEnter(PointerEvent pointer) => onHover?.Invoke(SceneObject, true);

    public override void OnPointerExit(PointerEvent pointer) => onHover?.Invoke(SceneObject, false);

    public override void OnDrag(PointerEvent pointer)
    {
        if (Get<Slider>() is { } slider)
            onSliderChanged?.Invoke(SceneObject, slider.Value);
        if (Get<Scrollbar>() is { } scrollbar)
            onScrollbarChanged?.Invoke(SceneObject, scrollbar.Value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        onClick?.Invoke(SceneObject);
        // Read after onClick has run, so a change that its handler makes to the toggle shows in
        // the value passed here.
        if (Get<Toggle>() is { } toggle)
            onToggleChanged?.Invoke(SceneObject, toggle.IsOn);
    }

    public override void OnSelect()
    {
        if (Get<Dropdown>() is { } dropdown)
            onDrapDownChanged?.Invoke(SceneObject, dropdown.Value);
    }

    public override void OnDeselect() => ReportText();

    public override void OnUpdateSelected() => ReportText();

    public override void OnSubmit() => onSubmit?.Invoke(SceneObject);

    /// <summary>
    /// Nothing compares the text with the last one reported, so repeated updates while selected can
    /// deliver the same string again; handlers must tolerate that.
    /// </summary>
    void ReportText()
    {
        if (Get<InputField>() is { } field)
            onInputFieldChanged?.Invoke(SceneObject, field.Value);
    }
}
