namespace Zindar.Engine.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last ended. A sequence restarts instead.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from when it is made, reads its start value after its delay, and ends with its owner.
/// Once it has ended, everything asked of it is ignored.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    double elapsed;
    bool hasBegun;
    bool isKilled;
    int pass;

    /// <param name="target">What <see cref="Tweens.Kill"/> finds it by; its owner too, when it can be destroyed.</param>
    protected Tween(object? target, float duration)
    {
        Target = target;
        Owner = target as IMortal;
        Duration = Math.Max(0, duration);
        Tweens.Add(this);
    }

    public object? Target { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; protected set; }

    public bool IsActive => !isKilled && !IsDone && Owner is not { IsAlive: false };

    public bool IsPlaying => IsActive && !IsPaused;

    internal object? Id { get; set; }
    internal IMortal? Owner { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsPaused { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>A sequence has taken it over and tells it the time.</summary>
    internal bool IsNested { get; set; }

    /// <summary>In the list of tweens that are stepped.</summary>
    internal bool IsListed { get; set; }

    internal bool IsDone { get; private set; }

    internal float TotalDuration => Delay + Duration * Loops;

    /// <param name="complete">Jump to the end first, with the callbacks. An endless tween has none and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Loops != Forever)
            SeekForward(TotalDuration);
        isKilled = true;
    }

    /// <summary>Gives a kept tween a new length of pass before it is played again.</summary>
    public void Retime(float duration) => Duration = Math.Max(0, duration);

    /// <summary>
    /// Plays it again from the beginning of its delay, as if it had just been made: it reads its start value anew.
    /// For a tween that is kept and played again and again, so that playing it makes nothing new.
    /// </summary>
    public void Restart()
    {
        Reset();
        if (!IsNested && !IsListed)
            Tweens.Add(this);
    }

    internal void Step()
    {
        elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            SeekForward(elapsed);
        }
        catch (Exception fault)
        {
            Kill();
            Faults.Report(fault);
        }
    }

    /// <param name="time">Seconds since the beginning of the delay.</param>
    internal void SeekForward(double time)
    {
        if (!IsActive || time < Delay - TimedCall.Tolerance)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Faults.Guard(Started);
            Begin();
        }

        var reachedEnd = Show(time, isRewinding: false);
        Faults.Guard(Updated);
        if (reachedEnd && IsActive)
        {
            IsDone = true;
            Faults.Guard(Completed);
        }
    }

    /// <summary>Goes back to an earlier time without callbacks, ready to play on from there.</summary>
    internal void Rewind(double time)
    {
        IsDone = false;
        if (hasBegun && IsActive)
            Show(time, isRewinding: true);
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Forgets how far it has played, and that it was stopped.</summary>
    private protected virtual void Reset()
    {
        elapsed = 0;
        pass = 0;
        hasBegun = isKilled = IsDone = false;
    }

    /// <summary>Shows the change at 0 (start) to 1 (end); eases and incremental loops go beyond both.</summary>
    protected abstract void Apply(float progress);

    /// <param name="time">Seconds into the pass, mirrored on the way back of a yoyo.</param>
    private protected virtual void ShowPass(float time, int passIndex, bool isBackwards) =>
        Apply(Ease.Evaluate(Duration > 0 ? time / Duration : isBackwards ? 0 : 1)
            + (LoopType == LoopType.Incremental ? passIndex : 0));

    private protected virtual void FinishPass(int passIndex) { }

    private protected bool IsReturnPass(int passIndex) => LoopType == LoopType.Yoyo && passIndex % 2 == 1;

    /// <returns>Whether that time is the end of the last pass.</returns>
    bool Show(double time, bool isRewinding)
    {
        var played = Math.Max(0, time - Delay);
        var isAtEnd = Loops != Forever && time >= TotalDuration - TimedCall.Tolerance;
        var newPass = isAtEnd ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        for (; pass < newPass; pass++)
            FinishPass(pass);
        pass = newPass;

        var intoPass = isAtEnd ? Duration : (float)(played - (double)pass * Duration);
        var returns = IsReturnPass(pass);
        ShowPass(returns ? Duration - intoPass : intoPass, pass, returns || isRewinding);
        return isAtEnd;
    }
}
