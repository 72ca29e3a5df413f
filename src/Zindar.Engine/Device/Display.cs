namespace Zindar.Engine.Device;

/// <summary>The game's picture, in pixels, without the bars around it. Points start at its bottom left.</summary>
public static class Display
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static bool KeepAwake { get; set; }

    /// <summary>A full-screen resolution that the game would rather have. Only a phone's host can grant it.</summary>
    public static (int Width, int Height)? RequestedResolution { get; set; }

    /// <summary>For the host: the picture has a new size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
