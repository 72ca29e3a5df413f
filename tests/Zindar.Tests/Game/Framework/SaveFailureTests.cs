/*
 * Blocks the save files on disk with Blocker objects and checks what the player is told, what is
 * logged and what is saved later. Two stores are involved: AdvancedPlayerPrefs writes
 * PlayerPrefs.txt and KeyValueStore writes its own file, while SaveProblems.Unsaved holds the
 * current failure, or null after a save that worked. A toast appears only after a further game
 * step, so each check of the screen follows one.
 */
namespace Zindar.Tests.Framework;

public class SaveFailureTests
{
    const string SaveFileName = "PlayerPrefs.txt";

    [Theory]
    [InlineData(BlockerKind.FullDisk, "disk full")]
    [InlineData(BlockerKind.Immutable, "no permission")]
    public void A_failed_save_is_told_once_a_run_kept_and_tried_again_with_the_other_store(BlockerKind kind, string reason)
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            var toast = $"Progress could not be saved:\n{reason}";
            game.Step(5);
            // Both stores are written while this still works, so the blockers below meet a run
            // that has already saved.
            SavedData.WriteToDisk();
            using var file = new Blocker(kind, save.FileOf(SaveFileName));
            // On a full disk only the save file is blocked, so store is null and the log check
            // below is left out.
            using var store = kind == BlockerKind.FullDisk ? null : new Blocker(kind, save.FileOf(KeyValueStore.FileName));

            AdvancedPlayerPrefs.Save("coins", 7);
            KeyValueStore.SetInt("skin", 3);
            SavedData.WriteToDisk();
            Assert.Equal($"Progress could not be saved: {reason}", SaveProblems.Unsaved);
            game.Step();
            Assert.True(game.Sees(toast));
            if (store is not null)
            {
                var log = File.ReadAllText(save.FileOf(CrashLog.FileName));
                Assert.All([SaveFileName, KeyValueStore.FileName], name => Assert.Contains($"Could not save {save.FileOf(name)}", log));
            }

            // Failing on is no news.
            game.Pass(5);
            SavedData.WriteToDisk();
            game.Step();
            Assert.False(game.Sees(toast));

            // The file's next save brings the store along.
            file.Lift();
            store?.Lift();
            AdvancedPlayerPrefs.Flush();
            Assert.Null(SaveProblems.Unsaved);
            // A new SaveFile reads from disk, so the 7 was really written and is not just held in
            // memory.
            Assert.Equal(7, new SaveFile(save.Path).Get("coins", 0));
            Assert.Contains("[\"skin\",\"int\",\"3\"]", File.ReadAllText(save.FileOf(KeyValueStore.FileName)));

            // After a save that worked, a new failure is news again.
            using var again = new Blocker(kind, save.FileOf(SaveFileName));
            AdvancedPlayerPrefs.Flush();
            game.Step();
            Assert.True(game.Sees(toast));
        });
    }

    [Fact]
    public void What_is_no_file_and_cannot_be_moved_is_left_alone_and_nothing_is_saved_over_it()
    {
        using var save = new SaveFolder();
        var file = save.FileOf(SaveFileName);
        using var folder = new Blocker(BlockerKind.Folder, file);
        File.WriteAllText(Path.Combine(file, "kept"), "mine");
        // The folder is made immutable only after its content is written. From then on it can be
        // neither moved aside nor replaced.
        using var fixedInPlace = new Blocker(BlockerKind.Immutable, file);

        Play.Fresh(save, game =>
        {
            game.Step();
            Assert.True(game.Sees("Saved progress could not be read:\nnot a regular file"));
            AdvancedPlayerPrefs.Save("coins", 7);
            AdvancedPlayerPrefs.Flush();
            Assert.Equal("Progress could not be saved: no permission", SaveProblems.Unsaved);
        });

        Assert.Equal("mine", File.ReadAllText(Path.Combine(file, "kept")));
        Assert.False(Path.Exists(file + ".damaged"));
    }
}
