using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>Shows an address in the user's own browser or mail program, and tells whether anything took it.</summary>
static class UrlOpener
{
    /// <summary>What opens an address on a Linux desktop, whichever desktop it is.</summary>
    const string LinuxOpener = "xdg-open";

    public static Task<bool> Open(string url) => OperatingSystem.IsLinux() ? OpenOnLinux(url) : Task.FromResult(OpenBySystem(url));

    /// <summary>Windows and macOS answer at once whether a program is set to open such an address.</summary>
    static bool OpenBySystem(string url)
    {
        if (SDL_OpenURL(url))
            return true;

        Log.Warning($"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// SDL answers as soon as the opener has started, before it has looked for a program: only its exit code tells
    /// that none was found. It may run the program it found until that ends, so the answer can come much later.
    /// </summary>
    static async Task<bool> OpenOnLinux(string url)
    {
        var start = new ProcessStartInfo(LinuxOpener) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(url);
        try
        {
            using var opener = Process.Start(start)!;

            // Its complaints are ours to tell, not lines on the player's terminal.
            opener.BeginOutputReadLine();
            opener.BeginErrorReadLine();
            await opener.WaitForExitAsync().ConfigureAwait(false);
            if (opener.ExitCode == 0)
                return true;

            Log.Warning($"Could not open {url}: {LinuxOpener} ended with code {opener.ExitCode}");
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {url}: {LinuxOpener} could not be started: {failure.Message}");
        }

        return false;
    }
}
