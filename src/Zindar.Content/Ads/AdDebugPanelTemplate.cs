/*
 * Builds the ad log panel on an overlay that lies above the banners and below the full-screen ads.
 * Build creates the controls and hands them to the DebugEventLogView on the same overlay, which
 * finds them only through these fields.
 */
namespace Zindar.Content;

static class AdDebugPanelTemplate
{
    const float Width = 1162;
    const float Inset = 30;

    public static SceneObject Build()
    {
        var overlay = Ui.Overlay(AdContent.DebugPanelOrder);
        var view = overlay.Add<DebugEventLogView>();
        // Made before the tree, because its label has to be handed to the view as well.
        view._toggleTypeButton = Ui.Button("Type", 470, 120, Palette.Accent);
        view.adTypeText = view._toggleTypeButton.Label();
        // The width leaves the inset free on both sides: 1162 - 2 * 30 = 1102.
        view._contentText = Ui.Text("", 36).Sized(Width - 2 * Inset, 0).Set(text =>
            (text.Alignment, text.Wraps, text.ShrinksToFit, text.HasColorTags) = (TextAlignment.Left, true, false, true));

        // The captions follow the order of the dropdowns, Stage for the status and Network for the
        // platform, so swap both rows together.
        return overlay.With(
            Ui.Ground(),
            Ui.Heading("AD LOG").Top(112),
            view._closeButton = Ui.RoundButton(Icons.Close).TopRight(115, 112),
            Ui.Row(592, view._statusDropdown = Ui.Dropdown(570), view._platformDropdown = Ui.Dropdown(570)).Top(320),
            Ui.Row(592, Caption("Stage"), Caption("Network")).Top(232),
            Ui.Well(0, 0, Ui.Scroll(0, 0, view._contentText).Stretched(Inset)).Stretched(40, 220, 40, 410),
            view._toggleTypeButton.Bottom(120, -346),
            view._logButton = Ui.Button("Log", 190, 120).Bottom(120, 4),
            view._configButton = Ui.Button("Config", 230, 120).Bottom(120, 234),
            view._clearLogButton = Ui.Button("Clear", 212, 120, Palette.Red).Bottom(120, 475));
    }

    static Text Caption(string text) => Ui.Text(text, 40, Palette.Muted).Within(540, TextAlignment.Left);
}
