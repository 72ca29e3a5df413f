using SDL;
using Silk.NET.OpenGL;
using Zindar.Desktop.Startup;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Zindar";
    const int FullWidth = 540, FullHeight = 960;
    const int LeastWidth = 180, LeastHeight = 320;

    /// <summary>Room left for the title bar on a screen too small for the full size.</summary>
    const int TitleBarHeight = 40;

    const float SlowestMonitor = 59;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Trying Wayland where there is none makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = OpeningSize();
        window = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new StartupException($"this display does not offer OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        WindowIcon.GiveTo(window);

        // Shown only now: setting the least size sets the size again, which would undo a resize made meanwhile.
        SDL_ShowWindow(window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // Waiting for the monitor keeps the picture from tearing, but one slower than the game would hold it back.
        var monitor = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        WaitsForMonitor = monitor == null || monitor->refresh_rate is 0 or >= SlowestMonitor;
    }

    public GL Gl { get; }

    /// <summary>Whether <see cref="Present"/> waits for the monitor's refresh.</summary>
    public bool WaitsForMonitor
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public Letterbox Letterbox
    {
        get
        {
            var (width, height) = PixelSize;
            return Letterbox.Within(width, height);
        }
    }

    /// <summary>Whether keys are turned into text, through the system's input method where it has one.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set
        {
            if (value != KeepsScreenAwake)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The game's screen point under a mouse position, which counts window units from the top left.</summary>
    public Vector2 MouseToScreen(float x, float y) => PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>The game's screen point under a touch, which counts fractions of the window from the top left.</summary>
    public Vector2 TouchToScreen(float x, float y) => PixelToScreen(new Vector2(x * PixelSize.Width, y * PixelSize.Height));

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Hears of a logoff or a shutdown, where the system says so to the window; on Windows.</summary>
    public void WhenSessionEnds(Action save) => SessionEnd.Watch(window, save);

    public void Dispose()
    {
        ClosingProgress.Enter("it was releasing the OpenGL context");
        SDL_GL_DestroyContext(context);
        ClosingProgress.Enter("it was destroying the window");
        SDL_DestroyWindow(window);
        ClosingProgress.Enter("it was closing its connection to the display");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    Vector2 PixelToScreen(Vector2 pixel)
    {
        var box = Letterbox;
        return new Vector2(pixel.X - box.X, PixelSize.Height - pixel.Y - box.Y);
    }

    static Letterbox OpeningSize()
    {
        // Where windows are measured in real pixels (Windows, X11), the content scale turns logical ones into them.
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var (width, height) = ((int)(FullWidth * scale), (int)(FullHeight * scale));

        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Letterbox.Within(Math.Min(width, usable.w), Math.Min(height, usable.h - (int)(TitleBarHeight * scale)))
            : Letterbox.Within(width, height);
    }
}
