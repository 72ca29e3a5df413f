namespace Zindar.Engine.Timing;

/// <summary>A delayed or repeating call in game time. It outlasts a deactivation and ends with its component.</summary>
public sealed class TimedCall
{
    /// <summary>Keeps rounding from costing a frame when a delay is a whole number of frames.</summary>
    internal const double Tolerance = 1e-6;

    static readonly List<TimedCall> Scheduled = [];

    readonly Component owner;
    readonly int ownerEpoch;
    readonly Action action;
    readonly float period;
    double dueAt;
    bool ended;

    internal TimedCall(Component owner, float delay, float period, Action action)
    {
        this.owner = owner;
        this.period = period;
        this.action = action;
        ownerEpoch = owner.CallEpoch;
        dueAt = Time.PreciseNow + delay;
        Scheduled.Add(this);
    }

    public bool IsPending => !ended && owner.IsAlive && owner.CallEpoch == ownerEpoch;

    public void Cancel() => ended = true;

    internal static void RunDue()
    {
        for (int i = 0, count = Scheduled.Count; i < count; i++)
        {
            var call = Scheduled[i];
            if (!call.IsPending || Time.PreciseNow + Tolerance < call.dueAt)
                continue;

            call.ended = call.period <= 0;
            call.dueAt += call.period;
            Faults.Guard(call.action);
        }

        Scheduled.RemoveAll(static call => !call.IsPending);
    }
}
