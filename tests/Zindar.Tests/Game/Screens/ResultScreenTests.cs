/*
 * Plays short made-up roads to their end and checks the screen that follows: the grading of a win,
 * the progress of a loss, the endless score, and the ways out through ads. Most tests go through
 * Win, Lose or Reach, which leave the game at a result, and then compare a one-line summary from
 * Look or Combo. Score managers, saved levels and the props switch are shared static state, so
 * each test runs inside Play.Fresh or Play.Engine. Time moves only when a test steps it, so
 * animated values are read after a Pass.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Screens;

public class ResultScreenTests
{
    const string Cleared = "TovelGameSuccessView", Failed = "TovelGamefailedView", EndlessOver = "TovelEndlessGameOverView";

    static MusicLevelModelLogicData Saved(int level) => Songs.Levels.GetLevelModel(level)!.LogicData;

    [Fact]
    public void Stars_need_more_than_their_share_and_the_best_count_is_kept() => Play.Fresh(static game =>
    {
        // The mark of a road whose perfect run meets five towers on a full stack: 5 + 15.
        LevelZindar.fullComboNum = 5;
        // Against the mark of 20, the second star starts above 8 (40%) and the third above 17
        // (85%), so landing exactly on a share is not enough. The scores are graded in order as
        // the assertion enumerates them. The closing 0 earns one star, which shows on the next
        // line that a worse result leaves the saved 3 alone.
        Assert.Equal([1, 2, 2, 3, 1], new[] { 8, 9, 17, 18, 0 }.Select(StarsFor));
        Assert.Equal(3, Saved(1).StarNum);
    });

    [Fact]
    public void A_road_too_short_to_fill_the_stack_is_graded_against_8() => Play.Fresh(static game =>
    {
        // Two towers of the runner's colour leave a perfect run three hits short of its first combo.
        game.Run(Of(Tower(Cyan, 1), Tower(Red, 2), Tower(Cyan, 1)));
        // Five one-block hits fill the stack from its first block to six, so two towers give 2 - 5
        // = -3. The same 40% and 85% of 8 are 3.2 and 6.8, hence the steps between 3 and 4 and
        // between 6 and 7.
        Assert.Equal(-3, LevelZindar.fullComboNum);
        Assert.Equal([1, 2, 2, 3], new[] { 3, 4, 6, 7 }.Select(StarsFor));
    });

    // The stars measure the song's score of a run on fifteen one-block towers of its colour against the road's mark,
    // 60. An x is taken; a - stands in the next lane and is missed, which breaks the combo. The hits score their blocks
    // and the combo, and the song counts each combo a second time: a perfect run hits for 70 and shows 125.
    [Theory]
    [InlineData("xxxxxxxxxxxxxxx", 70, 125, 3)]
    [InlineData("xxxxxxxxxxx----", 32, 53, 3)]
    [InlineData("xxxxxxxxxx-xx-x", 32, 51, 2)]
    [InlineData("xxxxxxx-x-x-x-x", 18, 25, 2)]
    [InlineData("xxxxxxx-xx-x---", 17, 24, 1)]
    public void The_stars_grade_what_the_song_shows(string towers, int hits, int shown, int stars) => Play.Fresh(game =>
    {
        // With props on, a chest stands before the grading, as the perfect run below shows.
        QuixData.UseProps = false;
        // The first five hits only fill the stack and each later one raises the combo by one.
        // Eleven hits in a row make combos 1 to 6, so the hits score 11 + 21 = 32 and the song 11
        // + 42 = 53. After a miss the stack is still full, so the next hit is combo 1 again.
        var run = game.Run(Of([.. towers.Select(tower => Tower(Cyan, 1, lane: tower == 'x' ? 0 : 1))]));
        var screen = Win(game, run);
        game.Pass(3);

        // Ten of the fifteen towers meet a full stack: 5 + (1 + 2 + ... + 10) = 60. The shares are
        // then 24 and 51, and the rows showing 24, 25, 51 and 53 sit right at those edges.
        Assert.Equal(60, LevelZindarCombo.StarMark());
        Assert.Equal((hits, $"{shown}", stars), (run.Score, screen.m_ScoreText.Value, Stars(screen)));
        Assert.Equal(stars, Saved(1).StarNum);
    });

    [Fact]
    public void A_perfect_run_gets_its_chest_then_three_stars_and_the_badge() => Play.Fresh(static game =>
    {
        // Five towers fill the stack and ten build the combo, which is why the summary below ends
        // its combo with the digits 1 and 0.
        var road = Of([.. Enumerable.Range(0, 15).Select(_ => Tower(Cyan, 1))]);
        var screen = Win(game, road with { Adjust = data => data.specialPropType = LevelZindarPropType.Sprint });
        var chest = Scene.Find<TovelOpenChestView>()!;
        // CONTINUE is absent at first and can be tapped only after the chest has had its time.
        Assert.Null(game.FindControl("CONTINUE"));

        game.Pass(4);
        // The level's special prop decides which of the three props is active; Sprint is the last.
        // The graded result stays hidden until CONTINUE is tapped.
        Assert.Equal([false, false, true], chest.Props.Select(prop => prop.ActiveSelf));
        Assert.False(screen.m_Container.ActiveSelf);
        game.Tap("CONTINUE");
        game.Pass(4);

        Assert.Equal(("125", "125"), (screen.m_ScoreText.Value, screen.m_HistoryHighScoreText.Value));
        Assert.Equal("game_success_perfect, 3 stars, bar 1, combo multiple 1 0, badge 1", Look(screen));
        Assert.True(screen.m_ParticleLeft.ActiveSelf && Saved(1).fullCombo);
        Assert.Equal(0, GameCoinsManager.Instance.GetCurrentCoins());
    });

    [Theory]
    [InlineData("Home", ViewConst.MusicHomeView, 1)]
    [InlineData("Replay", "TovelStartPlayView", 1)]
    [InlineData(null, "TovelStartPlayView", 2)]
    public void Without_props_a_poor_run_is_graded_at_once_and_left(string? button, string next, int level) => Play.Fresh(game =>
    {
        QuixData.UseProps = false;
        // The second tower stands in the next lane and is missed, so the song's score is 1 against
        // a mark of 8: one star, and a third of the bar.
        var screen = Win(game, Of(Tower(Cyan, 1), Tower(Cyan, 1, lane: 1)));
        game.Pass(2);
        Assert.Equal("game_success_good, 1 stars, bar 0.33, no combo, badge 0", Look(screen));

        // A null button stands for the next-level handler, which is called directly and moves the
        // saved level from 1 to 2.
        if (button is null)
            screen.OnNextClick();
        else
            game.Tap(button);
        game.UntilScreen(next);
        Assert.DoesNotContain(Cleared, game.OpenScreens);
        // Replay and next leave a level loaded, while Home must leave none.
        Assert.Equal((level, button != "Home"), (QuixData.Prefs.Level, LevelZindar.current is not null));
    });

    [Fact]
    public void The_double_coins_video_plays_and_pays_nothing() => Play.Fresh(static game =>
    {
        QuixData.UseProps = false;
        var screen = Win(game, Of(Tower(Cyan, 1)));
        // Recording starts after the win, so the click and the video's result are the first two
        // events.
        var events = game.RecordEvents();

        screen.OnVideoButton();
        game.WatchAd();

        Assert.Equal(["click_double_coins result <level_1>", "video_load_result result daily_double_reward_ok"], events[..2]);
        Assert.Equal(0, GameCoinsManager.Instance.GetCurrentCoins());
    });

    [Fact]
    public void A_failure_shows_how_far_it_got_and_offers_home_after_replay() => Play.Fresh(static game =>
    {
        // The road is 53 units long, and the runner is stopped 37 units in.
        Lose(game, Of(Tower(Cyan, 1), Tower(Cyan, 1), Tower(Red, 9)) with { Gap = 9 }, blocks: 6);
        var screen = game.Top<TovelGameOverView>();
        game.Pass(0.7);

        // The runner starts with a full stack of six, so both cyan towers are combos: (1 + 2) + (1
        // + 4) = 8 points, ending on combo 2.
        Assert.Equal(("63% COMPLETEED", "8"), (screen.m_ProgressText.Value, screen.m_ScoreText.Value));
        Assert.Equal("combo multiple 2", Combo(screen));
        // Replay is already animating at this moment and Home is not, which proves the order in
        // which they are offered.
        Assert.Equal((true, false), (screen.m_ReplayButton.IsRunning, screen.m_HomeButton.IsRunning));
        Assert.Equal((true, 1), (FennicShowGuideControl.Instance.failed, FennicShowGuideControl.Instance.failedcount));

        // A score is planted so that the zero after Home shows a real reset and not a value that
        // was never set.
        LevelZindarScoreManager.Instance.SetCurrentScore(70);
        game.TapWhenReady("Home", within: 0.5);
        game.UntilScreen(ViewConst.MusicHomeView);
        Assert.Equal(0, LevelZindarScoreManager.Instance.GetCurrentScore());
    });

    [Theory]
    [InlineData(Cleared, "passed True, best 2, endless 0")]
    [InlineData(Failed, "passed False, best 2, endless 0")]
    [InlineData(EndlessOver, "passed False, best 0, endless 123456")]
    public void A_crash_on_a_result_screen_loses_nothing_of_the_run(string screen, string kept)
    {
        // Both runs share this folder, so the second can know only what the first had saved by the
        // time it reached the result screen. It must outlive both.
        using var save = new SaveFolder();
        Play.Fresh(save, game => Reach(game, screen));
        Play.Fresh(save, _ => Assert.Equal(kept,
            $"passed {Saved(1).IsLevelPassed}, best {Saved(1).TopScore}, " +
            $"endless {LevelZindarScoreManager.Instance.GetHighestScore_EndlessMode()}"));
    }

    [Theory]
    [InlineData(Failed, "Replay", "TovelStartPlayView", false)]
    [InlineData(Failed, "Home", ViewConst.MusicHomeView, true)]
    [InlineData(EndlessOver, "Replay", "TovelEndlessStartPlayView", false)]
    [InlineData(EndlessOver, "Home", "TovelStartPlayView", true)]
    public void An_exit_waits_for_its_interstitial_unless_that_fails(
        string screen, string button, string next, bool adFails) => Play.Engine(game =>
    {
        BootWithEveryAd(game);
        // Only placements whose name starts with "ironsource" have an ad to give.
        game.Ads.HasFill = placement => placement.StartsWith("ironsource");
        game.Ads.FailsToPlay = adFails;
        Reach(game, screen);
        game.Pass(2);
        // The tap waits for a loaded ad, because the rows differ only in what happens once there
        // is one to play.
        game.Until(static () => PavaInterstitialHelper.Instance.IsInterstitialReady(""));

        game.Tap(button);
        // An ad that plays must hold the result screen in place until it has been watched. One
        // that fails gets no WatchAd, so the exit has to happen by itself within the limit below.
        if (!adFails)
        {
            game.Pass(2);
            Assert.Equal(screen, game.TopScreen);
            game.WatchAd();
        }

        game.Until(() => game.OpenScreens.Contains(next) && !game.OpenScreens.Contains(screen), within: 5);
        // Whichever way the exit went, the music is back at full volume and the endless score does
        // not leak into the next run.
        Assert.Equal((1, 0), (SoundDesk.MusicVolume, LevelZindarScoreManager.Instance.GetCurrentScore_EndlessMode()));
    });

    [Fact]
    public void A_cleared_level_brings_an_interstitial_under_which_the_song_stands_still() => Play.Engine(static game =>
    {
        BootWithEveryAd(game);
        Reach(game, Cleared);
        game.Until(() => game.Ads.Card is not null, within: 1);
        var song = QuixAudioManager.Instance.MusicAudioSource!;
        // The source still reports that it is playing under the ad, so only an unchanged position
        // proves that the song stands still.
        var heldAt = song.Position;

        game.Pass(2);
        Assert.Equal((true, heldAt), (song.IsPlaying, song.Position));

        game.WatchAd();
        Assert.True(song.Position > heldAt);
        game.TapWhenReady("CONTINUE");
        game.TapWhenReady("Home");
        game.UntilScreen(ViewConst.MusicHomeView);
    });

    static void BootWithEveryAd(TestHost game)
    {
        // The config is put in place before Boot, so that the services start with it.
        ServiceSettings.Current = new() { RemoteConfig = "every-ad" };
        game.Boot();
        // Or the endless start screen would show one too.
        GameAdsControl.DidShowStartViewForceAds();
    }

    /// <summary>
    /// Brings the game to one of the three result screens. Any name other than Cleared and Failed
    /// takes the endless branch, so a new screen needs its own case. Both level branches score 2,
    /// from the two-block cyan tower.
    /// </summary>
    static void Reach(TestHost game, string screen)
    {
        if (screen == Cleared)
        {
            Win(game, Of(Tower(Cyan, 2)));
        }
        else if (screen == Failed)
        {
            Lose(game, Of(Tower(Cyan, 2), Tower(Red, 9)));
        }
        else
        {
            game.BuildEndless();
            game.TouchRoad();
            // The endless score is reported straight to the world, without towers. The screen
            // shortens 123456 to thousands with two decimals, 123.456 becoming 123.46K.
            QuixWorld.Instance.ObserveLevelStackScore(123456, GameScoreChangeReason.Increase);
            QuixWorld.Instance.GameStateChange(GameState.GameFail);
            GiveUp(game);
            Assert.Equal("123.46K", game.Top<TovelEndlessGameOverView>().highestScoreText.Value);
        }
    }

    static TovelGameSuccessView Win(TestHost game, Road road) => Win(game, game.Run(road));

    /// <summary>
    /// Finishes a prepared run, lifts the finger and waits for the cleared screen, then takes one
    /// more frame before handing it over. Use this overload when the test needs the run itself, for
    /// instance its hit score.
    /// </summary>
    static TovelGameSuccessView Win(TestHost game, TestRun run)
    {
        run.Finish();
        game.Release();
        game.UntilScreen(Cleared);
        game.Step();
        return game.Top<TovelGameSuccessView>();
    }

    /// <summary>
    /// Plays a road that must end in a tower taking more blocks than the runner has, then turns
    /// down the revive. With the default single block, a cyan 2 makes three and a red 9 is fatal.
    /// </summary>
    static void Lose(TestHost game, Road road, int blocks = 1)
    {
        game.Run(road, blocks: blocks).PassAllRows();
        game.Release();
        GiveUp(game);
    }

    /// <summary>
    /// The first step brings up the revive panel. Its button is offered only after a delay, hence
    /// the wait, and the last step lets the failure screen open.
    /// </summary>
    static void GiveUp(TestHost game)
    {
        game.Step();
        game.TapWhenReady("GiveUp");
        game.Step();
    }

    /// <summary>
    /// Reads the combo from the active word images in list order, so combo 10 comes out as "combo
    /// multiple 1 0", one word for each sprite.
    /// </summary>
    static string Combo(LevelResultView screen) => string.Join(' ', screen.m_WordTexts
        .Where(word => word.SceneObject.ActiveSelf).Select(word => word.Sprite!.Name.Replace("game_success_", "")));

    /// <summary>
    /// Grading is not a pure read: it also stores the star count with the level when it beats the
    /// saved one.
    /// </summary>
    static int StarsFor(int score)
    {
        MusicZindarScoreManager.Instance.CurrentScoreModel.currentScore = score;
        return TovelGameSuccessView.ReachStarsCount();
    }

    /// <summary>
    /// A star counts only at exactly full scale, so callers must first let the animation end.
    /// </summary>
    static int Stars(TovelGameSuccessView screen) =>
        screen.m_LightStarList.Count(star => star.Transform.LocalScale == Vector3.One);

    static string Look(TovelGameSuccessView screen)
    {
        var stars = Stars(screen);
        var (bar, badge) = (screen.m_ProgressFrontImage.FillAmount, screen.m_FullComboImage.Transform.LocalScale.X);
        // The invariant culture keeps the decimal point the same on every machine, and two
        // decimals turn a third into 0.33.
        return FormattableString.Invariant(
            $"{screen.m_PerformanceImage.Sprite!.Name}, {stars} stars, bar {bar:0.##}, {Combo(screen)}, badge {badge:0.##}");
    }
}
