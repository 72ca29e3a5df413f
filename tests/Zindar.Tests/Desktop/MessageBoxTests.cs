/*
 * Checks the wording of three texts meant for a message box: the settings help, a startup failure
 * and a save that failed at quit. The two problem texts are split at blank lines and compared
 * whole, so an added, missing or reordered paragraph fails as well as a changed word.
 */
using Zindar.Desktop.Startup;

namespace Zindar.Tests.Desktop;

/// <summary>
/// What a player with no console reads in a message box, whose font is not of fixed width and which wraps long lines
/// itself: what went wrong, and what they can do, each a paragraph.
/// </summary>
public class MessageBoxTests
{
    [Fact]
    public void The_help_is_a_list_and_paragraphs_with_no_columns_and_no_break_within_a_sentence()
    {
        var lines = Settings.HelpInBox.Split('\n');

        // A sentence broken over two lines would leave a first half that ends in neither a colon
        // nor a full stop, and fail here unless it began with a bullet.
        Assert.All(lines, line => Assert.True(line is "" || line.StartsWith("• ") || line.EndsWith(':') || line.EndsWith('.'), line));
        Assert.DoesNotContain(lines, line => line.Contains("  "));
        Assert.Contains(lines, line => line.StartsWith("• DataDir: "));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_used_is_told_with_what_to_do()
    {
        using var save = new SaveFolder();
        var file = save.FileOf("file");
        // An empty file stands where the folder should be, which makes the DataFolder constructor
        // throw.
        File.WriteAllText(file, "");

        var problem = Assert.Throws<StartupException>(() => new DataFolder(file));
        Assert.Equal(
        [
            "Zindar could not start.",
            $"The data folder {file} cannot be used: it is a file, not a folder.",
            "Choose another folder with the DataDir setting, on the command line or in appsettings.json beside the program.",
        ], problem.InBox.Split("\n\n"));
    }

    [Fact]
    public void A_save_that_failed_at_quit_is_told_with_what_is_lost_and_what_to_do()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static _ =>
        {
            // This call has to come first: it records the failure that SaveProblems.Unsaved hands
            // to the box text, and the exception's type becomes "no permission" there.
            SaveProblems.WriteFailed(Path.Combine(App.DataFolder, "PlayerPrefs.txt"), new UnauthorizedAccessException(), () => { });
            var box = UnsavedProgress.InBox(SaveProblems.Unsaved!, Path.Combine(App.DataFolder, CrashLog.FileName));

            Assert.Equal(
            [
                "Progress could not be saved: no permission.",
                "What you played since the last save will be missing at the next start. Make sure that you may change the "
                    + "data folder and the files in it, and play again.",
                $"The data folder:\n{App.DataFolder}\nWhat went wrong is written in crash.log there.",
            ], box.Split("\n\n"));
        });
    }
}
