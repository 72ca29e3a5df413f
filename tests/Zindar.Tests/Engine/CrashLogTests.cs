using System.Text.RegularExpressions;

namespace Zindar.Tests.Engine;

public class CrashLogTests
{
    [Fact]
    public void The_same_entry_over_again_is_one_entry_that_counts_them()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static _ =>
        {
            for (int time = 0; time < 5; time++)
                Assert.True(CrashLog.Append("Could not read the save."));
            CrashLog.Append("Could not save the settings.");
            CrashLog.Append("Could not read the save.");
        });

        var entries = Regex.Split(File.ReadAllText(save.FileOf(CrashLog.FileName)).TrimEnd(), "\n\n")
            .Select(entry => Regex.Replace(entry, "^.* Zindar [^ \n]+", "")).ToArray();
        Assert.Equal([" (×5)\nCould not read the save.", "\nCould not save the settings.", "\nCould not read the save."], entries);
    }

    /// <summary>A pipe that no one reads would hold the game for good, and a device would never fill.</summary>
    [Theory]
    [InlineData(BlockerKind.Pipe)]
    [InlineData(BlockerKind.Device)]
    [InlineData(BlockerKind.Folder)]
    public void What_is_no_file_at_its_name_is_not_written_and_holds_nothing_up(BlockerKind kind)
    {
        using var save = new SaveFolder();
        using var blocker = new Blocker(kind, save.FileOf(CrashLog.FileName));
        Play.Engine(save, static _ =>
        {
            var appending = Task.Run(() => CrashLog.Append("Could not read the save."));
            Assert.False(appending.WaitAsync(Desktop.ChildProcess.Patience).Result);
        });
    }
}
