namespace Zindar.Game.Framework;

/// <summary>Reports each remaining second, even while game time stands still.</summary>
public class CountDownUtil : SecondCounter
{
    public event Action? OnCountDownFinish;

    public event Action<long>? OnCountDown;

    protected override Wait OneSecond { get; } = Wait.UnscaledSeconds(1);

    protected override Action? FinishHandler => OnCountDownFinish;

    /// <summary>A negative count only stops the running one.</summary>
    public void StartCountDown(long countdown)
    {
        StopCountDown();
        if (countdown < 0)
            return;

        lastSecond = countdown;
        Resume();
    }

    /// <summary>No finish is reported.</summary>
    public void StopCountDown() => StopRoutines();

    /// <summary>While counting, the second that will be reported next.</summary>
    public long GetRemainTime() => lastSecond;

    public void SetRemainTime(long time) => lastSecond = time;

    protected override void Report(long second) => OnCountDown?.Invoke(second);
}
