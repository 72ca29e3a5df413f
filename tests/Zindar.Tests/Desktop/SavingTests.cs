using System.Diagnostics;
using System.Text.Json;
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
        using var copies = new SaveFolder();
        var (program, player) = ReachedByStranger(copies);
        using (var game = KillTests.Start(window, rounds: 1, [.. AsStranger, program], $"DOTNET_STARTUP_HOOKS={player}"))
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

    /// <summary>
    /// The program and the player inside it, where another user can reach them: from a checkout in a folder that only
    /// its owner may enter, as <c>mktemp -d</c> makes, they are copied to one that anyone may read.
    /// </summary>
    internal static (string Program, string Player) ReachedByStranger(SaveFolder copies)
    {
        var (program, player) = (RealWindow.Program, typeof(HastyPlayer).Assembly.Location);
        if (ChildProcess.Run(AsStranger[0], [.. AsStranger[1..], "test", "-x", program, "-a", "-r", player]).ExitCode == 0)
            return (program, player);

        ChildProcess.Run("chmod", ["755", copies.Path]).AssertClean();
        var copied = new[] { program, player }.Select((file, at) =>
        {
            var folder = copies.FileOf(at == 0 ? "program" : "player");
            ChildProcess.Run("cp", ["-a", Path.GetDirectoryName(file)!, folder]).AssertClean();
            return Path.Combine(folder, Path.GetFileName(file));
        }).ToArray();
        return (copied[0], copied[1]);
    }

    /// <summary>What a launch found, as the player who quits at once reports it.</summary>
    static string Loaded(RealWindow window)
    {
        using var game = KillTests.Start(window, rounds: 0);
        var outcome = game.WaitForExit();
        outcome.AssertClean();
        return outcome.Output.Split('\n').Single(line => line.StartsWith(HastyPlayer.Loaded));
    }

    /// <summary>
    /// A link at crash.log, to a shell's start-up file say, and a save that quotes a line break in a damaged value
    /// together would write a line of the save's choosing into that file. The link is kept aside, and the value stays
    /// on its line.
    /// </summary>
    [Theory]
    [InlineData(BlockerKind.LinkOut)]
    [InlineData(BlockerKind.NameOut)]
    public void A_link_at_crash_log_is_set_aside_and_a_damaged_value_writes_no_line_of_its_own(BlockerKind kind)
    {
        using var window = new RealWindow("200x200");
        var log = window.Save.FileOf(CrashLog.FileName);
        using var link = new Blocker(kind, log);
        File.WriteAllText(window.Save.FileOf("PlayerPrefs.txt"), "mZindarCurrentCoinsLocalKey : 5\necho INJECTED\n : System.String");
        using (var game = KillTests.Start(window, rounds: 0))
            game.WaitForExit().AssertClean();

        Assert.Equal(Blocker.OutsideText, File.ReadAllText(link.Outside));
        var lines = File.ReadAllLines(log);
        Assert.DoesNotContain("echo INJECTED", lines);
        Assert.Contains(lines, line => line.Contains(@"mZindarCurrentCoinsLocalKey in ") && line.Contains(@" from 5\necho INJECTED\n (System.String) to 0"));
    }

    /// <summary>
    /// Every flush of a save's new copy fails, as a failing disk's would: the copy never takes the place of the last
    /// good save, and the failure is told and tried again as any other.
    /// </summary>
    [Fact]
    public void A_save_whose_flush_fails_never_replaces_the_last_good_one()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists(Tracer), "Failing a program's calls to the disk takes strace on Linux.");
        using var window = new RealWindow("200x200");
        using (var first = KillTests.Start(window, rounds: 0))
            first.WaitForExit().AssertClean();
        var saves = new[] { "PlayerPrefs.txt", KeyValueStore.FileName }.Select(window.Save.FileOf).ToArray();
        var before = saves.Select(File.ReadAllBytes).ToArray();

        using var traces = new SaveFolder();
        string[] onlyNewCopies = [.. saves.SelectMany(save => new[] { "-P", save + ".tmp" })];
        string[] program = [Tracer, "-f", "-qq", "-o", traces.FileOf("calls"), .. onlyNewCopies,
            "-e", "trace=fsync,rename,renameat,renameat2", "-e", "inject=fsync:error=EIO", RealWindow.Program];
        using (var game = KillTests.Start(window, rounds: 1, program))
        {
            var outcome = game.WaitForExit();
            Assert.Equal(74, outcome.ExitCode);
            Assert.Matches("^zindar: Progress could not be saved: disk error; see .*crash.log\n$", outcome.Errors);
        }

        var calls = File.ReadAllLines(traces.FileOf("calls"));
        // Each file at least once, and again at later saves.
        Assert.True(calls.Count(call => call.Contains(" fsync(") && call.EndsWith("(INJECTED)")) > saves.Length, "Not tried again.");
        Assert.DoesNotContain(calls, call => call.Contains(" rename"));
        Assert.Equal(before, saves.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFiles(window.Save.Path, "*.tmp"));
        var log = File.ReadAllText(window.Save.FileOf(CrashLog.FileName));
        Assert.All(saves, save => Assert.Contains($"Could not save {save}: Input/output error", log));
    }

    /// <summary>The data folder is removed while the game plays on: the next save makes it again, with all the game holds.</summary>
    [Fact]
    public void A_data_folder_removed_while_the_game_runs_is_made_again_with_all_that_it_held()
    {
        using var window = new RealWindow("200x200");
        Outcome played;
        using (var game = KillTests.Start(window, rounds: 3))
        {
            // A few saves in, well before the purchases of the later rounds.
            var saved = new SemaphoreSlim(0);
            using (var watcher = new FileSystemWatcher(window.Save.Path, "*.tmp"))
            {
                watcher.Created += (_, _) => saved.Release();
                watcher.EnableRaisingEvents = true;
                for (int saves = 0; saves < 4; saves++)
                    Assert.True(saved.Wait(ChildProcess.Patience, TestContext.Current.CancellationToken), "The game stopped saving.");
            }

            // The game may be writing into it meanwhile.
            for (var clock = Stopwatch.StartNew(); Directory.Exists(window.Save.Path); Assert.True(clock.Elapsed < ChildProcess.Patience))
            {
                try
                {
                    Directory.Delete(window.Save.Path, recursive: true);
                }
                catch (IOException)
                {
                }
            }

            played = game.WaitForExit();
        }

        // Made here too where it was not, so that the test's own folder can go.
        var isMadeAgain = Directory.Exists(window.Save.Path);
        Directory.CreateDirectory(window.Save.Path);
        played.AssertClean();
        Assert.True(isMadeAgain);
        var held = played.Output.Split('\n').Last(line => line.StartsWith(HastyPlayer.Gained));
        var reports = new[] { held[HastyPlayer.Gained.Length..], Loaded(window)[HastyPlayer.Loaded.Length..] }
            .Select(report => JsonSerializer.Deserialize<Dictionary<string, long>>(report)!).ToArray();
        Progress.AssertNothingLost(reports[0], reports[1]);
        Assert.Contains("was gone at a save, and was made again", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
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
    internal const string Stranger = "/usr/bin/setpriv";

    internal static readonly string[] AsStranger = [Stranger, "--reuid=nobody", "--regid=nogroup", "--clear-groups"];
}
