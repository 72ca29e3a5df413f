using System.Collections;

namespace Zindar.Game.Ads;

/// <summary>Carries the networks' callbacks onto the main thread, where they run once a frame, oldest first.</summary>
public sealed class PavaAmbryAdsMainThreadDispatcher
    : PavaAmbryAdsHelper.MonoSingleton<PavaAmbryAdsMainThreadDispatcher>
{
    static readonly Queue<Action> _executionQueue = new();

    /// <summary>Safe from any thread.</summary>
    public static void Enqueue(Action action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(action);
    }

    /// <summary>Starts the routine on the main thread. Safe from any thread.</summary>
    public static void Enqueue(IEnumerator? routine)
    {
        if (routine is not null)
            Enqueue(() => Instance.StartRoutine(routine));
    }

    /// <summary>Calling this through <c>Instance</c> is what brings the component into being.</summary>
    public void Active()
    {
    }

    protected override void Update()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
                Faults.Guard(action);
        }
    }
}
