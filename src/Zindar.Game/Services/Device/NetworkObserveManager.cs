/*
 * Polls connectivity in an endless routine that begins only with StartObserveNetwork. Awake takes
 * the first reading as the baseline; each later look compares against the last known state and
 * updates it before telling the listener.
 */
using System.Collections;

namespace Zindar.Game.Services;

/// <summary>Polls the network's reachability and tells of its changes.</summary>
public sealed class NetworkObserveManager : MonoSingleton<NetworkObserveManager>
{
    public Action<Reachability>? NetworkChangedAction;

    /// <summary>Seconds between two looks.</summary>
    public float ObserveTimeSpan = 1;

    public Reachability CurrentReachability { get; private set; }

    public void StartObserveNetwork() => StartRoutine(Observe());

    protected override void Awake() => CurrentReachability = Connectivity.State;

    IEnumerator Observe()
    {
        while (true)
        {
            yield return Wait.Seconds(ObserveTimeSpan);
            if (Connectivity.State == CurrentReachability)
                continue;

            // Updated even when nobody listens, so a late listener hears only of later changes. A
            // drop that recovers between two looks goes unnoticed.
            CurrentReachability = Connectivity.State;
            if (NetworkChangedAction is not null)
            {
                Log.Info("[NetworkObserve] reachability did changed: " + CurrentReachability);
                NetworkChangedAction(CurrentReachability);
            }
        }
    }
}
