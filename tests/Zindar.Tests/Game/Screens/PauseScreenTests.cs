/*
 * Checks the way out of a paused run: the panel is dismissed first, a hint then waits for a swipe,
 * and a touch on the road resumes. A long pause may put an ad between the panel and the hint. The
 * last test leaves an endless run instead and checks which points count towards its best. Pause
 * brings a running game to the open panel, and the tests go on from there.
 */
namespace Zindar.Tests.Screens;

public class PauseScreenTests
{
    const string Hint = "SWIPE TO CONTINUE";

    static GameState State => QuixWorld.Instance.gameState;

    static LevelZindarScoreManager Scores => LevelZindarScoreManager.Instance;

    [Theory]
    [InlineData(false, "resume_game times 1")]
    [InlineData(true, "resume_endless_game times 1")]
    public void The_road_resumes_a_run_only_after_the_panel_is_dismissed(bool endless, string logged) => Play.Fresh(game =>
    {
        if (endless)
            game.StartEndless();
        else
            game.StartLevel();
        var screens = game.OpenScreens;
        Pause(game);
        // Recording starts after the pause, so that the resume event stands alone in the list.
        var events = game.RecordEvents();

        // The level screen is one large button, so the finger stays down until it has been asked.
        game.Press(TestHost.RoadPoint);
        game.Pass(0.2);
        // With the finger still down the panel has not gone, so there is no hint yet.
        Assert.Equal((GameState.GamePause, false), (State, game.Sees(Hint)));
        game.Release();
        if (endless)
            game.Tap("Resume");
        // Dismissing the panel is not enough to resume: the state is still paused while the hint
        // shows. A level is dismissed by the road press, an endless run by its Resume button.
        Assert.Equal((GameState.GamePause, true, false), (State, game.Sees(Hint), game.Sees("PAUSED")));
        Assert.Equal([logged], events);

        Views.Show("TovelPlayGuideView", hidePrevious: false);
        // With another screen on top, the same tap must not reach the road and resume the run.
        game.Tap(TestHost.RoadPoint);
        Assert.Equal(GameState.GamePause, State);

        Views.CloseTop();
        game.TouchRoad();
        // The list taken before the pause must match again, so neither panel nor hint may be left
        // open.
        Assert.Equal(screens, game.OpenScreens);
    });

    /// <summary>
    /// Three seconds are too short for an ad; 7 and 61 are enough. If the ad fails to play, the
    /// hint must appear straight away.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(7, false, true)]
    [InlineData(61, false, true)]
    [InlineData(7, true, false)]
    public void A_long_pause_shows_an_ad_before_the_hint(int seconds, bool adFails, bool showsAd) => Play.Engine(game =>
    {
        // The settings and the ad behaviour must be in place before Boot, which is why this test
        // boots the game itself.
        ServiceSettings.Current = new() { RemoteConfig = "every-ad" };
        game.Ads.FailsToPlay = adFails;
        // Even in the failing case some placements report an ad, so the ready check below holds
        // and the failure comes on playing.
        game.Ads.HasFill = placement => !adFails || placement.StartsWith("ironsource");
        game.Boot();
        game.StartLevel();
        Pause(game);
        Assert.True(PavaInterstitialHelper.Instance.IsInterstitialReady("game_pause"));
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));

        game.Tap("Resume");
        game.Pass(0.2);
        Assert.Equal(showsAd, !game.Sees(Hint));
        if (showsAd)
            game.WatchAd();
        Assert.True(game.Sees(Hint));
        game.TouchRoad();
    });

    [Fact]
    public void Leaving_an_endless_run_keeps_later_points_out_of_its_best() => Play.Fresh(static game =>
    {
        game.StartEndless();
        QuixWorld.Instance.ObserveLevelStackScore(50, GameScoreChangeReason.Increase);
        Pause(game);
        game.Tap("Home");
        game.UntilScreen("TovelStartPlayView");
        Assert.DoesNotContain(game.OpenScreens, name => name.Contains("Endless"));

        game.ReachStartScreen();
        // These 900 points arrive outside an endless run. The next run must begin from zero and
        // keep 50 as the best, so 20 more points give the pair (20, 50).
        QuixWorld.Instance.ObserveLevelStackScore(900, GameScoreChangeReason.Increase);
        game.StartEndless();
        QuixWorld.Instance.ObserveLevelStackScore(20, GameScoreChangeReason.Increase);
        Assert.Equal((20, 50), (Scores.GetCurrentScore_EndlessMode(), Scores.GetHighestScore_EndlessMode()));
    });

    static void Pause(TestHost game)
    {
        QuixWorld.Instance.GameStateChange(GameState.GamePause);
        // The panel needs about a second to settle before a test may use it.
        game.Pass(1.1);
        Assert.True(game.Sees("PAUSED"));
    }
}
