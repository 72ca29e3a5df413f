namespace Zindar.Tests.Desktop;

/// <summary>
/// A new player's first minutes in the real window. Each click is made once, when its button has been seen, so the
/// journey is the same on a slow machine.
/// </summary>
[Collection(typeof(InRealTime))]
public class FirstLaunchTests
{
    /// <summary>Half size, which is a quarter of the work for a software renderer. The spots below are in it.</summary>
    internal const int Width = 270, Height = 480;

    static readonly Color Gold = Color.Hex(0xFFAF38), Teal = Color.Hex(0x27C2E0), Plain = Color.Hex(0x5B3FB5);

    static readonly Spot Go = new(97, 420, Gold);
    static readonly Spot Runner = new(135, 367, Color.Hex(0x2EE6FF), Tolerance: 0.35f);
    static readonly Spot Chest = new(112, 296, Color.Hex(0x8F3DC2));
    static readonly Spot Continue = new(84, 420, Gold);
    static readonly Spot FirstStar = new(70, 152, Color.Hex(0xFFD23F));
    static readonly Spot Home = new(50, 416, Plain);

    [Fact]
    public void The_mouse_takes_a_new_player_through_level_1_to_a_song_list_with_level_2_open()
    {
        using var window = new RealWindow("1024x600").Open();
        PlayLevel1(window);

        Click(window, Continue);
        window.UntilSeen(FirstStar.IsIn);
        Click(window, Home);
        window.UntilSeen(ShowsLevel1Played);
        window.Game.Signal("TERM");
        var outcome = window.Game.WaitForExit();
        outcome.AssertClean();
    }

    /// <summary>From the first screen of a first launch to the start of level 1, with the window at half size.</summary>
    internal static void StartLevel1(RealWindow window)
    {
        window.UntilSeen(shot => shot.Shows(Go.X * shot.Width / Width, Go.Y * shot.Height / Height, Gold));
        window.Resize(Width, Height);
        Click(window, Go);
        window.UntilSeen(Runner.IsIn);
    }

    /// <summary>From the first screen of a first launch to the end of level 1, with the window at half size.</summary>
    internal static void PlayLevel1(RealWindow window)
    {
        StartLevel1(window);

        // The first song can be won in the middle lane, so nothing depends on the moment of a drag.
        window.Press(Width / 2, Height * 2 / 3);
        window.UntilSeenAfterSong(shot => Chest.IsIn(shot) && Continue.IsIn(shot));
        window.Release();
    }

    /// <summary>On the song list at half size, level 1 is played, level 2 next to play, and level 3 still locked.</summary>
    internal static bool ShowsLevel1Played(Screenshot shot) =>
        RowButton(1, Teal).IsIn(shot) && RowButton(2, Gold).IsIn(shot) && RowButton(3, Plain).IsIn(shot);

    static void Click(RealWindow window, Spot button)
    {
        window.UntilSeen(button.IsIn, button.ToString());
        window.Click(button.X, button.Y);
    }

    static Spot RowButton(int level, Color color) => new(216, 197 + 53 * level, color);

    /// <summary>A pixel by which something on the screen is known.</summary>
    sealed record Spot(int X, int Y, Color Color, float Tolerance = 0.15f)
    {
        public bool IsIn(Screenshot shot) => shot.Shows(X, Y, Color, Tolerance);
    }
}
