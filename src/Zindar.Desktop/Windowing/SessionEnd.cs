using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>
/// Windows tells a windowed program of a logoff or a shutdown by a message to its window, and may end the process as
/// soon as the window has answered it; so the game saves before it answers.
/// </summary>
static unsafe partial class SessionEnd
{
    const int WindowProcedure = -4;
    const uint EndSessionMessage = 0x0016;

    static nint original;
    static Action? save;

    /// <param name="onEnd">Run on the main thread, inside the handling of the window's messages.</param>
    public static void Watch(SDL_Window* window, Action onEnd)
    {
        if (!OperatingSystem.IsWindows())
            return;

        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
            return;

        save = onEnd;
        original = SetWindowLongPtrW(handle, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Answer);
    }

    [UnmanagedCallersOnly]
    static nint Answer(nint window, uint message, nuint sessionEnds, nint reason)
    {
        if (message == EndSessionMessage && sessionEnds != 0)
            Faults.Guard(save);
        return CallWindowProcW(original, window, message, sessionEnds, reason);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
