/*
 * Runs iterators as routines that share one list while they are running. Start plays the body at
 * once, up to its first real wait, and lists the routine only if it is still running then. From
 * there each ResumeAll call advances the listed routines whose wait belongs to its resume point
 * and is due, and drops the ended ones after the loop.
 */
using System.Collections;

namespace Zindar.Engine.Timing;

/// <summary>
/// An iterator that resumes on later frames. It may yield null (the next frame), a <see cref="Wait"/>,
/// another iterator (run in its place at once) or another routine (wait for its end).
/// It ends when its component is destroyed or that component's object is deactivated.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    /// <summary>
    /// The innermost iterator is on top; the one below goes on when it finishes.
    /// </summary>
    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    readonly int ownerEpoch;
    object? awaited;
    double wakeAt;
    long resumeFrame;
    bool ended;

    Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        ownerEpoch = owner.RoutineEpoch;
        calls.Push(body);
    }

    public bool IsRunning => !ended && owner.IsAlive && owner.RoutineEpoch == ownerEpoch;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body) { ended = !owner.SceneObject.ActiveInHierarchy };
        routine.Advance();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    internal static void ResumeAll(ResumePoint point)
    {
        // The count is taken first, so a routine started during this pass, which Start has already
        // advanced, is left for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.IsRunning && point == ((routine.awaited as Wait)?.Point ?? ResumePoint.Frame))
                routine.Advance();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    static double ClockOf(Wait wait) => wait.IsUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow;

    void Advance()
    {
        try
        {
            if (resumeFrame == 0 || IsDue())
                RunToNextYield();
        }
        catch (Exception fault)
        {
            // A fault in a nested iterator ends the whole stack; the outer ones cannot catch it.
            ended = true;
            Faults.Report(fault);
        }
    }

    /// <summary>
    /// The order matters: the first two arms skip the frame check, so those waits can end in the
    /// frame they began. Wait.Seconds(0) has passed its wakeAt at once, yet sleeps until the next
    /// frame.
    /// </summary>
    bool IsDue() => awaited switch
    {
        Routine other => !other.IsRunning,
        Wait { Point: not ResumePoint.Frame } => true,
        _ when Time.Frame < resumeFrame => false,
        Wait { Condition: { } condition } => condition(),
        Wait wait => ClockOf(wait) >= wakeAt,
        _ => true,
    };

    void RunToNextYield()
    {
        while (IsRunning)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop();
                ended |= calls.Count == 0;
            }
            else if (call.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else if (call.Current is not Routine { IsRunning: false })
            {
                // Yielding a routine that has already ended does not get here: the loop moves on
                // without waiting.
                awaited = call.Current;
                resumeFrame = Time.Frame + 1;
                if (awaited is Wait wait)
                    wakeAt = ClockOf(wait) + wait.Duration - TimedCall.Tolerance;
                return;
            }
        }
    }
}
