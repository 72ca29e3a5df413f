namespace Zindar.Engine.Input;

/// <summary>Typing, for input fields. The game itself is played without keys.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    static string posted = "";

    /// <summary>What was typed during this frame, in order, with <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>True while an input field has the focus; the host turns text input on and off by it.</summary>
    public static bool WantsText { get; set; }

    public static void Post(string text) => posted += text;

    internal static void BeginFrame() => (Typed, posted) = (posted, "");
}
