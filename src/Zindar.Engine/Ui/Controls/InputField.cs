/*
 * Edits one string from the keyboard while its scene object is the selected one. Focus isn't
 * stored but read from UiEvents, whose selection callbacks switch text input on and off. Typed
 * keys go through Value, whose setter updates the label and then tells listeners.
 */
namespace Zindar.Engine.Ui;

/// <summary>A line of text that the player types after tapping it. Typing happens at its end.</summary>
public sealed class InputField : Control, IPressHandler, ISelectionHandler
{
    const string Caret = "|";

    public event Action<string>? Changed;

    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored first because Refresh reads it back; listeners run last and find the label up
            // to date.
            field = value;
            Refresh();
            Changed?.Invoke(value);
        }
    } = "";

    bool IsFocused => IsAlive && UiEvents.Selected == SceneObject;

    protected override void Start() => Refresh();

    protected override void OnDisable()
    {
        if (!IsFocused)
            return;

        UiEvents.Select(null);
        Keyboard.WantsText = false;
    }

    void ISelectionHandler.OnSelect() => SetTyping(true);

    void ISelectionHandler.OnDeselect() => SetTyping(false);

    void ISelectionHandler.OnSubmit() => UiEvents.Select(null);

    void ISelectionHandler.OnUpdateSelected()
    {
        foreach (var key in Keyboard.Typed)
        {
            // Each key is its own change: a, b, Backspace raises Changed with "a", "ab", "a".
            // Other control characters are dropped.
            if (key == Keyboard.Backspace && Value.Length > 0)
                Value = Value[..^1];
            else if (!char.IsControl(key))
                Value += key;
        }
    }

    void SetTyping(bool isTyping)
    {
        Keyboard.WantsText = isTyping;
        Refresh();
    }

    void Refresh()
    {
        // The caret goes into the label alone, not into Value.
        Label?.Value = IsFocused ? Value + Caret : Value;
        Placeholder?.SetActive(Value == "" && !IsFocused);
    }
}
