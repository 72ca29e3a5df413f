using System.Diagnostics;
using Zindar.Desktop.Sound;

namespace Zindar.Tests.Desktop;

[Collection(typeof(InRealTime))]
public class WindowTests
{
    /// <summary>A point of the first launch's "GO" button, beside its caption, in the full-size window.</summary>
    const int GoX = 195, GoY = 840;

    /// <summary>The height at which the runner's lowest block shows, and where it does in two of the lanes.</summary>
    const int RunnerY = 735, MiddleLaneX = 270, RightLaneX = 435;

    static readonly Color Gold = Color.Hex(0xFFAF38);
    static readonly Color Cyan = Color.Hex(0x2EE6FF);

    [Fact]
    public void An_instant_click_presses_a_button_and_a_drag_steers_the_runner()
    {
        using var window = new RealWindow().Open();
        window.UntilSeen(shot => shot.Shows(GoX, GoY, Gold));
        Assert.Equal((540, 960), (window.Screenshot().Width, window.Screenshot().Height));

        window.Click(GoX, GoY);
        window.UntilSeen(shot => shot.Shows(MiddleLaneX, RunnerY, Cyan, tolerance: 0.35f));

        window.Press(180, 560);
        window.UntilSeen(shot => shot[MiddleLaneX, RunnerY + 50].G > 0.4f);
        window.MoveTo(400, 560);
        window.UntilSeen(shot => shot.Shows(RightLaneX, RunnerY, Cyan, tolerance: 0.35f));
    }

    /// <summary>The scale that SDL reads on X11; the desktops set it, or Xft.dpi, for a screen of many pixels.</summary>
    [Fact]
    public void At_a_display_scale_of_two_the_window_has_twice_the_pixels_and_a_click_lands_on_what_is_under_it()
    {
        using var window = new RealWindow("2400x2100", RealWindow.Built("SDL_VIDEO_X11_SCALING_FACTOR=2")).Open();
        window.UntilSeen(shot => shot.Shows(GoX * 2, GoY * 2, Gold));
        Assert.Equal((1080, 1920), (window.Screenshot().Width, window.Screenshot().Height));

        window.Click(GoX * 2, GoY * 2);
        window.UntilSeen(shot => shot.Shows(MiddleLaneX * 2, RunnerY * 2, Cyan, tolerance: 0.35f));
    }

    [Fact]
    public void A_small_screen_gets_a_small_window_and_a_wide_window_gets_bars()
    {
        using var window = new RealWindow("1024x600").Open();
        Assert.InRange(window.Screenshot().Height, 500, 600);

        // Half size, between bars 365 pixels wide.
        window.Resize(1000, 480);
        var (x, y) = (365 + GoX / 2, GoY / 2);
        window.UntilSeen(shot => shot.Shows(x, y, Gold));
        var picture = window.Screenshot();
        Assert.Equal([true, false, false, true], new[] { 364, 365, 634, 635 }.Select(column => picture[column, y] == Color.Black));

        window.Click(x, y);
        window.UntilSeen(shot => shot.Shows(365 + MiddleLaneX / 2, RunnerY / 2, Cyan, tolerance: 0.35f));
    }

