/*
 * Keeps an on/off state and draws it with three child images. A press or a call to SwitchStatus
 * changes the state, slides or jumps to the new picture, and then raises StatusUpdateEvent;
 * ConfigSwitcher changes it silently. Slide and Redraw both take their target from m_IsOn, so the
 * state must be set before either runs.
 */
namespace Zindar.Game.Economy;

public delegate void SwitchButtonStatusUpdate(bool isOn);

/// <summary>
/// An on/off switch: its knob slides, and its on-picture fills in behind. Its three images are found by name.
/// </summary>
public sealed class SwitchButton : Control, IPressHandler
{
    public const string OffImageName = "_BackgroundImageOff";
    public const string OnImageName = "_BackgroundImageOn";
    public const string KnobName = "_ToggleImage";

    const float SlideSeconds = 0.25f;

    public Sprite m_BackgroundSpriteOn = null!;
    public Sprite m_BackgroundSpriteOff = null!;
    public Sprite m_ToggleSprite = null!;
    public Vector2 m_toggerSize;

    public event SwitchButtonStatusUpdate? StatusUpdateEvent;

    public bool m_IsOn { get; private set; }

    Image m_BackgroundImageOff => field ??= Child(OffImageName);

    Image m_BackgroundImageOn => field ??= Child(OnImageName);

    Image m_ToggleImage => field ??= Child(KnobName);

    /// <summary>
    /// The knob's local x, half the free width to either side: with a width of 100 and a knob of
    /// 40, it is 30 when on and -30 when off.
    /// </summary>
    float KnobX => (RectTransform.Width - m_toggerSize.X) * (m_IsOn ? 0.5f : -0.5f);

    public void SwitchStatus(bool isOn, bool animated)
    {
        // Asking for the state it already has neither redraws nor raises the event.
        if (isOn == m_IsOn)
            return;

        m_IsOn = isOn;
        if (animated)
            Slide();
        else
            Redraw();
        StatusUpdateEvent?.Invoke(isOn);
    }

    /// <summary>Sets the state at once and tells nobody.</summary>
    public void ConfigSwitcher(bool isOn)
    {
        m_IsOn = isOn;
        Redraw();
    }

    /// <summary>Shows changed pictures or sizes on a switch that is being laid out and is not running yet.</summary>
    public void UpdateUIWhenEditMode()
    {
        if (!IsRunning)
            Redraw();
    }

    /// <summary>
    /// Draws from m_IsOn, so a state configured before the start is kept.
    /// </summary>
    protected override void Start() => Redraw();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => SwitchStatus(!m_IsOn, animated: true);

    void Slide()
    {
        // Ends a slide still under way, so that a quick second press does not leave two tweens
        // moving the same knob.
        Tweens.Kill(this);
        Tweens.Sequence(this)
            .Append(m_ToggleImage.Transform.TweenLocalX(KnobX, SlideSeconds))
            .Join(m_BackgroundImageOn.TweenFill(m_IsOn ? 1 : 0, SlideSeconds));
    }

    void Redraw()
    {
        // A slide left running would overwrite the position and fill set below.
        Tweens.Kill(this);
        m_BackgroundImageOff.Sprite = m_BackgroundSpriteOff;
        m_BackgroundImageOn.Sprite = m_BackgroundSpriteOn;
        m_BackgroundImageOn.FillMode = FillMode.FromLeft;
        m_BackgroundImageOn.FillAmount = m_IsOn ? 1 : 0;
        m_ToggleImage.Sprite = m_ToggleSprite;

        var knob = m_ToggleImage.RectTransform;
        (knob.LocalScale, knob.Size, knob.LocalPosition) = (Vector3.One, m_toggerSize, new Vector3(KnobX, 0, 0));
    }

    Image Child(string name) => Transform.Find(name)!.SceneObject.Get<Image>()!;
}
