namespace Zindar.Game.Framework;

/// <summary>Shows the time until a moment of the wall clock, refreshed about once a second.</summary>
public class CountDownLabel : Component
{
    public Text _cooldownLabel = null!;

    /// <summary>Called once when no time is left, and again only after a new count.</summary>
    public Action? DoWhenCountFinish;

    DateTimeOffset _endTime;
    DateTimeOffset _lastTime;
    TimeSpan _coolDownRemainTime;
    bool _countFinish;

    /// <summary>While true the label neither changes nor finishes. Its end moment stays where it is.</summary>
    public bool Paused { get; set; }

    public TimeSpan CoolDownRemainTime => _coolDownRemainTime;

    /// <summary>Starts a count that ends this many seconds from now.</summary>
    public double LastTimeInSeconds
    {
        set
        {
            _countFinish = false;
            _coolDownRemainTime = TimeSpan.FromSeconds(value);
            _endTime = Time.Clock.GetUtcNow() + _coolDownRemainTime;
            SetCoolDownLabel();
        }
    }

    /// <inheritdoc cref="TimeUtils.GetTimeFormat(TimeSpan)"/>
    public static string GetRemainTimeString(TimeSpan t) => TimeUtils.GetTimeFormat(t);

    public void SetCoolDownLabel() =>
        _cooldownLabel.Value = GetRemainTimeString(_coolDownRemainTime < TimeSpan.Zero ? TimeSpan.Zero : _coolDownRemainTime);

    protected override void Start() => SetCoolDownLabel();

    protected override void Update()
    {
        if (Paused)
            return;

        if (_coolDownRemainTime > TimeSpan.Zero)
        {
            Refresh(Time.Clock.GetUtcNow());
        }
        else if (!_countFinish)
        {
            _countFinish = true;
            DoWhenCountFinish?.Invoke();
        }
    }

    void Refresh(DateTimeOffset now)
    {
        if ((now - _lastTime).Seconds < 1)
            return;

        (_coolDownRemainTime, _lastTime) = (_endTime - now, now);
        SetCoolDownLabel();
    }
}
