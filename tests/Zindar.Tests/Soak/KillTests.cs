/*
 * Kills the real game at random moments while it saves, then checks in the reports it prints that
 * nothing reported earlier is gone. Within a case, the launches share one save folder and one
 * dictionary of what was last reported. PlayUntilKilled starts the game and kills it, and Follow
 * compares its reports and updates the dictionary for the next launch. A last launch of no rounds
 * must load that save and quit by itself.
 */
using System.Diagnostics;
using System.Text.Json;
using Zindar.Tests.Desktop;

namespace Zindar.Tests.Soaking;

public class KillTests
{
    /// <summary>
    /// A process ended by SIGKILL, signal 9, is reported as 128 plus the signal's number, here 137,
    /// so a game that quit by itself is told apart.
    /// </summary>
    const int KilledExitCode = 128 + 9;

    /// <summary>More than are played before the latest kill.</summary>
    const int Rounds = 20;

    /// <summary>About two rounds' worth, with the launch.</summary>
    const int MostFilesBeforeKill = 40;

    static readonly TimeSpan LongestWrite = TimeSpan.FromMilliseconds(1.5);

    /// <summary>Each case is one player, whose game is killed several times over.</summary>
    [Fact]
    public void A_game_killed_while_it_saves_starts_again_with_every_run_and_purchase()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen needs Linux.");
        Soak.Run(1, static (seed, tally) =>
        {
            using var window = new RealWindow("200x200");
            var random = new Random(seed);
            var owned = new Dictionary<string, long>();
            for (int kills = Soak.IsLong ? 5 : 2; kills > 0; kills--)
                Follow(PlayUntilKilled(window, random, tally), ref owned, tally);

            using var game = Start(window, rounds: 0);
            var last = game.WaitForExit();
            Assert.Equal(0, last.ExitCode);
            Assert.Contains(HastyPlayer.Loaded, last.Output);
            Follow(last, ref owned, tally);
            Assert.Empty(Directory.GetFiles(window.Save.Path, "*.damaged*"));
        });
    }

    static Outcome PlayUntilKilled(RealWindow window, Random random, Tally tally)
    {
        var begun = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(window.Save.Path, "*.tmp");
        watcher.Created += (_, _) => begun.Release();
        watcher.EnableRaisingEvents = true;

        // The upper bound of Next is exclusive, so the kill follows the 1st to the 39th temporary
        // file, after a delay from 0 to just under 1.5 ms.
        var (files, delay) = (random.Next(1, MostFilesBeforeKill), LongestWrite * random.NextDouble());
        var startedAt = DateTime.UtcNow;
        using var game = Start(window, Rounds);
        // Each file created releases the semaphore once. A wait that times out ends the loop with
        // files above 0, which the assertion after the kill reports.
        while (files > 0 && begun.Wait(ChildProcess.Patience))
            files--;
        // Sleeping is too coarse for a delay this short, so the thread spins.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < delay;)
            Thread.SpinWait(10);
        game.Kill();

        var outcome = game.WaitForExit();
        Assert.True(files == 0 && outcome.ExitCode == KilledExitCode, $"The game stopped saving: {outcome}");
        tally.Add("kills");
        // Files left by earlier kills may still lie here, so only those written since this launch
        // count.
        if (Directory.GetFiles(window.Save.Path, "*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > startedAt))
            tally.Add("kills that left a file unfinished");
        return outcome;
    }

    /// <summary>The real game, with a <see cref="HastyPlayer"/> who plays so many rounds and then quits.</summary>
    /// <param name="program">What starts the game, when not the game itself.</param>
    internal static ChildProcess Start(RealWindow window, int rounds, string[]? program = null, params string[] environment) => new(
        program?[0] ?? RealWindow.Program,
        [.. program?[1..] ?? [], "--DataDir", window.Save.Path],
        [
            window.DisplaySetting,
            $"DOTNET_STARTUP_HOOKS={typeof(HastyPlayer).Assembly.Location}",
            $"{HastyPlayer.RoundsVariable}={rounds}",
            "LP_NUM_THREADS=0",
            .. environment,
        ]);

    /// <summary>Holds each of a launch's reports against the one before it, which may be an earlier launch's.</summary>
    static void Follow(Outcome launch, ref Dictionary<string, long> owned, Tally tally)
    {
        Assert.Equal("", launch.Errors);
        // A kill can cut the last line short; without its closing brace it is passed over, not
        // parsed.
        foreach (string line in launch.Output.Split('\n').Where(line => line.EndsWith('}')))
        {
            if (new[] { HastyPlayer.Loaded, HastyPlayer.Gained }.FirstOrDefault(line.StartsWith) is not { } occasion)
                continue;

            var now = JsonSerializer.Deserialize<Dictionary<string, long>>(line[occasion.Length..])!;
            // Before the first report the dictionary is empty, so that report passes whatever it
            // holds.
            Progress.AssertNothingLost(owned, now);
            owned = now;
            tally.Add($"reports of what was {occasion}");
        }
    }
}
