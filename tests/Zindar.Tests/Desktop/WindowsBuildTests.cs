using System.Diagnostics;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The published Windows build, run by Wine on a virtual screen and started as Explorer starts a program: with no
/// console. scripts/try-windows publishes the build and names its folder in ZINDAR_WINDOWS_BUILD; without that, these
/// tests are skipped.
/// </summary>
[Collection(typeof(InRealTime))]
public sealed class WindowsBuildTests : IDisposable
{
    static readonly string? Build = Environment.GetEnvironmentVariable("ZINDAR_WINDOWS_BUILD");

    readonly SaveFolder prefix;
    readonly string[] wine;

    public WindowsBuildTests()
    {
        Assert.SkipWhen(Build is null or "", "Only scripts/try-windows runs the Windows build.");

        prefix = new SaveFolder();

        // A player's machine keeps the runtime's pages of code either writable or executable, whatever this test
        // run chose for itself.
        wine = ["WINEPREFIX=" + prefix.Path, "WINEDEBUG=-all", "DOTNET_EnableWriteXorExecute=1"];
        Assert.Equal(0, Wine("wineboot", "--init").ExitCode);
    }

    [Fact]
    public void It_opens_no_console_plays_level_1_with_the_mouse_and_keeps_it_after_its_window_is_closed()
    {
        using var window = new RealWindow("1024x600", StartedFromExplorer).Open();
        Assert.Equal(["Zindar"], window.VisibleWindows());
        FirstLaunchTests.PlayLevel1(window);

        Assert.Equal(0, Wine("taskkill", "/im", "zindar.exe").ExitCode);
        Assert.Equal(0, window.Game.WaitForExit().ExitCode);

        window.Open().Resize(FirstLaunchTests.Width, FirstLaunchTests.Height);
        window.UntilSeen(FirstLaunchTests.ShowsLevel1Played);
    }

    [Fact]
    public void Logging_off_during_a_level_saves_the_game()
    {
        using var window = new RealWindow("1024x600", StartedFromExplorer).Open();
        FirstLaunchTests.StartLevel1(window);

        Wine("wineboot", "--end-session");
        window.Game.WaitForExit();

        Assert.Contains("mZindarCurrentCoinsLocalKey", File.ReadAllText(window.Save.FileOf("PlayerPrefs.txt")));
    }

    [Fact]
    public void A_start_up_error_goes_to_the_console_that_started_the_game_or_else_to_a_message_box()
    {
        var fromConsole = Wine(Path.Combine(Build!, "zindar.exe"), "--Scene", "Nowhere");
        Assert.Equal(1, fromConsole.ExitCode);
        Assert.Contains("no scene \"Nowhere\"", fromConsole.Errors);

        using var window = new RealWindow("1024x600", StartedFromExplorer).Open("--Scene", "Nowhere");
        Assert.InRange(window.Screenshot().Height, 1, 300);
        window.Key("Return");
        Assert.Equal(1, window.Game.WaitForExit().ExitCode);
    }

    [Fact]
    public void The_help_goes_to_the_console_that_started_the_game_or_else_to_a_message_box()
    {
        var fromConsole = Wine(Path.Combine(Build!, "zindar.exe"), "--help");
        Assert.Equal(0, fromConsole.ExitCode);
        Assert.Contains("--DataDir", fromConsole.Output);

        // With the help asked for, no game starts: the one window is the box.
        using var window = new RealWindow("1024x600", StartedFromExplorer).Open("--help");
        Assert.InRange(window.Screenshot().Height, 1, 500);
        window.Key("Return");
        Assert.Equal(0, window.Game.WaitForExit().ExitCode);
    }

    /// <summary>The box waits for the player, however long a close is given.</summary>
    [Fact]
    public void A_save_that_fails_at_quit_is_told_in_a_message_box()
    {
        using var window = new RealWindow("1024x600", StartedFromExplorer);
        var save = window.Save.FileOf("PlayerPrefs.txt");
        File.WriteAllText(save, "");
        using var fixedInPlace = new Blocker(BlockerKind.Immutable, save);
        window.Open();
        Assert.Equal(0, Wine("taskkill", "/im", "zindar.exe").ExitCode);

        window.UntilAnotherWindow();
        Assert.False(window.Game.EndsWithin(global::Zindar.Desktop.Startup.ClosingProgress.Patience * 2));
        Assert.InRange(window.Screenshot().Height, 1, 300);
        window.Key("Return");
        Assert.Equal(74, window.Game.WaitForExit().ExitCode);
    }

    /// <summary>
    /// Windows, as Wine gives it, tells a file's count of names. (Wine shows a link of the system below as the file it
    /// leads to, so only a second name can be tried here.)
    /// </summary>
    [Fact]
    public void A_second_name_at_crash_log_is_set_aside_and_what_it_names_is_left_alone()
    {
        using var window = new RealWindow("1024x600", StartedFromExplorer);
        using var link = new Blocker(BlockerKind.NameOut, window.Save.FileOf(CrashLog.FileName));
        File.WriteAllText(window.Save.FileOf("PlayerPrefs.txt"), "mZindarCurrentCoinsLocalKey : 5\necho INJECTED\n : System.String");
        var aside = window.Save.FileOf(CrashLog.FileName + ".damaged");
        window.Open();
        for (var clock = Stopwatch.StartNew(); !File.Exists(aside);)
            Assert.True(clock.Elapsed < ChildProcess.Patience && !window.Game.HasExited, "crash.log was never set aside.");
        Assert.Equal(0, Wine("taskkill", "/im", "zindar.exe").ExitCode);
        Assert.Equal(0, window.Game.WaitForExit().ExitCode);

        Assert.Equal(Blocker.OutsideText, File.ReadAllText(link.Outside));
        Assert.Contains(@"from 5\necho INJECTED\n (System.String) to 0", File.ReadAllText(window.Save.FileOf(CrashLog.FileName)));
    }

    public void Dispose()
    {
        ChildProcess.Run("wineserver", ["--kill"], wine);
        prefix.Dispose();
    }

    /// <summary>Explorer starts the game with nowhere to write, as <c>start</c> does; <c>/wait</c> waits for its exit code.</summary>
    ChildProcess StartedFromExplorer(string dataFolder, string[] arguments, string display) => new(
        "wine64",
        ["start", "/wait", "/unix", Path.Combine(Build!, "zindar.exe"), "--DataDir", "Z:" + dataFolder.Replace('/', '\\'), .. arguments],
        [display, .. wine]);

    Outcome Wine(params string[] command) => ChildProcess.Run("wine64", command, wine);
}
