namespace Zindar.Desktop.Windowing;

/// <summary>The 9:16 part of the window that shows the game, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    const double Aspect = 9.0 / 16;

    /// <summary>The largest such part, centred; bars fill the rest.</summary>
    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)Math.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)Math.Round(windowWidth / Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
