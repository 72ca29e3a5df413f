/*
 * Plays through the game as a new player would, then starts it again from the same save folder to
 * see that nothing earned is lost. The first session wins level 1, fails level 2 and plays an
 * endless run, in that order, since each part begins on the screen where the last one ended.
 * Buttons are tapped by label and the runs themselves are left to an Autopilot. Earnings turns the
 * whole progress into text, which the two sessions compare.
 */
namespace Zindar.Tests.Screens;

public class JourneyTests
{
    [Fact]
    public void A_new_player_gets_everywhere_with_the_pointer_and_finds_it_all_after_a_crash()
    {
        using var save = new SaveFolder();
        var earned = new List<string>();
        Play.Fresh(save, game =>
        {
            WinTheFirstLevel(game);
            FailTheSecondLevelAndReplay(game);
            PlayEndlessAndComeBack(game);
            earned.AddRange(Earnings());
        });

        Play.Fresh(save, game =>
        {
            game.UntilScreen(ViewConst.MusicHomeView);
            // The extra second gives any late screen time to open over the song list, which must
            // stay on top.
            game.Pass(1);
            Assert.Equal(ViewConst.MusicHomeView, game.TopScreen);
            // The list writes the title without a space after the number, unlike the start screen,
            // which shows "2. Minuet in G".
            Assert.True(game.Sees("2.Minuet in G"));
            Assert.Equal(3, game.VisibleSprites.Count(sprite => sprite == "HomeView_StarLighting"));
            Assert.Equal(earned, Earnings());
        });
    }

    static void WinTheFirstLevel(TestHost game)
    {
        game.TapWhenReady("GO");
        Assert.True(game.Sees("1. Ode to Joy"));
        Assert.True(new Autopilot(game).PlayToTheEnd());

        game.TapWhenReady("CONTINUE");
        game.TapWhenReady("Home");
        game.UntilScreen(ViewConst.MusicHomeView);
        // Winning level 1 unlocks the next song and no more: song 2 is open but unplayed, song 3
        // stays locked.
        Assert.Equal(MusicLevelLockedStatus.UnlockedNotPlay, game.SongRow(2).itemSate);
        Assert.Equal(MusicLevelLockedStatus.Locked, game.SongRow(3).itemSate);
    }

    static void FailTheSecondLevelAndReplay(TestHost game)
    {
        game.Tap("Play");
        game.TapWhenReady("GO");
        // A miss rate of 1 makes the pilot lose, and PlayToTheEnd then returns false.
        Assert.False(new Autopilot(game) { MissRate = 1 }.PlayToTheEnd());

        game.UntilScreen("TovelGamefailedView");
        game.TapWhenReady("Replay");
        game.TapWhenReady("GO");
        Assert.True(game.Sees("2. Minuet in G"));
    }

    static void PlayEndlessAndComeBack(TestHost game)
    {
        game.OpenEndless();
        var pilot = new Autopilot(game);
        // Playing on until there are both coins and an endless score gives the restart something
        // other than zeros to restore.
        pilot.PlayUntil(static () => GameCoinsManager.Instance.GetCurrentCoins() > 0 && EndlessBest > 0);
        game.Release();

        game.Tap("Pause");
        var pausedAt = LevelZindar.current!.CurrentPosition;
        game.Pass(2);
        game.Tap("Resume");
        // The position must not move during the pause, nor on Resume itself; the run goes on when
        // the road is touched.
        Assert.Equal(pausedAt, LevelZindar.current.CurrentPosition);
        game.TouchRoad();
        Assert.False(new Autopilot(game) { MissRate = 1 }.PlayToTheEnd());

        game.UntilScreen("TovelEndlessGameOverView");
        game.TapWhenReady("Home");
        game.ReachStartScreen();
        game.Pass(0.3);
        Assert.True(game.Sees("2. Minuet in G") && game.Sees("SWIPE TO START"));
    }

    static long EndlessBest => LevelZindarScoreManager.Instance.GetHighestScore_EndlessMode();

    /// <summary>
    /// One line holds coins, endless best and level, followed by the stored data of each song as
    /// JSON, so a mismatch names the value that was lost.
    /// </summary>
    static string[] Earnings() =>
    [
        $"{GameCoinsManager.Instance.GetCurrentCoins()} coins, endless best {EndlessBest}, level {QuixData.Prefs.Level}",
        .. Songs.Levels.LevelModels.Select(level => GameJson.Write(level.LogicData)),
    ];
}
