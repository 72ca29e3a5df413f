using System.Collections.Concurrent;

namespace Zindar.Engine;

/// <summary>The way from any thread back to game code.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();

    static Thread? thread;

    public static bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>Runs the action on the main thread, at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim() => thread = Thread.CurrentThread;

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Faults.Guard(action);
    }
}
