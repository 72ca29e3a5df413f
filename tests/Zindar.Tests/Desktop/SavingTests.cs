using System.Diagnostics;
using System.Text.RegularExpressions;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

[Collection(typeof(InRealTime))]
/// <summary>How the real program treats its saves on the disk.</summary>
public class SavingTests
{
    /// <summary>The line at quit, whatever else the disk refuses: a crash log that cannot be written, or the line itself.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_save_file_that_cannot_be_replaced_is_told_on_one_line_and_in_the_exit_code_at_quit(bool logIsFixed, bool errorsGoToAFullDisk)
    {
        using var window = new RealWindow("200x200");
        using (var first = KillTests.Start(window, rounds: 0))
            first.WaitForExit().AssertClean();

        var log = window.Save.FileOf(CrashLog.FileName);
        File.AppendAllText(log, "");
        using var blocker = new Blocker(BlockerKind.Immutable, window.Save.FileOf("PlayerPrefs.txt"));
        using var fixedLog = logIsFixed ? new Blocker(BlockerKind.Immutable, log) : null;
        string[]? program = errorsGoToAFullDisk ? ["sh", "-c", "exec \"$0\" \"$@\" 2>/dev/full", RealWindow.Program] : null;
        using var game = KillTests.Start(window, rounds: 1, program);
        var outcome = game.WaitForExit();

        Assert.Equal(74, outcome.ExitCode);
        if (errorsGoToAFullDisk)
            Assert.Equal("", outcome.Errors);
        else if (logIsFixed)
            Assert.Matches("^zindar: Progress could not be saved: no permission; .*crash.log could not be written either\n$", outcome.Errors);
        else
            Assert.Matches("^zindar: Progress could not be saved: no permission; see .*crash.log\n$", outcome.Errors);
        Assert.Equal(!logIsFixed, File.ReadAllText(log).Contains("Could not save"));
    }

    /// <summary>
    /// A save that the game may not read for now is left as it was, and so is the other, whose changes may go with
    /// it: the player is told, and the next launch that may read it finds everything.
    /// </summary>
    [Fact]
    public void A_save_file_that_cannot_be_read_for_now_is_left_as_it_was_for_the_next_launch()
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess && File.Exists(Stranger), "Playing as another user takes an administrator and setpriv.");
        using var window = new RealWindow("200x200");
        // More than the launch that may not read plays, which could not pass for it.
        using (var first = KillTests.Start(window, rounds: 2))
            first.WaitForExit().AssertClean();
        var loaded = Loaded(window);
        var saves = new[] { "PlayerPrefs.txt", KeyValueStore.FileName }.Select(window.Save.FileOf).ToArray();
        var before = saves.Select(File.ReadAllBytes).ToArray();

        ChildProcess.Run("chmod", ["000", saves[0]]).AssertClean();
        ChildProcess.Run("chown", ["-R", "nobody", window.Save.Path]).AssertClean();
        var log = window.Save.FileOf(CrashLog.FileName);
        using (var game = KillTests.Start(window, rounds: 1, [Stranger, "--reuid=nobody", "--regid=nogroup", "--clear-groups", RealWindow.Program]))
        {
            // Only for the first seconds: the file may be read again well before the game saves.
            for (var clock = Stopwatch.StartNew(); !(File.Exists(log) && File.ReadAllText(log).Contains("Could not read"));)
                Assert.True(clock.Elapsed < ChildProcess.Patience && !game.HasExited, "The game never said that it could not read its save.");
            ChildProcess.Run("chmod", ["600", saves[0]]).AssertClean();

            var outcome = game.WaitForExit();
            Assert.Equal(74, outcome.ExitCode);
            Assert.Matches("^zindar: Progress could not be saved: saved progress unreadable; see .*crash.log\n$", outcome.Errors);
        }

        Assert.Equal(before, saves.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFiles(window.Save.Path, "*.damaged*"));
        Assert.Contains($"Could not read {saves[0]}: no permission.", File.ReadAllText(log));
        Assert.Equal(loaded, Loaded(window));
    }

    /// <summary>What a launch found, as the player who quits at once reports it.</summary>
    static string Loaded(RealWindow window)
    {
        using var game = KillTests.Start(window, rounds: 0);
        var outcome = game.WaitForExit();
        outcome.AssertClean();
        return outcome.Output.Split('\n').Single(line => line.StartsWith(HastyPlayer.Loaded));
    }

    [Theory]
    [InlineData(StartupHook.InThread, "everything was closed, and the runtime was waiting for the game's other threads to end")]
    [InlineData(StartupHook.InSave, "it was quitting and saving")]
    public void A_shutdown_that_hangs_is_ended_with_a_line_in_the_crash_log_and_a_failing_exit_code(string hang, string step)
    {
        using var window = new RealWindow("200x200");
        using var game = KillTests.Start(window, rounds: 0, environment: $"{StartupHook.HangVariable}={hang}");
        var outcome = game.WaitForExit();

        Assert.Equal(70, outcome.ExitCode);
        var line = $@"had not closed 5 s after its last frame, and was ended: {Regex.Escape(step)}, for \d\.\d\d s \(threads: .+\)";
        Assert.Matches(line, outcome.Errors);
        Assert.Matches(line, File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }

    [Fact]
    public void Every_replaced_save_is_flushed_to_disk_with_its_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists(Tracer), "Watching what a program asks of the disk takes strace on Linux.");
        using var window = new RealWindow("200x200");
        using var traces = new SaveFolder();
        var folder = Path.GetFullPath(window.Save.Path);
        var folderOpening = $@"^openat\(AT_FDCWD, ""{Regex.Escape(folder)}"", O_RDONLY\|O_CLOEXEC\) += (\d+)$";

        // A file for each thread, so that no call is split by another's.
        string[] program = ["-ff", "-qq", "-e", "trace=rename,renameat,renameat2,openat,fsync", "-o", traces.FileOf("calls"), RealWindow.Program];
        using (var game = KillTests.Start(window, rounds: 1, program: [Tracer, .. program]))
            Assert.Equal(0, game.WaitForExit().ExitCode);

        // A rename into the folder, then the folder opened, then that opening flushed. The runtime may open files of its
        // own in between, as a collection reads the memory figures, so other openings are passed over.
        var renames = Directory.GetFiles(traces.Path).SelectMany(thread => Flushes(File.ReadAllLines(thread))).ToList();
        Assert.NotEmpty(renames);
        Assert.All(renames, rename => Assert.True(rename.IsFlushed, $"Not flushed: {rename.Call}"));

        IEnumerable<(string Call, bool IsFlushed)> Flushes(string[] lines)
        {
            for (int at = 0; at < lines.Length; at++)
            {
                if (!Regex.IsMatch(lines[at], $@"rename\w*\(.*""{Regex.Escape(folder)}/[^/""]+""\) += 0"))
                    continue;

                var next = lines.Skip(at + 1).Where(line => !IsOtherOpening(line)).Take(2).ToList();
                var opened = Regex.Match(next.ElementAtOrDefault(0) ?? "", folderOpening);
                var flushed = opened.Success && Regex.IsMatch(next.ElementAtOrDefault(1) ?? "", $@"^fsync\({opened.Groups[1].Value}\) += 0$");
                yield return (lines[at], flushed);
            }
        }

        bool IsOtherOpening(string line) => line.StartsWith("openat(") && !Regex.IsMatch(line, folderOpening);
    }

    const string Tracer = "/usr/bin/strace";
    const string Stranger = "/usr/bin/setpriv";
}
