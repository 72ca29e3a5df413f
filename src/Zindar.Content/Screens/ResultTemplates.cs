/*
 * Builds the screens shown when a run ends and registers each builder under the name it is opened
 * by. A builder gets its view, creates the parts as one nested list and stores in the view's
 * fields those that the view will drive, so a part left out here leaves its field unset. The level
 * screens share their song name, scores and word row through helpers that take LevelResultView. On
 * both, the background starts at alpha 0 and the container starts hidden, so their content appears
 * only once the view brings it up.
 */
namespace Zindar.Content;

/// <summary>The screens that end a run.</summary>
static class ResultTemplates
{
    const int WordSlots = 7;
    const float ButtonsUp = 340;
    /// <summary>
    /// The two buttons are 414 wide, so this pitch leaves 90 between them.
    /// </summary>
    const float ButtonPitch = 504;

    /// <summary>Half the span of the drawing "Arch", and how far its middle stands above its ends.</summary>
    const float ArchReach = 390, ArchRise = 128;

    /// <summary>The ball's key points as parts of the arch: the fourth is one star's, the eighth two stars'.</summary>
    static readonly float[] KeyPoints = [0, 1 / 9f, 2 / 9f, 1 / 3f, 5 / 12f, 1 / 2f, 7 / 12f, 2 / 3f, 7 / 9f, 8 / 9f, 1];

    /// <summary>
    /// Left, middle and right. The lit stars and the sparks are made from these in the same order,
    /// so one index means the same star in each list.
    /// </summary>
    static readonly (float X, float Y, float Size)[] StarPlaces = [(-300, 0, 220), (0, 78, 296), (300, 0, 220)];

    /// <summary>Deeper than a card: the screen lays a white veil over its score plate.</summary>
    static readonly Color PlateTop = Color.Hex(0x30138C), PlateBottom = Color.Hex(0x190662);

    public static void Register()
    {
        Ui.RegisterScreen("TovelGameSuccessView", Cleared);
        // The registered name differs from the view's class, TovelGameOverView, so neither can be
        // derived from the other.
        Ui.RegisterScreen("TovelGamefailedView", Failed);
        Ui.RegisterScreen("TovelEndlessGameOverView", EndlessOver);
        Ui.RegisterScreen(TovelOpenChestView.ViewName, ChestTemplate.Build);
    }

    /// <summary>A best score beside a crown.</summary>
    public static SceneObject Best(out Text score)
    {
        // A lambda can't capture an out parameter, so the crown's setup below needs this local for
        // the same text.
        var number = score = Ui.Text("0", 64, Palette.Gold);
        return Ui.Group(number.At(44, 0), Ui.Text(Icons.Crown, 52, Palette.Gold).Set(crown => crown.SceneObject.Add(new LeftOf(number))));
    }

    /// <summary>
    /// Fields are filled while the list is being evaluated, from top to bottom. At first only the
    /// outer ground is seen to fade in. The word row and the full combo picture take nearly the
    /// same place, 1446 and 1450 from the top.
    /// </summary>
    static SceneObject Cleared() => Ui.Screen<TovelGameSuccessView>(view =>
    [
        // The chest opens over this ground, so that the road doesn't flash up between it and the stars.
        Ui.Ground().FadingIn(),
        Background(view, Ui.Rays(3000, Color.White.WithAlpha(0.06f)).Top(640), Ui.Glow(1300, Palette.Accent.WithAlpha(0.45f)).Top(660)),
        view.m_Container = Ui.Layer(
            view.m_ParticleLeft = Ui.Confetti(direction: 88).Left(40, -620).Hidden().SceneObject,
            view.m_ParticleRight = Ui.Confetti(direction: 92).Right(40, -620).Hidden().SceneObject,
            SongName(view),
            view.m_PerformanceImage = Ui.EmptyPicture().Top(356),
            Stars(view).Top(690),
            StarBar(view).Top(856),
            Scores(view).Top(1080),
            view.m_WordsRoot = ComboRow(view).Top(1446).Transform,
            view.m_FullComboImage = Ui.Picture("MusicUI", "game_success_full_combo").Top(1450),
            view.m_FullComboParticles = Ui.Sparks(count: 28).Sized(480, 60).Top(1446),
            Choices(view.m_HomeButton = Home(), view.m_NoNextReplayButton = Replay()).Bottom(ButtonsUp)).Hidden(),
        view.m_WatchVideoControl = VideoFlowTemplate.Make(),
    ]).Set(screen =>
    {
        // This runs on the finished screen, when both buttons exist, and gives each a fader of its
        // own so that the view can fade them separately.
        var view = screen.Get<TovelGameSuccessView>()!;
        (view.m_HomeButtonGroup, view.m_NoNextReplayBtnGroup) = (view.m_HomeButton.Fader(), view.m_NoNextReplayButton.Fader());
    });

