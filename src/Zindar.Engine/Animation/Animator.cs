namespace Zindar.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time in game time, beginning with the first. Each clip is a state of that name.
/// </summary>
public sealed partial class Animator : Component
{
    int nextEvent;
    float loopStart;

    public List<AnimationClip> Clips { get; init; } = [];

    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds since the current clip began; it counts on past the clip's end.</summary>
    public float Elapsed { get; private set; }

    /// <summary><see cref="Elapsed"/> in lengths of the current clip.</summary>
    public float NormalizedTime => Current is { Length: > 0 } clip ? Elapsed / clip.Length : 0;

    /// <summary>Plays the named clip from its start; false, changing nothing, when there is none.</summary>
    public bool Play(string name)
    {
        if (ClipNamed(name) is not { } clip)
            return false;

        Begin(clip);
        return true;
    }

    /// <summary>Goes back to the start of the first clip.</summary>
    public void Restart()
    {
        if (Clips is [var first, ..])
            Begin(first);
    }

    /// <summary>Moves the current clip on, poses the object and raises the events that were passed.</summary>
    public void Advance(float seconds)
    {
        if (IsPlayingBack)
        {
            PoseFromRecording();
            return;
        }

        FollowSwitches();
        if (Current is not { } clip)
            return;

        Elapsed += seconds;
        Record(seconds);
        while (clip is { Loops: true, Length: > 0 } && Elapsed - loopStart >= clip.Length)
        {
            RaiseEvents(clip, clip.Length);
            if (!ReferenceEquals(Current, clip))
                return;
            (loopStart, nextEvent) = (loopStart + clip.Length, 0);
        }

        var time = Math.Min(Elapsed - loopStart, clip.Length);
        PoseFading(clip, time);
        RaiseEvents(clip, time);
    }

    protected override void Start()
    {
        if (Current is null)
            Restart();
    }

    protected override void Update() => Advance(Time.Delta);

    AnimationClip? ClipNamed(string name) => Clips.Find(clip => clip.Name == name);

    void Begin(AnimationClip clip, Fade? fadeIn = null)
    {
        (Current, Elapsed, loopStart, nextEvent, fade) = (clip, 0, 0, 0, fadeIn);
        PoseFading(clip, 0);
    }

    /// <summary>An event may start another clip, which ends this one's events.</summary>
    void RaiseEvents(AnimationClip clip, float upTo)
    {
        while (ReferenceEquals(Current, clip) && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= upTo)
            Faults.Guard(clip.Events[nextEvent++].Raise);
    }
}
