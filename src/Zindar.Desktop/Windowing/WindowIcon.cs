using SDL;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>Three blocks stacked on a night tile.</summary>
static class WindowIcon
{
    const int Size = 128;

    static readonly (float Y, Color Color)[] Blocks =
        [(0.29f, Color.Hex("#2EE6FF")), (0.5f, Color.Hex("#FFD23F")), (0.71f, Color.Hex("#FF4D6D"))];

    public static unsafe void GiveTo(SDL_Window* window)
    {
        fixed (byte* pixels = Texture.Paint(Size, Size, ColorAt).Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(Size, Size, format, (nint)pixels, Size * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    static Color ColorAt(Vector2 point)
    {
        var color = Color.Lerp(Color.Hex("#4A23A8"), Color.Hex("#150D33"), point.Y);
        foreach (var block in Blocks)
            color = Color.Lerp(color, block.Color, Cover(point - new Vector2(0.5f, block.Y), new(0.3f, 0.085f), 0.05f));
        return color with { A = Cover(point - new Vector2(0.5f), new Vector2(0.48f), 0.2f) };
    }

    /// <summary>How much of the pixel at an offset from a rounded rectangle's centre lies inside it.</summary>
    static float Cover(Vector2 offset, Vector2 halfSize, float radius)
    {
        var outside = Vector2.Max(Vector2.Abs(offset) - halfSize + new Vector2(radius), Vector2.Zero).Length() - radius;
        return Math.Clamp(0.5f - outside * Size, 0, 1);
    }
}