    /// <summary>
    /// The unlit stars make up the group, and the lit ones and then the sparks are added at the
    /// same places over them. Showing a lit star therefore covers its unlit twin without moving
    /// anything.
    /// </summary>
    static SceneObject Stars(TovelGameSuccessView view)
    {
        // The spread creates the stars at once. A lazy query would create a second set when the
        // group enumerated it, and the view would then hold stars that are not on the screen.
        view.m_LightStarList = [.. StarPlaces.Select(place => Ui.Star(place.Size).At(place.X, place.Y))];
        view.m_StarParticles = [.. StarPlaces.Select(place => Ui.Sparks().At(place.X, place.Y))];
        return Ui.Group(StarPlaces.Select(place => Ui.Star(place.Size, lit: false).At(place.X, place.Y)))
            .With(view.m_LightStarList)
            .With(view.m_StarParticles);
    }

    /// <summary>
    /// The gold arch lies exactly over the glass one and is filled from the left. The ball and the
    /// key points are children of the same group, so the ball can be moved to a key point's local
    /// position without conversion.
    /// </summary>
    static SceneObject StarBar(TovelGameSuccessView view)
    {
        // Empty objects that only mark positions. Their order is that of KeyPoints, so reordering
        // or inserting parts shifts the indices of the stars.
        view.m_ProgressKeyPoints = [.. KeyPoints.Select(part => OnArch(Ui.Group(), part).Transform)];

        // The ball shares its object with its trail, which stays behind as that object moves.
        view.m_ProgressParticles = OnArch(Ui.Twinkles(54, 54, perSecond: 60), 0);
        // Only the image is handed to the group below, and the particles come along because they
        // are on the same object.
        view.m_ProgressBallImage = view.m_ProgressParticles.SceneObject.Add(new Image { CornerRadius = Image.Round });
        return Ui.Group(
            Ui.Picture("Kit", "Arch").Tinted(Palette.Glass),
            view.m_ProgressFrontImage = Ui.Picture("Kit", "Arch").Tinted(Palette.Gold).Set(bar => bar.FillMode = FillMode.FromLeft),
            view.m_ProgressBallImage).With(view.m_ProgressKeyPoints);

        // Places a point on a parabola centred on the drawing, for a part from 0 to 1. Part 0
        // gives (-390, -64), part 1/2 gives (0, 64), and part 1/3, where the first star is earned,
        // gives about (-130, 50). A change to the drawing needs new values for ArchReach and
        // ArchRise, or the ball leaves the bar.
        static T OnArch<T>(T point, float part) where T : IInScene =>
            point.At(ArchReach * (2 * part - 1), ArchRise * (4 * part * (1 - part) - 0.5f));
    }

    static SceneObject Failed() => Ui.Screen<TovelGameOverView>(view =>
    [
        Background(view, Ui.Glow(1400, Palette.Red.WithAlpha(0.3f)).Top(680)),
        view.m_Container = Ui.Layer(
            SongName(view),
            Ui.Banner("TRY AGAIN", 160).Top(356),
            FallenStack().Top(720),
            Ui.Pill(700, 104, Palette.Card).Top(980).With(view.m_ProgressText = Ui.Text("", 60, Palette.Cyan).Within(640)),
            Scores(view).Top(1210),
            ComboRow(view).Top(1540),
            Choices(view.m_HomeButton = Home(), view.m_ReplayButton = Replay().Set(replay => view.m_ReplayBtnGroup = replay.Fader()))
                .Bottom(ButtonsUp)).Hidden(),
    ]);

