using System.Runtime.InteropServices;

namespace Zindar.Desktop.Startup;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console of its own. Started from a console, it
/// writes to that one, as it does elsewhere; started from Explorer, it has nowhere to write, and shows a start-up
/// error in a message box instead.
/// </summary>
static partial class WindowsConsole
{
    const uint ParentProcess = unchecked((uint)-1);
    const int StandardOutput = -11, StandardError = -12;
    const uint GenericWrite = 0x40000000, ShareReadAndWrite = 3, OpenExisting = 3;
    const uint ErrorIcon = 0x10;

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

    /// <summary>Tells the player why the game could not start, wherever they will see it.</summary>
    public static void ShowProblem(string line)
    {
        Terminal.Complain(line);
        if (isSilent)
            _ = MessageBoxW(0, line, "Zindar", ErrorIcon);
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
