/*
 * Builds the settings screen: a column of cards for music, vibration and feedback, with the
 * version at the bottom. Screen creates each control, stores it in the view and passes it to Row,
 * which sets it beside an icon and a label. Switch makes the two toggles.
 */
namespace Zindar.Content;

static class SettingsTemplate
{
    const float RowWidth = 1100, RowHeight = 240;

    /// <summary>
    /// The feedback address starts hidden and empty. The line that explains it is its child, so
    /// both appear and fade in together. The version text lies on a touch area that the view holds
    /// as m_DebugButton.
    /// </summary>
    public static SceneObject Screen() => Ui.Screen<SettingView>(view =>
    [
        Ui.Ground(),
        view.m_BackBtn = ShopParts.Back(),
        Ui.Glow(900, Palette.Accent.WithAlpha(0.5f)).Top(380),
        Ui.Disc(300, Color.White).Shaded(Palette.Pink, Palette.Accent).Top(380)
            .With(Ui.Text(Icons.Settings, 180).Spinning(14)),
        Ui.Banner("SETTINGS", 130).Top(660),
        Ui.Column(RowHeight + 36,
            Row(Icons.Music, Palette.Pink, "Music", view.m_SoundSwitcher = Switch().Named("Music")),
            Row(Icons.Vibration, Palette.Teal, "Vibration", view.m_VibrationSwitch = Switch().Named("Vibration")),
            Row(Icons.Mail, Palette.Gold, "Feedback", view.m_FeedbackBtn = Ui.Button("WRITE", 250, 120).Named("Feedback")))
            .Top(1230),
        view.m_FeedbackAddress = Ui.Text("", 64, Palette.Gold).Within(RowWidth).Named("FeedbackAddress").Top(1800)
            .With(Ui.Text("No mail program opened. Write to us at", 50, Palette.Muted).Within(RowWidth).At(0, 85))
            .FadingIn().Hidden(),
        view.m_DebugButton = Ui.TouchArea(500, 140).Named("Version").Bottom(150)
            .With(Ui.Text($"Zindar {App.Version}", 44, Palette.Muted.WithAlpha(0.6f))),
    ]);

    /// <summary>
    /// The control is placed by its centre, 180 from the right edge, so one 250 wide ends 55 from
    /// the edge.
    /// </summary>
    static Image Row(string icon, Color color, string label, IInScene control) => Ui.Card(RowWidth, RowHeight,
        Ui.Box(140, 140, color, 46).Left(125).With(Ui.Text(icon, 72)),
        Ui.Text(label, 72).Within(500, TextAlignment.Left).Left(490),
        control.Right(180));

    /// <summary>
    /// The pictures start empty and carry the names that SwitchButton defines as constants, so keep
    /// those names. The sprites go to the button's own fields, and the knob's size comes from its
    /// sprite.
    /// </summary>
    static SwitchButton Switch() => Ui.Widget<SwitchButton>(250, 130, button =>
    {
        button.m_BackgroundSpriteOff = Ui.Sprite(ShopParts.Atlas, "SwitchOff");
        button.m_BackgroundSpriteOn = Ui.Sprite(ShopParts.Atlas, "SwitchOn");
        button.m_ToggleSprite = Ui.Sprite(ShopParts.Atlas, "SwitchKnob");
        button.m_toggerSize = button.m_ToggleSprite.Size;
        return
        [
            Ui.EmptyPicture().Stretched().Named(SwitchButton.OffImageName),
            Ui.EmptyPicture().Stretched().Named(SwitchButton.OnImageName),
            Ui.EmptyPicture().Named(SwitchButton.KnobName),
        ];
    });
}
