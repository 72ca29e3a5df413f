/*
 * Crashes a runner and checks what the revive panel leads to: a watched video resumes the run,
 * while a closed video, giving up or a ring that runs out ends it. Level tests crash on a red
 * tower of nine blocks; the endless one sets the failed state itself. The ad is then played,
 * skipped or withheld through the test host, and the outcome is read from the world's state, the
 * top screen and the recorded events.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Screens;

public class ReviveTests
{
    const string Failed = "TovelGamefailedView";

    static GameState State => QuixWorld.Instance.gameState;

    static SoundSource Song => QuixAudioManager.Instance.MusicAudioSource!;

    [Theory, InlineData(FrameRate.Sixty), InlineData(FrameRate.Thirty), InlineData(FrameRate.Uneven)]
    public void A_video_revives_a_run_with_its_score_and_the_song_still_in_step(FrameRate rate) => Play.Fresh(game =>
    {
        // Two blocks join the first and score 2, then the first red tower kills. The second one is
        // still ahead after the revive.
        var run = game.Run(Of(Tower(Cyan, 2), Tower(Red, 9), Tower(Red, 9)) with { Gap = 90 });
        var start = run.Level.data.startPosition * Length;
        // Seconds by which the song leads the road: its position minus the distance run since the
        // start, divided by the speed. Zero means in step.
        float SongAhead() => Song.Position - (run.Level.CurrentPosition - start) / run.Level.data.baseSpeed;
        game.RunAt(rate);
        run.Pass(0);
        // Checked before the crash as well, so that a drift found after the revive can only come
        // from the revive.
        Assert.Equal(0, SongAhead(), 0.002);
        run.Pass(1);
        game.Release();
        var events = game.RecordEvents();

        game.TapWhenReady("Revive");
        game.WatchAd();
        game.Pass(1);

        // The runner had three blocks when it hit the tower and comes back with five.
        Assert.Equal((GameState.Gameplay, 5, true), (State, run.Blocks, Song.IsPlaying));
        Assert.Equal(0, SongAhead(), 0.002);
        Assert.Equal("2", game.Top<TovelMusicGamePlayView>().mScoreText.Value);
        Assert.Contains("revive_video_load_result result level_1_load_ok", events);
        Assert.Contains("save_me_times result save_me_1", events);
    });

    [Fact]
    public void A_video_that_is_closed_early_ends_the_run() => Play.Fresh(static game =>
    {
        Crash(game);
        game.TapWhenReady("Revive");
        game.SkipAd();

        // A video that is not watched to its end does not use up a revive.
        Assert.Equal((Failed, 0), (game.TopScreen, TovelReviveView.reviveTimes));
    });

    [Fact]
    public void Giving_up_is_offered_after_two_seconds() => Play.Fresh(static game =>
    {
        var panel = Crash(game);
        game.Pass(1.9);
        // Taps the bare screen point, because the button does not take touches yet. At 1.9 seconds
        // nothing may happen; 0.4 later the same button works.
        game.Tap(panel.giveUpBtn.RectTransform.ScreenCenter);
        Assert.Equal(GameState.GameFail, State);

        game.Pass(0.4);
        var events = game.RecordEvents();
        game.Tap(panel.giveUpBtn);
        Assert.Equal(Failed, game.TopScreen);
        Assert.Contains("click_revive_page level level_1_close", events);
    });

    [Fact]
    public void With_no_video_the_ring_waits_the_player_is_told_and_the_ring_runs_out() => Play.Engine(static game =>
    {
        game.Ads.HasFill = _ => false;
        game.Boot();
        var panel = Crash(game);
        game.Pass(1.1);

        game.Tap("Revive");
        // The ring's fill at the moment of asking, compared 2.9 seconds later to show that it
        // stands still during the wait.
        var left = panel.fillImg.FillAmount;
        game.Pass(2.9);
        Assert.Equal((TovelWaitingVideoView.ViewName, left), (game.TopScreen, panel.fillImg.FillAmount));
        Assert.False(game.CanReach(panel.giveUpBtn));

        game.Pass(0.5);
        Assert.True(game.Sees("No video right now. Try again soon!") && game.CanReach(panel.giveUpBtn));
        // The wait ends somewhere in the half second before, so the ring has run for at most 1.1 +
        // 0.5 + 3.3 = 4.9 seconds here, and for at least 4.9 after the next half second, when the
        // run is over.
        game.Pass(3.3);
        Assert.Equal(GameState.GameFail, State);
        game.Pass(0.5);
        Assert.Equal([ViewConst.MusicHomeView, Failed], game.OpenScreens[1..]);
    });

    [Fact]
    public void An_endless_revive_keeps_its_score_and_passes_none_on_to_the_next_song() => Play.Fresh(static game =>
    {
        game.Run(Of(Tower(Cyan, 3))).PassAllRows();
        // Leaves 3 points in the song's model, which neither the endless run nor the next song may
        // pick up.
        Assert.Equal(3, MusicZindarScoreManager.Instance.CurrentScoreModel.currentScore);

        game.BuildEndless();
        game.TouchRoad();
        QuixWorld.Instance.ObserveLevelStackScore(40, GameScoreChangeReason.Increase);
        QuixWorld.Instance.GameStateChange(GameState.GameFail);
        game.Step();
        game.TapWhenReady("Revive");
        game.WatchAd();
        Assert.Equal("40", game.Top<TovelEndlessPlayView>().mScoreText.Value);

        game.Run(Of(Tower(Cyan, 1))).PassAllRows();
        // One block, one point: neither the 3 nor the 40 was carried over.
        Assert.Equal(1, MusicZindarScoreManager.Instance.CurrentScoreModel.currentScore);
    });

    /// <summary>
    /// Runs a single block into a tower of nine. The revive panel must already be on top, as Top is
    /// asked for it without a further step.
    /// </summary>
    static TovelReviveView Crash(TestHost game)
    {
        game.Run(Of(Tower(Red, 9))).PassAllRows();
        game.Release();
        return game.Top<TovelReviveView>();
    }
}
