/*
 * Builds the two kinds of placeholder ad, a full-screen card and a banner strip, each on its own
 * overlay with the view that runs it. AdContent registers them as templates, the banner once for
 * each screen edge. Texts that depend on the ad are created empty and reached through the view's
 * fields.
 */
namespace Zindar.Content;

static class PlaceholderAdTemplates
{
    const float BannerHeight = 190;

    public static SceneObject Card()
    {
        var overlay = Ui.Overlay(AdContent.CardOrder);
        var view = overlay.Add<PlaceholderCardView>();
        // The countdown and the check mark share one spot in the lower group, so showing both at
        // once would print one over the other. The link's touch area fills the panel only, which
        // leaves the close and continue buttons outside it.
        return overlay.With(
            Ui.Ground(),
            Ui.Rays(2600).At(0, 230),
            Ui.Badge("AD", 150, 80).TopLeft(130, 112),
            view.closeButton = Ui.RoundButton(Icons.Close).TopRight(115, 112),
            Ui.Panel(1040, 1060,
                view.linkButton = Ui.TouchArea(0, 0).Stretched().Named("Link"),
                Ui.Glow(900, Palette.Accent.WithAlpha(0.55f)).Top(320),
                Ui.Disc(380, Color.White).Shaded(Palette.Pink, Palette.Accent).Top(320).Breathing()
                    .With(Ui.Text(Icons.Megaphone, 190).Turned(12)),
                Ui.Heading("PLACEHOLDER AD", 100).Top(660),
                view.source = Ui.Text("", 48, Palette.Muted).Within(920).Top(780),
                Ui.Well(900, 110, view.linkHint = Ui.Text("Nothing is being sold here", 44, Palette.Muted).Within(840))
                    .Bottom(130)).At(0, 230).PoppingIn(),
            Ui.Group(
                view.secondsLeft = Ui.Text("", 130).At(0, 230),
                view.doneMark = Ui.Disc(130, Palette.Green).With(Ui.Text(Icons.Check, 76)).At(0, 230).PoppingIn().SceneObject,
                view.progress = Ui.Bar(860, 36, Palette.Cyan, track: Palette.Card).At(0, 100),
                view.status = Ui.Text("", 58).Within(1080)).At(0, -690),
            view.continueButton = Ui.MainButton("CONTINUE", 620).At(0, -890).PoppingIn());
    }

    public static SceneObject Banner(ScreenEdge edge)
    {
        var overlay = Ui.Overlay(AdContent.BannerOrder);
        var view = overlay.Add<PlaceholderAdView>();
        // The touch area fills the whole strip and the close button lies within it, so the area
        // comes first and the button last.
        var strip = Ui.Panel(Ui.Width - 40, BannerHeight,
            view.linkButton = Ui.TouchArea(0, 0).Stretched().Named("Link"),
            Ui.Disc(130, Palette.Pink).With(Ui.Text(Icons.Megaphone, 66)).Left(110),
            view.linkHint = Ui.Text("PLACEHOLDER AD", 56).Within(800, TextAlignment.Left).At(10, 34),
            view.source = Ui.Text("", 40, Palette.Muted).Within(800, TextAlignment.Left).At(10, -40),
            view.closeButton = Ui.RoundButton(Icons.Close, 110).Right(100, 6));
        // Measured to the middle of the strip: 190 / 2 + 30 = 125 leaves 30 free at the screen's
        // edge.
        const float Inset = BannerHeight / 2 + 30;
        // An edge other than Top puts the strip at the bottom.
        return overlay.With(edge == ScreenEdge.Top ? strip.Top(Inset) : strip.Bottom(Inset));
    }
}
