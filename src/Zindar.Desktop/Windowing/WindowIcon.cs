using SDL;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>The icon of the window, where the system takes it from the window rather than from the program's file.</summary>
static class WindowIcon
{
    const int Size = 128;

    public static unsafe void GiveTo(SDL_Window* window)
    {
        fixed (byte* pixels = IconPicture.Paint(Size).Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(Size, Size, format, (nint)pixels, Size * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
