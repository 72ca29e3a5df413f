/*
 * Registers what the services need from the game: a loader for the setup file, templates for the
 * debug overlay and the consent dialog, the toast bridge and the demo scenes. The overlays are
 * handed over as builders, which run when their template is instantiated. Their controls reach the
 * code behind them in two ways: by object name in the debug overlay, through the dialog's fields
 * in the consent one.
 */
using Quenda.GDPR;

namespace Zindar.Content;

/// <summary>The services' own overlays and test scenes.</summary>
static class ServiceContent
{
    // Sorting orders: above the game's screens, below a running ad.
    const int DebugOrder = 24000;
    /// <summary>
    /// Higher than the debug overlay, so that the question also covers the debug button and page.
    /// </summary>
    const int ConsentOrder = 26000;

    /// <summary>
    /// A toast takes no touches and may be the only word of a save that failed, so it stands over everything, the
    /// pop-up layer and a running ad included: it shares the pop-up layer's order and, made after it, is drawn later.
    /// </summary>
    public const int ToastOrder = int.MaxValue;

    const string ConsentQuestion =
        "May we use data about your device and how you play, to improve the game and to choose its ads?";

    /// <summary>
    /// Must run before a service asks for one of these templates or shows a toast.
    /// </summary>
    public static void Register()
    {
        JsonAsset.AddLoader<GameSetupRawConfig>();
        Resources.RegisterTemplate(PavaClientDebug.ObjectName, DebugOverlay);
        Resources.RegisterTemplate(GDPRManager.TemplatePath, ConsentDialog);
        AmbryToast.PlatformBridge = new ScreenToasts();
        DemoScenes.Register();
    }

    /// <summary>
    /// No component is given these parts, so their names are the only handle on them: renaming one
    /// cuts it off from the code that looks it up. The page is hidden at first, and only the small
    /// entrance shows.
    /// </summary>
    static SceneObject DebugOverlay() => Ui.Overlay(DebugOrder,
        Ui.TouchArea(210, 64).Named("DebugEntrance").Set(PinToBottomRight).With(
            Ui.Pill(0, 0, Palette.Glass).Stretched(6),
            Ui.Text("Debug", 32, Palette.Muted).Named("Text")),
        Ui.Layer(Ui.Veil().Blocking(), DebugPage().PoppingIn()).Named("DebugPage").Hidden());

    static void PinToBottomRight(Button entrance)
    {
        var rect = entrance.RectTransform;
        // UnitX is (1, 0), the parent's bottom right corner. The offset of half the button's size
        // then brings it wholly inside: 210 by 64 gives (-105, 32).
        rect.AnchorMin = rect.AnchorMax = Vector2.UnitX;
        rect.AnchoredPosition = new Vector2(-rect.Width / 2, rect.Height / 2);
    }

    /// <summary>
    /// Each row is as wide as the well, 980: three buttons of 310 at a pitch of 335, or two parts
    /// of 475 at a pitch of 505. Change width and pitch together to keep the edges aligned.
    /// </summary>
    static SceneObject DebugPage() => Ui.Panel(1100, 1560,
        Ui.Heading($"{Icons.Bug} SERVER DEBUG", 76).Top(110),
        Ui.RoundButton(Icons.Close, 110).TopRight(90, 100).Named("CloseButton"),
        Ui.Well(980, 600,
            Ui.Paragraph("", 940, 560, 46).Named("UserInfoText").Set(text => text.Alignment = TextAlignment.Left))
                .Top(510),
        Ui.Text("USER TYPE", 40, Palette.Muted).Top(870),
        Ui.Row(335,
            Ui.Button("MONEY", 310, 130).Named("ChangeToMButton"),
            Ui.Button("GOOD", 310, 130).Named("ChangeToGButton"),
            Ui.Button("LADY", 310, 130).Named("ChangeToLButton")).Top(975),
        Ui.Text("A/B GROUP", 40, Palette.Muted).Top(1110),
        Ui.Row(505,
            Ui.InputField("1 to 4", 475).Named("ChangeGroupInputField"),
            Ui.Button("CHANGE", 475, 120).Named("ChangeGroupButton")).Top(1210),
        Ui.Row(505,
            Ui.Button($"{Icons.Trash} DELETE USER", 475, 130, Palette.Pink).Named("DeleteUserButton"),
            Ui.Button($"{Icons.Document} ADS LOG", 475, 130, Palette.Teal).Named("AdsLogButton")).Bottom(140));

    static SceneObject ConsentDialog()
    {
        var overlay = Ui.Overlay(ConsentOrder);
        // Added before the panel is built, because the link and both buttons are stored in its
        // fields on the way.
        var dialog = overlay.Add<GDPRDialog>();
        return overlay.With(Ui.Veil().Blocking(), Ui.Panel(1040, 1140,
            Ui.Disc(220, Palette.Accent).With(Ui.Text(Icons.Shield, 120)).Top(190),
            Ui.Heading("YOUR PRIVACY", 88).Top(390),
            Ui.Paragraph(ConsentQuestion, 860, 260).Top(590),
            dialog.PrivacyLink = Ui.TextButton($"{Icons.Document} Privacy policy", size: 52).Top(790)
                .Set(link => link.Label().Color = Palette.Cyan),
            Ui.Row(460,
                dialog.CancelBtn = Ui.Button("DECLINE", 420, 150),
                dialog.ConfirmBtn = Ui.MainButton("ACCEPT", 420, 150)).Bottom(160)).PoppingIn());
    }
}
