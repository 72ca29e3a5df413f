/*
 * Builds the offer to continue a lost run for a video, and the screen shown while that video
 * loads. Panel is a widget that a display embeds, hidden until needed, whereas Waiting is a screen
 * of its own. The two meet in VideoFlowTemplate, which the panel includes and which gives its flow
 * the name of the waiting view.
 */
namespace Zindar.Content;

static class ReviveTemplates
{
    /// <summary>The spark runs on a hexagon of radius 200, which a ring of this size and thickness just holds.</summary>
    const float RingSize = 416, RingThickness = 50;

    /// <summary>
    /// Applies to the whole countdown group, so the spark's path is still reckoned in unscaled
    /// units: its radius of 200 appears as 270.
    /// </summary>
    const float RingScale = 1.35f;

    /// <summary>
    /// The revive panel, hidden, for an in-play display. Its top is left free for the display's own bars.
    /// </summary>
    public static TovelReviveView Panel() => Ui.Widget<TovelReviveView>(0, 0, view =>
    {
        // On the panel's own object, which is stretched over the display, so that touches don't
        // reach the play beneath it.
        view.SceneObject.Add<Image>().Blocking();
        view.m_CanvasGroup = view.Fader();
        return
        [
            Ui.Box(0, 0, Color.White).Shaded(Palette.GroundTop.WithAlpha(0.85f), Palette.Night.WithAlpha(0.85f)).Stretched(),
            Ui.Glow(1500, Palette.Accent.WithAlpha(0.45f)).At(0, 90),
            Ui.Banner("CONTINUE?").At(0, 580),
            view.CountDownContainer = Ui.Group(
                Ui.Disc(RingSize, Palette.Night.WithAlpha(0.7f)),
                Ui.Ring(RingSize, RingThickness, Color.White.WithAlpha(0.08f)),
                view.fillImg = Ui.Ring(RingSize, RingThickness, Color.White).Shaded(Palette.Yellow, Palette.Gold)
                    .Set(ring => ring.FillMode = FillMode.Anticlockwise),
                Ui.Text(Icons.Heart, 180, Palette.Red).At(0, -6).Breathing(),
                view.m_FireParticle = Spark().At(0, 200).Hidden()).At(0, 90).Scaled(RingScale).Transform,
            Ui.Text("Watch a video and keep your run", 54, Palette.Muted).At(0, -300),
            view.yesBtn = Ui.MainButton($"{Icons.Video}  REVIVE", 640, 190).Named("Revive").At(0, -500)
                .Set(button => view.m_YesBtnGroup = button.Fader()),
            view.giveUpBtn = Ui.TextButton("NO, THANKS").Named("GiveUp").At(0, -740).Set(button => button.Fader()),
            view.CurrentScoreText = Ui.Text("0", 120).At(0, 780),
            view.BestScoreContainer = ResultTemplates.Best(out view.BestScoreText).At(0, 440).Transform,
            view.m_WatchVideoControl = VideoFlowTemplate.Make().At(0, -300),
        ];
    }).Stretched().Named("TovelReviveView").Hidden();

    /// <summary>Its veil stops touches, so that nothing beneath can be tapped during the wait.</summary>
    public static SceneObject Waiting() => Ui.Screen<TovelWaitingVideoView>(view =>
    {
        (view.BrightColor, view.DarkColor) = (Palette.Gold, Palette.Well);
        // They start in the view's dark colour, so none looks lit before the view begins to colour
        // them. The same boxes are put in the row below.
        view.LoadingIcons = Ui.Several(5, _ => Ui.Box(76, 76, Palette.Well, 24));
        return
        [
            Ui.Veil().Blocking(),
            Ui.Panel(780, 400, Ui.Heading("LOADING VIDEO", 72).Top(120), Ui.Row(108, view.LoadingIcons).Bottom(130)).PoppingIn(),
        ];
    });

    /// <summary>
    /// Glow, picture and trail hang on one object, so hiding or moving it takes all of them along.
    /// </summary>
    static SceneObject Spark() => Ui.Twinkles(0, 0, perSecond: 30).Set(trail => trail.ParticleSize = new Vector2(40))
        .With(Ui.Glow(220, Palette.Yellow), Ui.Picture("Kit", "Spark", 120).Spinning(1.5f)).SceneObject;
}
