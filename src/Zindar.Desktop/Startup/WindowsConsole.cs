using System.Runtime.InteropServices;

namespace Zindar.Desktop.Startup;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console of its own. Started from a console, it
/// writes to that one, as it does elsewhere; started from Explorer, it has nowhere to write, and shows what it has to
/// tell (a start-up error, the help, a save that failed at quit) in a message box instead.
/// </summary>
static partial class WindowsConsole
{
    const uint ParentProcess = unchecked((uint)-1);
    const int StandardOutput = -11, StandardError = -12;
    const uint GenericWrite = 0x40000000, ShareReadAndWrite = 3, OpenExisting = 3;
    const uint ErrorIcon = 0x10, InformationIcon = 0x40;

    const string Title = "Zindar";

    static bool isSilent;

    /// <summary>Writes what would go nowhere to the console of the program that started the game, if it has one.</summary>
    /// <remarks>Called before anything is written, since the console's writers keep the handles they first find.</remarks>
    public static void JoinParent()
    {
        if (!OperatingSystem.IsWindows() || !(IsMissing(StandardOutput) || IsMissing(StandardError)))
            return;

        isSilent = AttachConsole(ParentProcess) == 0;
        if (isSilent)
            return;

        // A program that attaches later is not always given the console as its standard output.
        foreach (var stream in new[] { StandardOutput, StandardError }.Where(IsMissing))
            SetStdHandle(stream, CreateFileW("CONOUT$", GenericWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0));
    }

    /// <summary>Whether the game was started with no console to write to, and shows its words in message boxes.</summary>
    public static bool HasNone => isSilent;

    /// <summary>Tells the player what went wrong, wherever they will see it; a box waits until they close it.</summary>
    /// <param name="line">For a console: one line.</param>
    /// <param name="box">For a box, in paragraphs that it wraps: what went wrong, and what the player can do.</param>
    public static void ShowProblem(string line, string box)
    {
        Terminal.Complain(line);
        if (isSilent)
            _ = MessageBoxW(0, box, Title, ErrorIcon);
    }

    /// <summary>Tells the player what they asked for, such as the help, wherever they will see it.</summary>
    /// <param name="box">The same for a box, if the console's text would not read well there.</param>
    public static void Show(string text, string? box = null)
    {
        Terminal.Print(text);
        if (isSilent)
            _ = MessageBoxW(0, box ?? text, Title, InformationIcon);
    }

    static bool IsMissing(int stream) => GetStdHandle(stream) is 0 or -1;

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    private static partial int SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
