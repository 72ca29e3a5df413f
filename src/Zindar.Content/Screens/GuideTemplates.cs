/*
 * Builds the two guides: the how-to-play card with its GO button, and the hints shown over a run.
 * Both are laid out in their starting state, off centre, hidden or fully transparent, and the
 * parts that change are stored in the view's fields.
 */
namespace Zindar.Content;

static class GuideTemplates
{
    /// <summary>The two pictures are large and never shown together, so each has an atlas to itself.</summary>
    public const string SteeringAtlas = "SteeringGuide", ColourAtlas = "ColourGuide";

    /// <summary>From one of the second picture's three strips to the next.</summary>
    const float StripPitch = 356;

    /// <summary>
    /// The card starts far above the centre: its lower edge is at 1772 + 90 - 750 = 1112. GO starts
    /// transparent through its fader. The second set of captions starts hidden in the same panel as
    /// the first, spaced to suit the second picture's strips.
    /// </summary>
    public static SceneObject HowToPlay() => Ui.Screen<TovelGuideView>(view =>
    [
        Ui.Veil().Blocking(),
        view.guideImgRec = Ui.Group(Ui.Panel(1080, 1500,
            Ui.Heading("HOW TO PLAY").Top(110),
            view.guideImg = Ui.Picture(SteeringAtlas, "guide_HowToPlay_image").Top(730),
            view.captions = Ui.Column(82,
                Ui.Text("Drag to steer", 68, Palette.Yellow),
                Ui.Text("Take your colour, avoid the others", 54)).Bottom(130),
            view.otherCaptions = Ui.Layer(
                Ui.Column(StripPitch,
                    Ui.Text("Take your colour to grow", 52),
                    Ui.Text("Other colours cost you blocks", 52),
                    Ui.Text("A carpet changes your colour", 52)).Top(838),
                Ui.Text("Keep your stack to the end of the song!", 50, Palette.Yellow).Within(980).Bottom(130)).Hidden())
            .At(0, 90)).At(0, 1772).RectTransform,
        view.goBtn = Ui.MainButton("GO", 520, 180).At(0, -810).Set(go => (view.goBtnGroup = go.Fader()).Alpha = 0),
    ]);

    public static SceneObject InRun() => Ui.Screen<TovelPlayGuideView>(view =>
    {
        // Three empty markers at -340, 0 and 340 across, at the same height as the finger. They
        // are made first because the list below spreads them into the screen.
        view.FingerPaths = Ui.Several(3, lane => Ui.Group().Bottom(480, (lane - 1) * 340).Transform);
        return
        [
            view.m_Veil = Ui.Veil(0),
            view.m_TipsText = Ui.Text("", 84, Color.White.WithAlpha(0)).Within(1120).Outlined(Palette.Night, 8).At(0, 260),
            .. view.FingerPaths,
            view.m_GuideFinger = SwipeHint.Hand(190).Bottom(480).Tinted(Color.White.WithAlpha(0)),
        ];
    });
}
