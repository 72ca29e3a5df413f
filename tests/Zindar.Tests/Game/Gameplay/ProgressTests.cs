/*
 * Checks what the game keeps of a player's progress and scores, and what it makes of stored
 * records that are damaged or incomplete. The level tests go through MusicLevelDataManager, and
 * the others through the two score managers, UserPrefs or a whole game. Where something must
 * outlive a restart, one SaveFolder is handed to two Play.Engine calls in turn: the first writes
 * and quits, the second reads. Damaged records are planted before the code under test first reads
 * them, and the crash log is then searched for the report.
 */
using static Zindar.Game.Gameplay.MusicLevelLockedStatus;

namespace Zindar.Tests.Gameplay;

public class ProgressTests
{
    /// <summary>
    /// The tests both read and plant the first level's record under this key, so it has to match
    /// the key the game stores it by.
    /// </summary>
    const string FirstLevelKey = "tovel_music_level_1_key";

    static MusicLevelDataManager Levels => MusicLevelDataManager.Instance;

    /// <summary>
    /// Works only after Levels.Initialize, and throws if there are fewer than five levels.
    /// </summary>
    static IEnumerable<MusicLevelLockedStatus> FirstFive =>
        Levels.DataProvider.LevelModels[..5].Select(level => level.LogicData.LockedStatus);

    [Fact]
    public void Levels_open_behind_an_unbroken_run_of_passes_and_stay_open()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            Levels.Initialize();
            // Initializing opens the first level without writing a record for it.
            Assert.False(AdvancedPlayerPrefs.HasKey(FirstLevelKey));
            Levels.LevelPassed(1, 40);
            Levels.LevelPassed(1, 30);
            Levels.LevelFailed(2, 15);
            Levels.UnlockLevelAfterVideoWatched(3);
            Levels.LevelPassed(3, 1);
            Levels.LevelPassed(99, 1);
            // Level 3 was opened by a video and passed, but level 2 has only been failed, so the
            // run of passes ends at level 1 and level 4 stays locked.
            Assert.Equal([UnlockedPlayed, UnlockedPlayed, UnlockedPlayed, Locked, Locked], FirstFive);

