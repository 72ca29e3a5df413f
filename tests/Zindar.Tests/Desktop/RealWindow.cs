using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The built game in its real window, on a virtual screen of its own. Points count from the window's top left.
/// </summary>
public sealed class RealWindow : IDisposable
{
    static readonly TimeSpan SongPatience = TimeSpan.FromMinutes(8);

    /// <summary>The time between looks during a song, which leaves the processor to the game.</summary>
    static readonly TimeSpan SongGlance = TimeSpan.FromSeconds(0.5);

    readonly SaveFolder screenFolder = new();
    readonly ChildProcess screen;
    readonly Launch launch;
    ChildProcess? windowManager;
    ChildProcess? game;
    string window = "";
    bool isFrozen;
    bool isDisposed;

    /// <summary>Starts the virtual screen; <see cref="Open"/> starts the game on it.</summary>
    /// <param name="launch">How the game is started; by default, the built program on this machine.</param>
    public RealWindow(string screenSize = "1280x1024", Launch? launch = null)
    {
        this.launch = launch ?? Built();
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen needs Linux.");
        screen = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", screenSize + "x24", "-fbdir", screenFolder.Path, "-noreset"]);
        DisplaySetting = "DISPLAY=:" + screen.FirstLine;
    }

    /// <summary>Starts the game on a data folder, with more arguments, sending it to a display.</summary>
    public delegate ChildProcess Launch(string dataFolder, string[] arguments, string display);

    /// <summary>The built program on this machine, with more "NAME=value" entries in its environment.</summary>
    public static Launch Built(params string[] environment) => (dataFolder, arguments, display) =>
        new ChildProcess(Program, ["--DataDir", dataFolder, .. arguments], [display, .. environment]);

    public static string Program { get; } =
        Path.Combine((string)AppContext.GetData("Zindar.ProgramFolder")!, OperatingSystem.IsWindows() ? "zindar.exe" : "zindar");

    /// <summary>The environment entry that sends a program to this screen.</summary>
    public string DisplaySetting { get; }

    public SaveFolder Save { get; } = new();

    public ChildProcess Game => game ?? throw new InvalidOperationException("The game has not been opened.");

    /// <summary>Starts the game on <see cref="Save"/> and waits for its window.</summary>
    public RealWindow Open(params string[] arguments)
    {
        game?.Dispose();
        game = launch(Save.Path, arguments, DisplaySetting);
        try
        {
            Until(() => (window = Xdotool("search --onlyvisible --name ^Zindar$").Trim()) != "");
        }
        catch
        {
            // A first opening that fails leaves the caller nothing to dispose, and the screen would run on.
            Dispose();
            throw;
        }
        return this;
    }

    /// <summary>Waits for another window of the game's than the one it has, such as a message box after it closed its own.</summary>
    public RealWindow UntilAnotherWindow()
    {
        var before = window;
        Until(() => (window = Xdotool("search --onlyvisible --name ^Zindar$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(found => found != before) ?? "") != "");
        return this;
    }

    /// <summary>Starts a window manager on the screen, which gives the game's windows their frames and keys.</summary>
    public RealWindow WithWindowManager()
    {
        windowManager ??= new ChildProcess("openbox", ["--sm-disable", "--config-file", "/etc/xdg/openbox/rc.xml"], DisplaySetting);
        for (var clock = Stopwatch.StartNew(); !ChildProcess.Run("xprop", ["-root", "_NET_SUPPORTING_WM_CHECK"], DisplaySetting).Output.Contains("window id");)
            Assert.True(clock.Elapsed < ChildProcess.Patience, "The window manager did not start.");
        return this;
    }

    /// <summary>Closes the game's window as a player does, with the window manager's Alt+F4, which asks it to close.</summary>
    public void CloseWindow()
    {
        Assert.NotNull(windowManager);
        Xdotool($"windowactivate --sync {window}");
        Until(() => Xdotool("getactivewindow").Trim() == window);
        Xdotool("key alt+F4");
    }

    /// <summary>Presses and releases with no time between, which only a queue of events can catch.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {window} {x} {y} click 1");

    public void Press(int x, int y) => Xdotool($"mousemove --window {window} {x} {y} mousedown 1");

    public void MoveTo(int x, int y) => Xdotool($"mousemove --window {window} {x} {y}");

    public void Release() => Xdotool("mouseup 1");

    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        Press(fromX, fromY);
        MoveTo((fromX + toX) / 2, (fromY + toY) / 2);
        MoveTo(toX, toY);
        Release();
    }

    /// <param name="name">Such as "Return".</param>
    public void Key(string name) => Xdotool($"windowfocus {window} key {name}");

    public void Resize(int width, int height) =>
        Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");

    /// <summary>The titles of every window that can be seen on the screen, the game's among them.</summary>
    public IEnumerable<string> VisibleWindows() =>
        Xdotool("search --onlyvisible --name .").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => Xdotool($"getwindowname {id}").Trim());

    /// <summary>Stops the screen answering, as a server too busy to, and waits until the game is held waiting for it.</summary>
    public void Freeze()
    {
        screen.Signal("STOP");
        isFrozen = true;
        var mainThread = $"/proc/{Game.Id}/task/{Game.Id}/wchan";
        Until(() => File.ReadAllText(mainThread) == "do_sys_poll");
    }

    public Screenshot Screenshot()
    {
        var place = Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var dump = File.ReadAllBytes(screenFolder.FileOf("Xvfb_screen0"));
        return new Screenshot(dump, place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Watches the window until its picture meets a condition.</summary>
    public void UntilSeen(Func<Screenshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Until(() => condition(Screenshot()), what);

    /// <summary>Waits, however slowly the machine plays it, for what only comes at the end of a song.</summary>
    public void UntilSeenAfterSong(Func<Screenshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Until(() => !Game.EndsWithin(SongGlance) && condition(Screenshot()), what, SongPatience);

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        if (isFrozen)
            screen.Signal("CONT");
        game?.Dispose();
        windowManager?.Dispose();
        screen.Dispose();
        screenFolder.Dispose();
        Save.Dispose();
    }

    // Each look is a round trip to the X server, which paces the loop.
    void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            if (Game.HasExited)
                Assert.Fail($"The game ended before {what}: {Game.WaitForExit()}");
            Assert.True(clock.Elapsed < (patience ?? ChildProcess.Patience), $"Never happened: {what}");
        }
    }

    string Xdotool(string command) => ChildProcess.Run("xdotool", command.Split(' '), DisplaySetting).Output;
}
