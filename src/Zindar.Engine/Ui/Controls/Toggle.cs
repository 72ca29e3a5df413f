namespace Zindar.Engine.Ui;

/// <summary>A switch that a tap turns over, or one of a group of tabs.</summary>
public sealed class Toggle : Control, IPressHandler
{
    /// <summary>Raised for every change, whether the player or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            foreach (var other in value ? Group : [])
                other.IsOn = other == this;
            Changed?.Invoke(value);
        }
    }

    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>The toggles, with this one, of which only one is on. A tap doesn't turn a member of a group off.</summary>
    public Toggle[] Group { get; set; } = [];

    protected override void Awake() => Mark?.SetActive(IsOn);

    void IPressHandler.OnPointerClick(PointerEvent pointer) => IsOn = Group.Length > 0 || !IsOn;
}
