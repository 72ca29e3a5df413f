namespace Zindar.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. Fill it in the frame in which it is made.</summary>
public sealed class Sequence : Tween
{
    /// <summary>In the order of their start times.</summary>
    readonly List<(float Start, Tween Tween)> items = [];
    float lastAppendedAt;

    internal Sequence(object? target)
        : base(target, 0)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        var index = items.Count;
        while (index > 0 && items[index - 1].Start > at)
            index--;
        items.Insert(index, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Moment().OnComplete(callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Moment().OnComplete(callback));

    protected override void Apply(float progress) => ShowPass(progress * Duration, 0, isBackwards: false);

    private protected override void Reset()
    {
        base.Reset();
        foreach (var (_, tween) in items)
            tween.Restart();
    }

    private protected override void ShowPass(float time, int passIndex, bool isBackwards)
    {
        if (isBackwards)
        {
            RewindTo(time);
            return;
        }

        // At the very end rounding must not leave an item a hair short of its own.
        for (var i = 0; i < items.Count && IsActive; i++)
            items[i].Tween.SeekForward(time >= Duration ? items[i].Tween.TotalDuration : time - items[i].Start);
    }

    private protected override void FinishPass(int passIndex)
    {
        if (!IsReturnPass(passIndex))
            Apply(1);
        if (IsActive && !IsReturnPass(passIndex + 1))
            RewindTo(0);
    }

    /// <summary>Latest first, so that where two tweens share a value the earlier one has the last word.</summary>
    void RewindTo(float time)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (start, tween) = items[i];
            if (start + tween.TotalDuration >= time)
                tween.Rewind(time - start);
        }
    }

    sealed class Moment() : Tween(null, 0)
    {
        protected override void Apply(float progress) { }
    }
}
