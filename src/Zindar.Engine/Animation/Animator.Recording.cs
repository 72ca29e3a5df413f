namespace Zindar.Engine.Animation;

// Recording which clip was where, so that any moment can be posed again.
public sealed partial class Animator
{
    readonly List<(float Time, AnimationClip Clip, float Elapsed)> recording = [];
    bool isRecording;

    /// <summary>
    /// While true, the animator holds the recorded pose of <see cref="PlaybackTime"/> and raises no events.
    /// </summary>
    public bool IsPlayingBack { get; set; }

    /// <summary>Seconds from the start of the recording.</summary>
    public float PlaybackTime { get; set; }

    /// <summary>Turns every switch off and goes back to the start of the first clip.</summary>
    public void Reset()
    {
        switchesOn.Clear();
        Restart();
    }

    /// <summary>Replaces the recording by one that begins now.</summary>
    public void StartRecording()
    {
        recording.Clear();
        (isRecording, IsPlayingBack, PlaybackTime) = (true, false, 0);
        Record(0);
    }

    public void StopRecording() => isRecording = false;

    void Record(float seconds)
    {
        if (isRecording && Current is not null)
            recording.Add((recording is [.., var last] ? last.Time + seconds : 0, Current, Elapsed));
    }

    void PoseFromRecording()
    {
        if (recording.Count == 0)
            return;

        var time = Math.Clamp(PlaybackTime, 0, recording[^1].Time);
        var index = recording.Count - 1;
        while (recording[index].Time > time)
            index--;

        var frame = recording[index];
        frame.Clip.PoseAfter(frame.Elapsed + time - frame.Time);
    }
}
