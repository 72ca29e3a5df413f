namespace Zindar.Game.Services;

/// <summary>When something that is recorded later happened: the clock then, and the session's milliseconds.</summary>
public readonly record struct TrackedMoment(DateTimeOffset At, long MillisecondsInSession)
{
    public static TrackedMoment Now => new(Time.Clock.GetUtcNow(), QeltEventTracker.MiliSecondsSinceSession);
}
