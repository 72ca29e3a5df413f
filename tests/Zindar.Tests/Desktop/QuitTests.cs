/*
 * Checks, by exit code and crash log, how the built game ends when a save file is blocked or its
 * shutdown hangs.
 */
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

[Collection(typeof(InRealTime))]
public class QuitTests
{
    [Fact]
    public void A_save_file_that_cannot_be_replaced_is_told_on_one_line_and_in_the_exit_code_at_quit()
    {
        using var window = new RealWindow("200x200");
        using (var first = KillTests.Start(window, rounds: 0))
            Assert.Equal((0, ""), (first.WaitForExit().ExitCode, first.WaitForExit().Errors));

        // Disposal runs in reverse order, so the game and then this blocker go before the window,
        // which disposes of the save folder.
        using var blocker = new Blocker(BlockerKind.Immutable, window.Save.FileOf("PlayerPrefs.txt"));
        using var game = KillTests.Start(window, rounds: 1);
        var outcome = game.WaitForExit();

        Assert.Equal(74, outcome.ExitCode);
        // The dot matches no line break, so another line of text among the errors would fail this.
        Assert.Matches("^zindar: Progress could not be saved: no permission; see .*crash.log\n$", outcome.Errors);
        Assert.Contains("Could not save", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }

    [Fact]
    public void A_shutdown_that_hangs_is_ended_with_a_line_in_the_crash_log_and_a_failing_exit_code()
    {
        using var window = new RealWindow("200x200");
        using var game = KillTests.Start(window, rounds: 0, $"{StartupHook.HangVariable}=1");
        var outcome = game.WaitForExit();

        // Differs from the 74 of a failed save.
        Assert.Equal(70, outcome.ExitCode);
        Assert.Contains("had not closed", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }
}