            // Passing level 2 closes the gap, and levels 1 to 3 now open level 4. Its score of 5
            // leaves the 15 from the failed try as the top score, as the second session shows.
            Levels.LevelPassed(2, 5);
            // The text is compared whole, so renaming or reordering a field changes the stored
            // format and fails here. The top score is still 40 after the later pass with 30.
            Assert.Equal(
                """{"LockedStatus":2,"IsLevelPassed":true,"TopScore":40,"IsNewRecord":true,"StarNum":0,"fullCombo":false}""",
                AdvancedPlayerPrefs.GetValue(FirstLevelKey, ""));
            host.Quit();
        });

        Play.Engine(save, static _ =>
        {
            Levels.Initialize();
            Assert.Equal([UnlockedPlayed, UnlockedPlayed, UnlockedPlayed, UnlockedNotPlay, Locked], FirstFive);
            Assert.Equal(4, Levels.DataProvider.GetTopPlayableLevelModel().BaseData.Level);
            Assert.Equal(15, Levels.DataProvider.GetLevelModel(2)!.LogicData.TopScore);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"LockedStatus\":2,\"IsLev")]
    public void A_damaged_record_does_not_lock_the_first_level_and_is_told(string record) => Play.Engine(_ =>
    {
        AdvancedPlayerPrefs.Save(FirstLevelKey, record);
        Levels.Initialize();
        Assert.Equal([UnlockedNotPlay, Locked, Locked, Locked, Locked], FirstFive);
        var log = Path.Combine(App.DataFolder, CrashLog.FileName);
        // An empty record counts as having none and is not reported, while the text null and the
        // cut-off JSON are both logged as damage.
        Assert.Equal(record != "", File.Exists(log) && File.ReadAllText(log).Contains(
            $"Changed {FirstLevelKey} in {SaveFile.Shared.FilePath} from {record} (System.String) to : a level's record", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("{\"Level\":7}", 7)]
    [InlineData("{\"Level\":", 1)]
    public void The_progress_record_takes_defaults_for_what_it_lacks_and_is_kept_under_the_root(
        string stored, int level) => Play.Engine(_ =>
    {
        // The first record is sound but short and keeps its level 7, with the other fields filled
        // in. The second is cut off, so even the level falls back to 1.
        KeyValueStore.SetString("/", stored);
        UserPrefs.Read().Save();
        Assert.Equal(
            $$"""{"Level":{{level}},"SpecialPropTypeOfCurrLevel":-1,"SpecialPropPositionOfCurrLevel":0,"SpecialPropDirectionOfCurrLevel":0,"ComboMaxOfHistroy":0}""",
            KeyValueStore.GetString("/"));
    });

    [Fact]
    public void Each_mode_keeps_its_own_best_score_across_a_restart()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            var scores = LevelZindarScoreManager.Instance;
            // Five billion does not fit in an int, so this also shows that the endless score is
            // kept as a long from setting through saving to loading.
            scores.SetCurrentScore_EndlessMode(5_000_000_000);
            scores.SetCurrentScore_EndlessMode(3);
            // The lower score of 3 does not take back the broken record, and the endless record
            // does not count for the other mode.
            Assert.Equal((true, false), (scores.DidBreakScoreRecords_EndlessMode(), scores.DidBreakScoreRecords()));
            scores.SetCurrentScore(12);
            host.Quit();
        });

        Play.Engine(save, static _ =>
        {
            var scores = LevelZindarScoreManager.Instance;
            scores.SetCurrentScore(12);
            // Reaching 12 again only equals the stored best, and a tie is not a new record.
            Assert.Equal((12, 5_000_000_000, false),
                (scores.GetHighestScore(), scores.GetHighestScore_EndlessMode(), scores.DidBreakScoreRecords()));
        });
    }

    [Fact]
    public void A_songs_score_carries_over_one_revive() => Play.Engine(static _ =>
    {
        Levels.Initialize();
        // Gives the level a stored best of 10, which the song must later report as its history.
        Levels.LevelFailed(1, 10);
        var song = MusicZindarScoreManager.Instance;
        song.StartGame(1);
        song.AddScoreForScore(8);
        song.MissedCombo();

        // With the flag set, the next start keeps the 8 points and the missed combo, so 4 more
        // make 12 and pass the old best of 10.
        song.revive = true;
        song.StartGame(1);
        song.AddScoreForCombo(4);
        Assert.Equivalent(
            new MusicScoreModel { level = 1, currentScore = 12, highScore = 12, historyHighScore = 10, fullCombo = false },
            song.CurrentScoreModel);

        // The flag served for one start only: this one begins at 0, and the best is 10 again
        // because the 12 was never handed to the level data.
        song.StartGame(1);
        Assert.Equivalent(new MusicScoreModel { level = 1, highScore = 10, historyHighScore = 10 },
            song.CurrentScoreModel);
    });

    /// <summary>
    /// A won prop of a kind that no level places is forfeited, and a record that cannot be read starts anew: each is told
    /// as damage.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\":1,\"SpecialPropTypeOfCurrLevel\":99,\"SpecialPropPositionOfCurrLevel\":0.5,\"SpecialPropDirectionOfCurrLevel\":1,\"ComboMaxOfHistroy\":4}", 4)]
    [InlineData("{\"Level\":1,\"ComboMaxOfHistroy\":4", 0)]
    public void A_progress_record_that_cannot_stand_is_mended_and_told(string record, int combo)
    {
        using var save = new SaveFolder();
        // Writes the store's own line format by hand, a JSON array of key, kind and value.
        // Serializing the record escapes its quotes, so the line itself is sound and only the
        // record inside it is bad.
        var content = $"[\"/\",\"text\",{System.Text.Json.JsonSerializer.Serialize(record)}]\n";
        File.WriteAllText(save.FileOf(KeyValueStore.FileName), content);
        Play.Fresh(save, game =>
        {
            game.StartLevel();
            game.Pass(2);
            // The first record can be read, so only the unknown kind 99 is dropped and the combo
            // of 4 survives. The second lacks its closing brace and loses the combo too.
            Assert.Equal((LevelZindarPropType.None, combo), (QuixData.Prefs.SpecialPropTypeOfCurrLevel, QuixData.Prefs.ComboMaxOfHistroy));
            game.Quit();
        });

        // The file as it was before mending is kept beside the store, character for character.
        Assert.Equal(content, File.ReadAllText(save.FileOf(KeyValueStore.FileName + ".damaged")));
        Assert.Contains($"Changed / in {save.FileOf(KeyValueStore.FileName)} from {record} (System.String) to ", File.ReadAllText(save.FileOf(CrashLog.FileName)));
    }
}
