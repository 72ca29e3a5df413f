/*
 * Drains SDL's event queue and turns what it finds into calls on the engine's Pointer, Keyboard
 * and GameLoop. WindowHost.Update pumps before it steps the game, so a step sees the input queued
 * before it, and it pumps while paused too, since the event that ends the pause arrives here. A
 * quit request only raises a flag, which WindowHost.Run tests before its next frame.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>Hands the window's queued events to the engine.</summary>
sealed class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Stays true once set, as nothing here clears it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Finger numbers stay clear of the mouse's.</summary>
    static int FingerOf(in SDL_TouchFingerEvent touch) => Pointer.Mouse + 1 + (int)((ulong)touch.fingerID % int.MaxValue);

    /// <summary>
    /// Events that match no case are dropped, as are presses of other mouse buttons, whose guard
    /// fails.
    /// </summary>
    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.PostDown(window.MouseToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.PostUp(window.MouseToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.PostMove(window.MouseToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.PostWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // Finger ID 5 becomes Pointer.Mouse + 6, the same in its down, motion and up
                // events.
                Pointer.PostDown(window.TouchToScreen(e.tfinger.x, e.tfinger.y), FingerOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Pointer.PostMove(window.TouchToScreen(e.tfinger.x, e.tfinger.y), FingerOf(e.tfinger));
                break;
            // A cancelled touch is posted as a release, so its press does not stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Pointer.PostUp(window.TouchToScreen(e.tfinger.x, e.tfinger.y), FingerOf(e.tfinger));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Post(e.text.GetText() ?? "");
                break;
            // Backspace and Enter bring no text event, so their key presses are posted as
            // characters, repeats included.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Post(Keyboard.Backspace.ToString());
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Post(Keyboard.Enter.ToString());
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                GameLoop.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                GameLoop.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
        }
    }
}
