/*
 * Builds the rating popup, with a thumb down, a thumb up and a close button on one panel over a
 * veil that blocks touches.
 */
namespace Zindar.Content;

static class RatingTemplate
{
    /// <summary>
    /// Fader returns the panel's CanvasGroup, so the view can fade the panel with its contents
    /// apart from the veil. Thumb down is the ThumbsUp icon with its label turned by 180 degrees.
    /// </summary>
    public static SceneObject Screen() => Ui.Screen<WendalGameEvaluationView>(view =>
    [
        view.bg = Ui.Veil(0).Blocking(),
        view.mContentCanvasGroup = Ui.Panel(1020, 1040,
            Ui.Glow(760, Palette.Accent.WithAlpha(0.45f)).Top(210),
            Ui.Row(250, Ui.Star(190).Turned(14), Ui.Star(270), Ui.Star(190).Turned(-14)).Top(210),
            Ui.Heading("ENJOYING ZINDAR?", 88).Top(450),
            Ui.Paragraph("Give us a rating, or tell us what we could do better.", 820, 150).Top(590),
            Ui.Row(440,
                view.thumbDownBtn = Ui.Button(Icons.ThumbsUp, 400, 200).Named("ThumbDown")
                    .Set(down => down.Label().Turned(180)),
                view.thumbUpBtn = Ui.MainButton(Icons.ThumbsUp, 400, 200).Named("ThumbUp")).Bottom(190),
            view.closeBtn = Ui.RoundButton(Icons.Close, 110).TopRight(30, 30).Named("Close")).Fader(),
    ]);
}
