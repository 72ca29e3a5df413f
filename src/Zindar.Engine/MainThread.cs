using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zindar.Engine;

/// <summary>The way from any thread back to game code.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Set whenever something is posted, for a close that waits for it.</summary>
    static readonly ManualResetEventSlim Arrived = new();

    static Thread? thread;

    public static bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>Runs the action on the main thread, at the start of the next frame.</summary>
    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        Arrived.Set();
    }

    internal static void Claim() => thread = Thread.CurrentThread;

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Faults.Guard(action);
    }

    /// <summary>Runs what is posted as it comes, with no frames between, until the condition holds or the time is up.</summary>
    /// <returns>Whether the condition holds.</returns>
    internal static bool RunPostedUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var clock = Stopwatch.StartNew(); ;)
        {
            // Cleared before the run, so that what comes during it sets it again and is not missed.
            Arrived.Reset();
            RunPosted();
            if (condition())
                return true;

            var left = patience - clock.Elapsed;
            if (left <= TimeSpan.Zero || !Arrived.Wait(left))
                return condition();
        }
    }
}
