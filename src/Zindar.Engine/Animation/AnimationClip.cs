namespace Zindar.Engine.Animation;

/// <summary>A movement of one object's parts, made by the template that makes the object.</summary>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Puts the parts where they are at that many seconds into the clip.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls made as the clip passes their times, in rising order of time.</summary>
    public IReadOnlyList<(float Time, Action Raise)> Events { get; init; } = [];

    /// <summary>Poses the parts for any time since the clip began: it holds its end, or goes round if it loops.</summary>
    internal void PoseAfter(float elapsed) => Pose(Loops && Length > 0 ? elapsed % Length : Math.Min(elapsed, Length));
}
