using System.Diagnostics;
using System.Text;

namespace Zindar.Tests.Desktop;

public sealed record Outcome(int ExitCode, string Output, string Errors)
{
    /// <summary>Fails, with all that the program wrote to its errors, unless it ended well and wrote none.</summary>
    public void AssertClean() =>
        Assert.True(ExitCode == 0 && Errors == "", $"It ended with exit code {ExitCode}, and wrote this to its errors:\n{Errors}");
}

/// <summary>A program that a test started, and that ends with the test at the latest.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a hung program takes this long, even on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly string program;
    readonly TaskCompletionSource<string> firstLine = new();
    readonly Task<string> output;
    readonly Task<string> errors;
    readonly StringBuilder errorsSoFar = new();

    /// <param name="environment">"NAME=value" pairs. The machine's own display, sound and settings are never passed on.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
    {
        this.program = program;
        // A test run started in the background or under nohup ignores these signals, and passes that on: a program
        // that starts with a signal ignored never hears it, as the game's tests of them expect it to.
        var start = OperatingSystem.IsLinux()
            ? new ProcessStartInfo("env", ["--default-signal=HUP,INT", program, .. arguments])
            : new ProcessStartInfo(program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var name in start.Environment.Keys.Where(IsTheMachinesOwn).ToList())
            start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var pair in environment.Select(pair => pair.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];

        process = Process.Start(start)!;
        output = OnOwnThread(() =>
        {
            var line = process.StandardOutput.ReadLine();
            firstLine.SetResult(line ?? "");
            return line is null ? "" : line + "\n" + process.StandardOutput.ReadToEnd();
        });
        errors = OnOwnThread(() =>
        {
            for (string? line; (line = process.StandardError.ReadLine()) is not null;)
            {
                lock (errorsSoFar)
                    errorsSoFar.Append(line).Append('\n');
            }

            lock (errorsSoFar)
                return errorsSoFar.ToString();
        });
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The lines that the program has written to its errors until now, while it runs.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (errorsSoFar)
                return errorsSoFar.ToString();
        }
    }

    /// <summary>Waits for the program's first line of output.</summary>
    public string FirstLine => firstLine.Task.WaitAsync(Patience).Result;

    public static Outcome Run(string program, IEnumerable<string> arguments, params string[] environment)
    {
        using var child = new ChildProcess(program, arguments, environment);
        return child.WaitForExit();
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name) => Run("sh", ["-c", $"kill -{name} {Id}"]);

    /// <summary>SIGKILL, with no shell to start first.</summary>
    public void Kill() => process.Kill();

    public bool EndsWithin(TimeSpan time) => process.WaitForExit(time);

    public Outcome WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{program} did not end.");
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        Task.WaitAll([output, errors], Patience);
        process.Dispose();
    }

    static bool IsTheMachinesOwn(string name) =>
        name is "DISPLAY" or "WAYLAND_DISPLAY" || name.StartsWith("ZINDAR_", StringComparison.OrdinalIgnoreCase);

    // Other tests keep the thread pool busy, and a full pipe would stall the program.
    static Task<string> OnOwnThread(Func<string> read) => Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);
}
