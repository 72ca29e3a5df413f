namespace Zindar.Game.Framework;

/// <summary>A copy of one timer's state. Times are seconds on the real clock.</summary>
public struct QuixTimer
{
    /// <summary>0 stands for no timer.</summary>
    public int key;

    public Action? callback;

    /// <summary>The period.</summary>
    public float callTime;

    /// <summary>When the current period began.</summary>
    public float startTime;

    /// <summary>The number of calls after which the timer ends; 0 or less repeats without end.</summary>
    public int tick;

    public int currTick;

    /// <summary>When the manager last looked at the timer.</summary>
    public float currTime;

    /// <summary>A paused timer is removed at the next run.</summary>
    public bool pause;

    /// <summary>How much of the current period had passed at the manager's last look.</summary>
    public readonly float GetLeftTime() => MathF.Max(currTime - startTime, 0);
}
