namespace Zindar.Engine.Timing;

enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// What a <see cref="Routine"/> yields to sleep. A wait holds no state, so it can be kept and yielded again.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Point = ResumePoint.EndOfFrame };
    public static readonly Wait FixedStep = new() { Point = ResumePoint.FixedStep };

    Wait()
    {
    }

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Looks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
