using System.Diagnostics;

namespace Zindar.Desktop.Startup;

/// <summary>How far the game has come in closing, in words, for telling where a close hangs.</summary>
public static class ClosingProgress
{
    static volatile Step now = new("it had closed nothing yet", Stopwatch.GetTimestamp());

    /// <param name="doing">What it is about to do, such as "it was closing the window".</param>
    public static void Enter(string doing) => now = new Step(doing, Stopwatch.GetTimestamp());

    /// <summary>
    /// The stage and how long it has lasted, which tells a stuck step from slow ones, and on Linux the threads still
    /// running by name, which often tell what holds a close.
    /// </summary>
    public static string Describe()
    {
        var step = now;
        var stage = FormattableString.Invariant($"{step.Doing}, for {Stopwatch.GetElapsedTime(step.Since).TotalSeconds:0.00} s");
        if (!OperatingSystem.IsLinux())
            return stage;

        try
        {
            var threads = Directory.GetDirectories("/proc/self/task")
                .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
                .GroupBy(name => name)
                .Select(group => group.Count() == 1 ? group.Key : $"{group.Key} ×{group.Count()}");
            return $"{stage} (threads: {string.Join(", ", threads)})";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return stage;
        }
    }

    sealed record Step(string Doing, long Since);
}
