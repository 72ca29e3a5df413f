namespace Zindar.Game.Framework;

/// <summary>Calls that repeat in, or after, every frame. One added during a run joins that run.</summary>
public class QuixUpdate : QuixSingleton<QuixUpdate>
{
    readonly List<Action> mUpdateCallbacks = [];
    readonly List<Action> mLateUpdateCallbacks = [];

    public void AddUpdate(Action action) => mUpdateCallbacks.Add(action);

    public void DelUpdate(Action action) => mUpdateCallbacks.Remove(action);

    public void AddLateUpdate(Action action) => mLateUpdateCallbacks.Add(action);

    public void DelLateUpdate(Action action) => mLateUpdateCallbacks.Remove(action);

    public void Execute() => RunAll(mUpdateCallbacks);

    public void ExecuteLateUpdate() => RunAll(mLateUpdateCallbacks);

    static void RunAll(List<Action> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i]();
    }
}
