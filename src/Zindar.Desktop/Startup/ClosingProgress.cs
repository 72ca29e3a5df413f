using System.Diagnostics;

namespace Zindar.Desktop.Startup;

/// <summary>
/// The one record of what the game is doing, step by step, and the one watch over closing: from the moment a close
/// begins, by the window, by the game or by a request from the system, the game has <see cref="Patience"/> to save and
/// end, however it is stuck, and is then ended as hung, saying which step it was stuck in.
/// </summary>
public static class ClosingProgress
{
    /// <summary>The time that a close is given, from its start to the end of the process.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>How often the watch looks whether a message is being shown.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    static volatile string doing = "it had closed nothing yet";
    static long since = Stopwatch.GetTimestamp();
    static long watchedSince;
    static int isWatching;
    static volatile bool isShowing;

    /// <param name="step">What it is about to do, such as "it was closing the window".</param>
    /// <remarks>Called every frame, so it allocates nothing.</remarks>
    public static void Enter(string step)
    {
        Volatile.Write(ref since, Stopwatch.GetTimestamp());
        doing = step;
    }

    /// <summary>Starts the watch, from any thread; only the first call counts.</summary>
    /// <param name="begun">Since when it waits, such as "its last frame".</param>
    /// <param name="hung">Told, on a thread of its own, what the close was stuck in; it is to end the process.</param>
    public static void Watch(string begun, Action<string> hung)
    {
        if (Interlocked.Exchange(ref isWatching, 1) != 0)
            return;

        Volatile.Write(ref watchedSince, Stopwatch.GetTimestamp());
        new Thread(() =>
        {
            // Only the time that the game itself takes counts, and not the player's, reading a message.
            for (var counted = Stopwatch.StartNew(); counted.Elapsed < Patience;)
            {
                Thread.Sleep(Min(Glance, Patience - counted.Elapsed));
                if (isShowing)
                    counted.Stop();
                else
                    counted.Start();
            }

            hung($"The game had not closed {Patience.TotalSeconds} s after {begun}, and was ended: {Describe()}.");
        })
        { IsBackground = true, Name = "Closing watch" }.Start();
    }

    /// <summary>What is left of <see cref="Patience"/>: all of it until the watch starts.</summary>
    public static TimeSpan Left => Volatile.Read(ref watchedSince) is not 0 and var begun
        ? Patience - Stopwatch.GetElapsedTime(begun)
        : Patience;

    /// <summary>Shows the player a message that waits for them, which the watch does not count as closing time.</summary>
    public static void WhileShown(Action show)
    {
        var step = doing;
        Enter("it was showing the player a message");
        isShowing = true;
        try
        {
            show();
        }
        finally
        {
            isShowing = false;
            Enter(step);
        }
    }

    /// <summary>
    /// The stage and how long it has lasted, which tells a stuck step from slow ones, and on Linux the threads still
    /// running by name, which often tell what holds a close.
    /// </summary>
    public static string Describe()
    {
        var step = doing;
        var lasted = Stopwatch.GetElapsedTime(Volatile.Read(ref since)).TotalSeconds;
        var stage = FormattableString.Invariant($"{step}, for {lasted:0.00} s");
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

    static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;
}
