/*
 * Checks the song list's rows against the saved progress, and the unlocking of a far level by
 * video. Progress is changed through the level manager or by watching an ad, and rows are read by
 * Look or through their lock state. The unlock is checked again after a second start on the same
 * save folder.
 */
namespace Zindar.Tests.Screens;

public class SongListTests
{
    static MusicLevelDataManager Progress => MusicLevelDataManager.Instance;

    [Fact]
    public void Whatever_closes_over_it_the_list_shows_the_latest_progress() => Play.Fresh(static game =>
    {
        game.OpenEndless();
        Progress.LevelPassed(1, 40);
        Progress.LevelFailed(2, 10);
        // Stars and badge are written straight into the model while the list is covered. No
        // manager call follows, so the list must read them afresh when it returns.
        var passed = Songs.Levels.GetLevelModel(1)!.LogicData;
        (passed.StarNum, passed.fullCombo) = (2, true);
        Views.CloseToHome();
        game.Step();

        Assert.True(game.Sees("2.Minuet in G"));
        Assert.Equal(
            [
                "HomeView_btnPlay, 2 stars, full combo True, name 1",
                "HomeView_btn_unlock, 0 stars, full combo False, name 1",
                "HomeView_btn_video, 0 stars, full combo False, name 0.34",
            ],
            Enumerable.Range(1, 3).Select(level => Look(game.SongRow(level))));

        // Play now stands for level 2, the one reached by passing level 1.
        game.Tap("Play");
        Assert.Equal((2, GameState.GameLoading), (QuixData.Prefs.Level, QuixWorld.Instance.gameState));
    });

    [Fact]
    public void A_video_unlocks_and_loads_a_far_level_only_when_it_is_watched()
    {
        using var save = new SaveFolder();
        Play.Fresh(save, static game =>
        {
            game.ReachSongList();
            var last = Songs.Levels.LevelModels.Count;
            var events = game.RecordEvents();

            // The row itself asks for the video here and its button does so below; closing the
            // video early must leave the level locked.
            game.Tap(game.SongRow(last).btnItem);
            game.SkipAd();
            Assert.Equal(MusicLevelLockedStatus.Locked, game.SongRow(last).itemSate);

            game.Tap(game.SongRow(last).btn);
            game.WatchAd();
            game.ReachStartScreen();
            Assert.True(game.Sees(Songs.TitleOfLevel(last)));
            // Two videos were asked for, but only the watched one may report an unlock.
            Assert.Single(events, $"unlock_level_succeed result level_{last}");
            Assert.Contains("unlock_level_video_load_result result level_1_load_ok", events);
            // The ad and the level change must leave the music at full volume.
            Assert.Equal(1, SoundDesk.MusicVolume);
        });
        // The second start reads the save: the level is unlocked, and not marked as played, since
        // only its start screen was reached.
        Play.Fresh(save, static _ =>
            Assert.Equal(MusicLevelLockedStatus.UnlockedNotPlay, Songs.Levels.LevelModels[^1].LogicData.LockedStatus));
    }

    [Fact]
    public void A_video_that_fails_within_the_request_is_heard_of() => Play.Engine(static game =>
    {
        var collector = Services.ScriptedServer.ForEvents();
        game.Boot();
        game.ReachSongList();
        game.Pass(1);
        var row = game.SongRow(2);
        // Another video is asked for first, so the row's own request fails while it is still being
        // made. The row's handler is called directly to follow at once.
        PavaVideoAdHelper.Instance.PlayVideo("elsewhere");
        row.ClickBtnAction!(row);

        // Going to the background sends the behaviour events.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        game.Pass(2);

        var results = collector.Requests.SelectMany(request => request.Batch()["events"]!.AsArray())
            .Where(record => (string?)record!["event_name"] == "unlock_level_result");
        // Single matters as much as the value: the failure must be reported, and not twice.
        Assert.Equal("failed", (string?)Assert.Single(results)!["result"]);
        Assert.Equal(ViewConst.MusicHomeView, game.TopScreen);
    });

    /// <summary>
    /// Sums up a row by its button's sprite, lit stars, badge and the opacity of its name. The
    /// invariant culture keeps 0.34 from becoming 0,34 on some machines.
    /// </summary>
    static string Look(TovelHomeMusicItem row)
    {
        var stars = row.Stars.Count(star => star.Sprite!.Name == "HomeView_StarLighting");
        return FormattableString.Invariant(
            $"{row.btn.Image.Sprite!.Name}, {stars} stars, full combo {row.FullCombo.ActiveSelf}, name {row.itemNameText.Alpha}");
    }
}
