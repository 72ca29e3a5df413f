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

    /// <summary>
    /// What is not the folder's own file is kept aside, and a new log begun: a pipe that no one reads would hold the
    /// game for good, a device would never fill, and a link or a second name would let the game's words, and what they
    /// quote, land in a file anywhere else.
    /// </summary>
    [Theory]
    [InlineData(BlockerKind.Pipe)]
    [InlineData(BlockerKind.Device)]
    [InlineData(BlockerKind.Folder)]
    [InlineData(BlockerKind.LinkOut)]
    [InlineData(BlockerKind.NameOut)]
    public void What_is_not_the_folders_own_file_is_set_aside_and_holds_nothing_up(BlockerKind kind)
    {
        using var save = new SaveFolder();
        var log = save.FileOf(CrashLog.FileName);
        using var blocker = new Blocker(kind, log);
        Play.Engine(save, static _ =>
        {
            var appending = Task.Run(() => CrashLog.Append("Could not read the save."));
            Assert.True(appending.WaitAsync(Desktop.ChildProcess.Patience).Result);
            Assert.True(CrashLog.Append("Could not read the save."));
        });

        Assert.False(AtomicFile.IsOdd(log));
        Assert.Matches(@"^\S+ \S+ Zindar \S+\nWhat stood at .* is kept beside it .*\n\n\S+ \S+ Zindar \S+ \(×2\)\nCould not read the save\.\n\n$",
            File.ReadAllText(log));
        Assert.True(Path.Exists(log + ".damaged") || AtomicFile.IsLink(log + ".damaged"));
        if (kind is BlockerKind.LinkOut or BlockerKind.NameOut)
            Assert.Equal(Blocker.OutsideText, File.ReadAllText(blocker.Outside));
    }

    /// <summary>
    /// A value read from a save or a disk may hold anything, and none of it may pass for an entry or a line of a file,
    /// whoever writes it: a save that failed, a file that could not be read, a folder made again, a mended value, a
    /// line of the game's own, or a fault's report, whose stack keeps its lines.
    /// </summary>
    [Fact]
    public void A_quoted_value_makes_no_line_of_its_own()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static _ =>
        {
            var value = "5\n\n2026-01-01 00:00:00Z Zindar 1.0\necho INJECTED\r\n\u2028\0";
            var path = Path.Combine(App.DataFolder, value.TrimEnd('\0'));
            CrashLog.Append($"Changed the coins from {value} to {0}.");
            SaveProblems.ReadFailed(path, "not a regular file");
            SaveProblems.ReadFailed(path, new IOException(value));
            SaveProblems.WriteFailed(path, new IOException(value), () => { });
            new SaveSlot(Path.Combine(path, "PlayerPrefs.txt")).Write(_ => { });
            new SaveSlot(path).Mended($"Changed coins in {path} from {value} to {0}.");
            CrashLog.Append("The game said " + value);
            CrashLog.Append(new InvalidOperationException(value, Thrown(value)));
        });

        var entries = File.ReadAllText(save.FileOf(CrashLog.FileName)).Split("\n\n", StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(8, entries.Length);
        Assert.All(entries[..^1], entry => Assert.Matches(@"^\S+ \S+ Zindar \S+\n[^\n]*echo INJECTED[^\n]*$", entry));
        Assert.EndsWith(@"Zindar 1.0\necho INJECTED\r\n\u2028: not a regular file.", entries[1]);
        Assert.EndsWith(@"from 5\n\n2026-01-01 00:00:00Z Zindar 1.0\necho INJECTED\r\n\u2028\u0000 to 0.", entries[0]);

        var report = entries[^1].Split('\n');
        Assert.Equal(@"System.InvalidOperationException: 5\n\n2026-01-01 00:00:00Z Zindar 1.0\necho INJECTED\r\n\u2028\u0000", report[1]);
        Assert.Single(report, line => line.StartsWith(" ---> System.IO.IOException: 5\\n\\n", StringComparison.Ordinal));
        Assert.Contains(report, line => line.StartsWith("   at ", StringComparison.Ordinal) && line.Contains(nameof(Thrown)));
        Assert.DoesNotContain(report, line => line.StartsWith("echo", StringComparison.Ordinal));
    }

    static IOException Thrown(string message)
    {
        try
        {
            throw new IOException(message);
        }
        catch (IOException thrown)
        {
            return thrown;
        }
    }
}
