using System.Text.RegularExpressions;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

[Collection(typeof(InRealTime))]
/// <summary>How the real program treats its saves on the disk.</summary>
public class SavingTests
{
    [Fact]
    public void A_save_file_that_cannot_be_replaced_is_told_on_one_line_and_in_the_exit_code_at_quit()
    {
        using var window = new RealWindow("200x200");
        using (var first = KillTests.Start(window, rounds: 0))
            first.WaitForExit().AssertClean();

        using var blocker = new Blocker(BlockerKind.Immutable, window.Save.FileOf("PlayerPrefs.txt"));
        using var game = KillTests.Start(window, rounds: 1);
        var outcome = game.WaitForExit();

        Assert.Equal(74, outcome.ExitCode);
        Assert.Matches("^zindar: Progress could not be saved: no permission; see .*crash.log\n$", outcome.Errors);
        Assert.Contains("Could not save", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }

    [Fact]
    public void A_shutdown_that_hangs_is_ended_with_a_line_in_the_crash_log_and_a_failing_exit_code()
    {
        using var window = new RealWindow("200x200");
        using var game = KillTests.Start(window, rounds: 0, environment: $"{StartupHook.HangVariable}=1");
        var outcome = game.WaitForExit();

        Assert.Equal(70, outcome.ExitCode);
        Assert.Matches(
            @"had not closed 5 s after its last frame, and was ended: everything was closed, and the runtime was waiting for the game's other threads to end, for \d\.\d\d s \(threads: .+\)",
            File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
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
}