    [Fact]
    public void Closing_the_terminal_during_a_level_saves_the_game()
    {
        using var window = new RealWindow().Open();
        window.UntilSeen(shot => shot.Shows(GoX, GoY, Gold));
        window.Click(GoX, GoY);
        window.UntilSeen(shot => shot.Shows(MiddleLaneX, RunnerY, Cyan, tolerance: 0.35f));

        window.Game.Signal("HUP");
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.Contains("mZindarCurrentCoinsLocalKey", File.ReadAllText(window.Save.FileOf("PlayerPrefs.txt")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_game_cleanly_even_after_a_start_on_a_damaged_file(string signal)
    {
        using var window = new RealWindow();
        var store = window.Save.FileOf(KeyValueStore.FileName);
        File.WriteAllText(store, "rubbish");
        window.Open().UntilSeen(shot => shot.Shows(GoX, GoY, Gold));

        window.Game.Signal(signal);
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.Equal("rubbish", File.ReadAllText(store + ".damaged"));
        Assert.DoesNotContain("rubbish", File.ReadAllText(store));
    }

    [Fact]
    public void A_signal_that_the_game_is_too_stuck_to_hear_ends_it_as_hung_saying_where()
    {
        using var window = new RealWindow().Open();
        window.UntilSeen(shot => shot.Shows(GoX, GoY, Gold));
        window.Freeze();

        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();

        Assert.Equal(70, outcome.ExitCode);
        Assert.Contains("had not closed 5 s after it was asked to end, and was ended: it was ", outcome.Errors);
    }

    /// <summary>The sound driver waits for a hung server, so the close lets it go; everything is saved by then.</summary>
    [Fact]
    public void A_sound_server_that_stops_answering_holds_the_close_no_longer_than_a_second()
    {
        using var server = new SoundServer();
        using var window = new RealWindow(launch: RealWindow.Built("SDL_AUDIO_DRIVER=pulseaudio", server.Setting)).Open();
        window.UntilSeen(shot => shot.Shows(GoX, GoY, Gold) && server.Streams == 1);

        server.Stop();
        var closing = Stopwatch.StartNew();
        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, SoundOutput.LongestClose * 3);
        Assert.Contains("mZindarCurrentCoinsLocalKey", File.ReadAllText(window.Save.FileOf("PlayerPrefs.txt")));
    }

    [Theory]
    [InlineData("PlayerPrefs.txt", BlockerKind.Pipe)]
    [InlineData(KeyValueStore.FileName, BlockerKind.Folder)]
    [InlineData("PlayerPrefs.txt", BlockerKind.BrokenLink)]
    [InlineData(KeyValueStore.FileName, BlockerKind.LinkLoop)]
    [InlineData("PlayerPrefs.txt", BlockerKind.Huge)]
    public void The_first_screen_shows_and_a_signal_ends_the_game_with_no_file_in_a_save_files_place(string name, BlockerKind kind)
    {
        using var window = new RealWindow();
        var file = window.Save.FileOf(name);
        using var blocker = new Blocker(kind, file);
        window.Open().UntilSeen(shot => shot.Shows(GoX, GoY, Gold));

        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.True(Path.Exists(file + ".damaged"));
        Assert.True(File.Exists(file));
    }

    /// <summary>
    /// The system keeps a process whose save waits on a frozen disk until the disk thaws, whatever it does; but the
    /// player is told after 5 s, while the disk is still frozen, and the game ends as hung.
    /// </summary>
    [Fact]
    public void A_close_that_a_frozen_disk_holds_is_told_in_time_and_ends_as_hung()
    {
        using var window = new RealWindow();
        using var disk = new Blocker(BlockerKind.FrozenDisk, window.Save.FileOf("PlayerPrefs.txt"));
        window.Open().UntilSeen(shot => shot.Shows(GoX, GoY, Gold));
        disk.Freeze();

        window.Game.Signal("TERM");
        for (var clock = Stopwatch.StartNew(); !window.Game.ErrorsSoFar.Contains("had not closed 5 s after it was asked to end"); window.Game.EndsWithin(TimeSpan.FromSeconds(0.2)))
            Assert.True(clock.Elapsed < ChildProcess.Patience, $"Nothing was said: {window.Game.ErrorsSoFar}");
        disk.Lift();

        Assert.Equal(70, window.Game.WaitForExit().ExitCode);
    }

    /// <summary>What stands at the name of the lock, of a temporary file or of the crash log holds nothing up.</summary>
    [Theory]
    [InlineData("lock", BlockerKind.Pipe)]
    [InlineData("lock", BlockerKind.BrokenLink)]
    [InlineData(KeyValueStore.FileName + ".tmp", BlockerKind.Pipe)]
    [InlineData("PlayerPrefs.txt.tmp", BlockerKind.Pipe)]
    [InlineData(CrashLog.FileName, BlockerKind.Pipe)]
    public void The_first_screen_shows_and_a_signal_ends_the_game_whatever_stands_in_the_data_folder(string name, BlockerKind kind)
    {
        using var window = new RealWindow();
        using var blocker = new Blocker(kind, window.Save.FileOf(name));
        // Which the crash log is told of at the start.
        Directory.CreateDirectory(window.Save.FileOf("PlayerPrefs.txt"));
        window.Open().UntilSeen(shot => shot.Shows(GoX, GoY, Gold));

        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.Empty(Directory.GetFiles(window.Save.Path, "*.tmp"));
        Assert.True(File.Exists(window.Save.FileOf("PlayerPrefs.txt")));
    }

    /// <summary>
    /// A C library that cannot tell a file's kind, as one older than 2.28 cannot, nor another system's: what the game
    /// finds out by opening the file without waiting is enough.
    /// </summary>
    [Fact]
    public void Where_the_system_cannot_tell_a_files_kind_a_pipe_or_a_device_in_a_save_files_place_holds_nothing_up()
    {
        using var library = new SaveFolder();
        File.WriteAllText(library.FileOf("kinds.c"), """
            #include <errno.h>
            int statx(int folder, const char *path, int flags, unsigned mask, void *answer) { errno = ENOSYS; return -1; }
            """);
        var built = ChildProcess.Run("sh", ["-c", $"cc -shared -fPIC -o {library.FileOf("libc.so")} {library.FileOf("kinds.c")}"]);
        Assert.SkipUnless(built.ExitCode == 0, "Standing in for the C library takes a C compiler.");
        using var window = new RealWindow(launch: RealWindow.Built($"LD_LIBRARY_PATH={library.Path}"));
        string[] files = [window.Save.FileOf("PlayerPrefs.txt"), window.Save.FileOf(KeyValueStore.FileName)];
        using var pipe = new Blocker(BlockerKind.Pipe, files[0]);
        using var device = new Blocker(BlockerKind.Device, files[1]);
        window.Open().UntilSeen(shot => shot.Shows(GoX, GoY, Gold));

        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();

        outcome.AssertClean();
        Assert.All(files, file => Assert.True(Path.Exists(file + ".damaged") && File.Exists(file), file));
    }
}
