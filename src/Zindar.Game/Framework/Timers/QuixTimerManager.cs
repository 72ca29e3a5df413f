namespace Zindar.Game.Framework;

/// <summary>
/// Delayed and repeating calls on the real clock. Additions join at the start of the next run and deletions apply at
/// its end, so callbacks may do either; a deleted timer that is already due fires once more.
/// </summary>
public class QuixTimerManager : QuixSingleton<QuixTimerManager>
{
    readonly Dictionary<int, QuixTimer> m_Timers = [];
    readonly List<QuixTimer> m_AddBuffer = [];
    readonly List<int> m_DelBuffer = [];
    readonly QuixTimer m_EmptyTimer = default;
    int m_Index;

    /// <summary>Without a callback or a positive period, nothing is added and the answer's key is 0.</summary>
    /// <param name="tick">How often to call; 0 or less repeats until the timer is deleted.</param>
    public QuixTimer AddTimer(float callTime, Action? callback, int tick)
    {
        if (callback is null || !(callTime > 0))
            return m_EmptyTimer;

        var now = Time.RealNow;
        var timer = new QuixTimer
        {
            key = ++m_Index,
            callback = callback,
            callTime = callTime,
            tick = tick,
            startTime = now,
            currTime = now,
        };
        m_AddBuffer.Add(timer);
        return timer;
    }

    public void DelTimer(int timerKey)
    {
        if (timerKey != 0)
            m_DelBuffer.Add(timerKey);
    }

    public void DelTimer(QuixTimer timer) => DelTimer(timer.key);

    /// <summary>Deletes every timer with this callback, except those added since the last run.</summary>
    public void DelTimer(Action callback)
    {
        foreach (var timer in m_Timers.Values)
        {
            if (timer.callback == callback)
                DelTimer(timer);
        }
    }

    public void Execute()
    {
        foreach (var timer in m_AddBuffer)
            m_Timers[timer.key] = timer;
        m_AddBuffer.Clear();

        // Replacing the value of a key that exists does not disturb the enumeration.
        foreach (var (key, timer) in m_Timers)
            m_Timers[key] = Advance(timer);

        foreach (var key in m_DelBuffer)
            m_Timers.Remove(key);
        m_DelBuffer.Clear();
    }

    /// <summary>Drops every timer. Not to be called from a timer's callback.</summary>
    public void Release()
    {
        m_Timers.Clear();
        m_AddBuffer.Clear();
        m_DelBuffer.Clear();
    }

    QuixTimer Advance(QuixTimer timer)
    {
        timer.currTime = Time.RealNow;
        if (timer.currTime - timer.startTime >= timer.callTime)
        {
            timer.callback?.Invoke();
            timer.startTime = Time.RealNow;
            if (++timer.currTick == timer.tick)
                DelTimer(timer);
        }

        if (timer.pause)
            DelTimer(timer);
        return timer;
    }
}
