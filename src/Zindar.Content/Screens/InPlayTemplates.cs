/*
 * Registers and builds the displays for song, level and endless runs, plus the waiting screen for
 * a revive. Level and Endless share PopUpParts, which hands the view its templates for pop-ups,
 * progress and coins; Song has a layout of its own with a progress bar, a row of cells, words and
 * a steering aid. All three take their pause button, score and revive panel from the same helpers.
 */
namespace Zindar.Content;

/// <summary>The three displays that lie over the road.</summary>
static class InPlayTemplates
{
    /// <summary>Layout units to one unit of a pop-up's motion.</summary>
    const float PopUpUnit = 8;

    /// <summary>
    /// How many word pictures the song display has; they are made once, hidden and transparent.
    /// </summary>
    const int WordSlots = 7;

    /// <summary>
    /// The text is shrunk by PopUpUnit, and the holder in PopUpParts is enlarged by it. The
    /// lettering thus keeps its size of 96, while a move of 1 inside the holder covers 8 layout
    /// units.
    /// </summary>
    static readonly Template PopUp = new("PopUp", () => Ui.Group(
        Ui.Text("", 96, Palette.Yellow).Scaled(1 / PopUpUnit).Set(text => text.SceneObject.Add<ContrastOutline>()))
        .Fader().SceneObject);

    public static void Register()
    {
        Ui.RegisterScreen("TovelMusicGamePlayView", Song);
        Ui.RegisterScreen("TovelGamePlayView", Level);
        Ui.RegisterScreen("TovelEndlessPlayView", Endless);
        Ui.RegisterScreen(TovelWaitingVideoView.ViewName, ReviveTemplates.Waiting);
    }

    static SceneObject Song() => Ui.Screen<TovelMusicGamePlayView>(view =>
    {
        view.CellsColor = [Palette.Glass, Palette.Red.Scaled(0.85f), Palette.Yellow.Scaled(0.85f), Palette.Cyan.Scaled(0.85f)];
        // One cell for each block of a full stack, so the row follows LevelZindarTower.FullStack.
        view.ProgressCells = Ui.Several(LevelZindarTower.FullStack, _ => Ui.Picture("MusicUI", "ProgressCell"));
        view.wordTexts = Ui.Several(WordSlots, _ => Ui.EmptyPicture().Tinted(Color.White.WithAlpha(0)).Hidden());
        // Made before the layout, since the progress bar takes it as its handle. The light is
        // stored on the way.
        var head = Ui.Group(view.m_ProgressLight = Ui.Glow(190, Color.White), Ui.Disc(44, Color.White));
        return
        [
            view.m_ProgressView = Ui.Bar(966, 28, Palette.Cyan, head).Top(92),
            view.PauseButton = PauseButton().TopLeft(115, 232),
            view.mScoreText = Score().Top(232),
            Ui.Row(101, view.ProgressCells).Top(352),
            view.wordsRoot = Ui.Group(view.wordTexts).Top(500).Transform,
            view.m_ControlArea = SteeringAid(view).Bottom(220).Fader(),
            view.reviveView = ReviveTemplates.Panel(),
        ];
    });

    /// <summary>
    /// The caller puts a fader on the whole group, so the area, slider and tip can fade together.
    /// The slider's fill is clear, which leaves only its track and handle to be seen.
    /// </summary>
    static SceneObject SteeringAid(TovelMusicGamePlayView view) => Ui.Group(
        view.m_ControlAreaImage = Ui.Box(1130, 340, Color.White, 72).Shaded(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.25f)),
        view.m_ControlSlider = Ui.Bar(830, 20, Color.Clear, Ui.Disc(60, Color.White), Color.White.WithAlpha(0.25f)).At(0, -20),
        view.m_ControlTipText = Ui.Text("HOLD HERE AND SWIPE", 46).At(0, -105));

    /// <summary>
    /// The guide's mask and texts come first in the list, and so lie beneath the shared parts.
    /// </summary>
    static SceneObject Level() => Ui.Screen<TovelGamePlayView>(view =>
    [
        view.guideMask = Ui.Veil(0.5f).SceneObject,
        view.guideSwipeStackMoreText = Ui.Text("SWIPE TO STACK MORE", 66).Bottom(320),
        view.guideSwipeToSurviveText = Ui.Text("SWIPE TO SURVIVE", 66).Bottom(220),
        .. PopUpParts(view, ProgressTemplates.Level),
    ]);

    static SceneObject Endless() => Ui.Screen<TovelEndlessPlayView>(view => PopUpParts(view, ProgressTemplates.Stage));

    /// <summary>
    /// The pause button sits at 112 here but at 232 in Song, where the progress bar takes up the
    /// top.
    /// </summary>
    static IInScene[] PopUpParts(PopUpDisplay view, Template progress)
    {
        (view.popUpTemplate, view.progressTemplate, view.coinsTemplate) = (PopUp, progress, CoinTemplates.Counter);
        return
        [
            view.PauseButton = PauseButton().TopLeft(115, 112),
            view.mScoreText = Score().Top(410),
            view.mChangeScorePosition = Ui.Group().Top(555).Scaled(PopUpUnit).Transform,
            view.reviveView = ReviveTemplates.Panel(),
        ];
    }

    static Button PauseButton() => Ui.RoundButton(Icons.Pause).Named("Pause");

    static Text Score() => Ui.Text("0", 156).Within(800);

    /// <summary>
    /// The displays colour their pop-ups freely; this keeps a dark one legible at night and a bright one by day.
    /// </summary>
    sealed class ContrastOutline : Component
    {
        const float Width = 9;

        /// <summary>
        /// Runs at Start rather than when the template is built, so that it sees a colour given to
        /// the pop-up in between. The outline is chosen once and does not follow later changes of
        /// colour.
        /// </summary>
        protected override void Start()
        {
            var text = Get<Text>()!;
            // A rough brightness that weighs green most. Pure yellow gives 0.3 + 0.6 = 0.9 and
            // gets the dark outline; pure red gives 0.3 and gets the white one.
            var isDark = 0.3f * text.Color.R + 0.6f * text.Color.G + 0.1f * text.Color.B < 0.5f;
            text.Outline = new TextOutline(isDark ? Color.White : Color.Hex(0x3A1166), Width);
        }
    }
}
