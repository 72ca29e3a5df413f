using System.ComponentModel;
using System.Diagnostics;

namespace Zindar.Authoring;

/// <summary>Runs the converters that scripts/make-assets installs.</summary>
public static class OutsideProgram
{
    /// <summary>Runs a program to its end. Its complaints are shown only when it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            string complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new AuthoringException($"{program} failed with code {process.ExitCode}: {complaints}");
        }
        catch (Win32Exception)
        {
            throw new AuthoringException($"{program} is not installed; scripts/make-assets installs it.");
        }
    }
}
