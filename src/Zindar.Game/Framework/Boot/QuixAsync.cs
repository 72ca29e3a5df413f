namespace Zindar.Game.Framework;

/// <summary>Actions that wait for the next frame's run. One queued during a run joins that run.</summary>
public class QuixAsync : QuixMonoSingleton<QuixAsync>
{
    static readonly Queue<Action> m_Asyncs = [];

    public void Run(Action action) => m_Asyncs.Enqueue(action);

    public void Execute()
    {
        // Each leaves the queue before it runs, so one that throws is not run again in every later frame.
        while (m_Asyncs.TryDequeue(out var action))
            action();
    }
}
