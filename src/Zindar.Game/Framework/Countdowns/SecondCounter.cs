using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>Counts whole seconds down to 0 while its object is active, and finishes one second after that.</summary>
public abstract class SecondCounter : Component
{
    const long Idle = -2;

    /// <summary>
    /// The second to report next. It stays at -1 after a count ran out until somebody hears of the finish.
    /// </summary>
    protected long lastSecond = Idle;

    protected abstract Wait OneSecond { get; }

    protected abstract Action? FinishHandler { get; }

    protected abstract void Report(long second);

    /// <summary>Counts on from <see cref="lastSecond"/>, whose report comes at once.</summary>
    protected void Resume()
    {
        StopRoutines();
        StartRoutine(Count());
    }

    IEnumerator Count()
    {
        while (lastSecond >= 0)
        {
            Report(lastSecond);
            lastSecond--;
            yield return OneSecond;
        }

        if (lastSecond != Idle && FinishHandler is { } finish)
        {
            lastSecond = Idle;
            finish();
        }
    }
}