    static SceneObject FallenStack()
    {
        // Listed from the ground up, so that each block is drawn over the one below it. The
        // growing offset and tilt make the stack topple to the right.
        return Ui.Group(
            Ui.Pill(640, 36, Palette.Night.WithAlpha(0.6f)).At(0, -152).Set(shadow => shadow.Softness = 30),
            Block(Palette.Cyan).At(-40, -104),
            Block(Palette.Yellow).At(10, -14).Turned(-5),
            Block(Palette.Red).At(96, 106).Turned(-19));

        // The outer box is the darker side of the block. The face in full colour is stretched over
        // it but for 16 units, and that strip gives the block its thickness.
        static Image Block(Color color) => Ui.Box(360, 84, color.Scaled(0.72f), 24).With(
            Ui.Box(0, 0, color, 24).Stretched(0, 16, 0, 0),
            Ui.Pill(150, 10, Color.White.WithAlpha(0.5f)).TopLeft(104, 20));
    }

    static SceneObject EndlessOver() => Ui.Screen<TovelEndlessGameOverView>(view =>
    {
        (view.progressTemplate, view.coinsTemplate) = (ProgressTemplates.Stage, CoinTemplates.Counter);
        // The view gets its two templates before any part is made. Unlike on the level screens, no
        // part is hidden here: the banner and the card pop in by themselves.
        return
        [
            view.bg = Ui.Veil(0.5f).Blocking(),
            Ui.Banner("GAME OVER", 160).Top(560).PoppingIn(),
            Ui.Box(940, 560, Color.White, 72).Shaded(PlateTop, PlateBottom).Top(1060).PoppingIn().With(
                view.scoreContainerBg = Ui.Box(0, 0, Color.Clear, 72).Stretched(),
                Ui.Frame(Color.White.WithAlpha(0.14f), 5, 72),
                Ui.Text("SCORE", 56, Palette.Muted).Top(90),
                view.scoreText = Ui.Text("0", 220).Within(840).At(0, 10),
                view.highestScoreContainer = Best(out view.highestScoreText).Bottom(100).Fader()),
            Choices(view.HomeButtn = Home(), view.ResumeBtn = Replay()).Bottom(ButtonsUp),
        ];
    });

    /// <summary>
    /// The lights are children of the ground, so this one fader brings them up together with it.
    /// </summary>
    static CanvasGroup Background(LevelResultView view, params IInScene[] lights) =>
        view.bg = Ui.Ground().With(lights).Fader().Set(group => group.Alpha = 0);

    static Text SongName(LevelResultView view) =>
        view.m_MusicNameText = Ui.Text("", 68, Palette.Muted).Within(1080).Top(184);

    /// <summary>
    /// The best score sits 176 below the middle of the score, and both lie in one group so that a
    /// caller places them as one.
    /// </summary>
    static SceneObject Scores(LevelResultView view) =>
        Ui.Group(view.m_ScoreText = Ui.Text("0", 220).Within(1000), Best(out view.m_HistoryHighScoreText).At(0, -176));

    /// <summary>
    /// The slots are empty, hidden and all at the group's middle. Whoever fills them must also
    /// place and show them.
    /// </summary>
    static SceneObject ComboRow(LevelResultView view) =>
        Ui.Group(view.m_WordTexts = Ui.Several(WordSlots, _ => Ui.EmptyPicture().Hidden()));

    static SceneObject Choices(Button home, Button replay) => Ui.Row(ButtonPitch, home, replay);

    static Button Home() => Ui.Button(Icons.Home, 414, 194).Named("Home");

    static Button Replay() => Ui.MainButton(Icons.Replay, 414, 194).Named("Replay");

    /// <summary>Keeps an icon just left of a centred text, however long that is.</summary>
    sealed class LeftOf(Text text) : Component
    {
        const float Gap = 56;

        /// <summary>
        /// Runs late in every frame, so a number that changed during the frame's updates is
        /// measured at its new width. A number 100 wide at x 44 puts the icon at 44 - 50 - 56 =
        /// -62. Local positions are used, so icon and text must have the same parent, as they do in
        /// Best.
        /// </summary>
        protected override void LateUpdate() =>
            Transform.LocalPosition = text.Transform.LocalPosition - new Vector3(text.PreferredSize.X / 2 + Gap, 0, 0);
    }
}
