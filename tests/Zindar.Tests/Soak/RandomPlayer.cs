namespace Zindar.Tests.Soaking;

/// <summary>
/// A restless player on an unsteady machine. It taps and drags anywhere, but favours real buttons and often steers
/// well, so that it also gets to the screens that have to be earned.
/// </summary>
sealed class RandomPlayer
{
    /// <summary>Seconds without the runner moving, after which the player stops fooling about and looks for a way on.</summary>
    const float Patience = 40;

    /// <summary>Seconds after which it takes every exit that it sees: chance alone can keep it shopping for minutes.</summary>
    const float Despair = 220;

    /// <summary>Seconds after which there is no way on.</summary>
    const float DeadEnd = 340;

    static readonly float[] MissRates = [0, 0.2f, 1, 1];
    static readonly string[] Exits = ["CANCEL", "Close", "Back"];

    readonly TestHost game;
    readonly Random random;
    readonly Tally tally;
    readonly Func<double> frameLength;
    readonly (int Weight, Action Act)[] inRun, onScreens, seeking;
    float lastPosition, lastMovedAt;
    string? lastScreen, lastPopUp, lastInterruption;

    /// <summary>Drawn anew for every run.</summary>
    float missRate;

    public RandomPlayer(TestHost game, int seed, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        random = new Random(seed);
        game.RunAt(random.GetItems([FrameRate.Sixty, FrameRate.Sixty, FrameRate.Thirty, FrameRate.Uneven], 1)[0]);
        frameLength = game.FrameTime;
        game.FrameTime = () =>
        {
            Watch();
            return frameLength();
        };

        (int, Action)[] upsets = [(3, Minimise), (2, Stall), (2, JumpClock), (2, Resize), (2, TwoFingers)];
        inRun = [(50, Steer), (8, TapButton), (2, TapButtonsAtOnce), (8, TapAnywhere), (8, Drag), .. upsets];
        onScreens = [(45, TapButton), (8, TapButtonsAtOnce), (12, TapAnywhere), (6, Drag), (3, Scroll), (25, Wait), .. upsets];
        seeking = [(3, TapButton), (1, TouchRoad), (1, Wait)];
        lastMovedAt = Time.RealNow;

        // Only a debug build has them, and they would take most of the taps.
        foreach (var control in game.Visible<Control>())
        {
            control.SceneObject.GetInParent<TovelDebugView>()?.SceneObject.SetActive(false);
            control.SceneObject.GetInParent<PavaClientDebug>()?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Called between any two frames.</summary>
    public Action? BetweenFrames { get; init; }

    static GameState State => QuixWorld.Instance.gameState;

    /// <summary>Plays for at least that many simulated seconds, unless a button quits the game.</summary>
    public void Play(double seconds)
    {
        for (double end = Time.RealNow + seconds; Time.RealNow < end && !App.WantsToQuit;)
        {
            bool isLost = Time.RealNow - lastMovedAt > Patience;
            var choices = isLost ? seeking : State == GameState.Gameplay ? inRun : onScreens;
            int draw = random.Next(choices.Sum(choice => choice.Weight));
            var act = choices.First(choice => (draw -= choice.Weight) < 0).Act;
            if (Time.RealNow - lastMovedAt > Despair)
                act = Leave;
            tally.Add($"did {act.Method.Name}");
            act();
            game.LogLines.Clear();
        }
    }

    void Watch()
    {
        Progress.AssertNoDebt();
        if (State == GameState.Gameplay && LevelZindar.current?.CurrentPosition is { } position && position != lastPosition)
            (lastPosition, lastMovedAt) = (position, Time.RealNow);
        if (Time.RealNow - lastMovedAt > DeadEnd)
            Assert.Fail($"No way on in {State} from {string.Join(" > ", game.OpenScreens)} under \"{game.TopPopUp}\".");

        if (State == GameState.GameLoading)
            missRate = MissRates[random.Next(MissRates.Length)];

        Count(game.Ads.Card is not null ? "an ad" : State == GameState.GameFail ? "a revive offer" : null, ref lastInterruption);
        Count(game.TopScreen, ref lastScreen);
        Count(game.TopPopUp, ref lastPopUp);
        BetweenFrames?.Invoke();
    }

    void Count(string? screen, ref string? last)
    {
        if (screen != last && screen is not null)
            tally.Add($"saw {screen}");
        last = screen;
    }

    void Steer()
    {
        var pilot = new Autopilot(game, random.Next()) { MissRate = missRate };
        float end = Time.RealNow + Between(2, 15);
        pilot.PlayUntil(() => Time.RealNow > end);
        game.Release();
    }

    void TapButton()
    {
        game.Tap(SomeButton());
        game.Step(random.Next(12));
    }

    /// <summary>Faster than any screen can react, as a double click or a slow frame delivers them.</summary>
    void TapButtonsAtOnce()
    {
        var first = SomeButton();
        foreach (var point in new[] { first, random.Next(2) == 0 ? first : SomeButton() })
        {
            Pointer.PostDown(point);
            Pointer.PostUp(point);
        }

        game.Step(2);
    }

    void TwoFingers()
    {
        var (first, second) = (SomeButton(), random.Next(2) == 0 ? SomeButton() : Anywhere());
        Pointer.PostDown(first);
        Pointer.PostDown(second, 1);
        game.Step(random.Next(1, 4));
        Pointer.PostUp(first);
        game.Step(random.Next(3));
        Pointer.PostUp(second, 1);
        game.Step();
    }

    void Leave()
    {
        if (Exits.Select(game.FindControl).FirstOrDefault(exit => exit is not null && game.CanReach(exit)) is { } found)
        {
            game.Tap(found);
            return;
        }

        TouchRoad();
        if (State != GameState.Gameplay)
            TapButton();
    }

    void TapAnywhere() => game.Tap(Anywhere());

    void TouchRoad() => game.Tap(TestHost.RoadPoint);

    /// <summary>It may end outside the window.</summary>
    void Drag() => game.Drag(Anywhere(), (Anywhere() * 1.4f) - (Display.Size * 0.2f), random.Next(1, 20));

    void Scroll()
    {
        Pointer.PostMove(Anywhere());
        Pointer.PostWheel(random.Next(-10, 11));
        game.Step();
    }

    void Wait() => game.Pass(Between(0.1f, 2));

    void Minimise()
    {
        GameLoop.SetFocused(false);
        GameLoop.SetPaused(true);
        Away(Between(0, 7));
        GameLoop.SetPaused(false);
        GameLoop.SetFocused(true);
        game.Step();
    }

    void Stall() => Away(Between(0.3f, 4));

    void Away(float seconds)
    {
        lastMovedAt += seconds;
        game.Frame(seconds);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromHours(random.GetItems([0.01, 1, 24, 24, 24 * 9, 24 * 400], 1)[0]);
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + (random.Next(3) == 0 ? -jump : jump));
        game.Step();
    }

    void Resize()
    {
        int ninth = random.Next(30, 121);
        Display.Resize(9 * ninth, 16 * ninth);
        game.Step();
    }

    Vector2 SomeButton()
    {
        var buttons = game.Visible<Control>().Where(control => control.IsUsable && game.CanReach(control)).ToList();
        return buttons.Count == 0 ? Anywhere() : buttons[random.Next(buttons.Count)].RectTransform.ScreenCenter;
    }

    Vector2 Anywhere() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
