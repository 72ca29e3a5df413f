namespace Zindar.Engine.Audio;

/// <summary>
/// Plays one clip. Its position follows the frames, with or without a sound card, and the mixer keeps what is heard
/// in step with it. It stops when it is disabled or destroyed.
/// </summary>
public sealed class SoundSource : Component
{
    double position;
    bool isStarted;
    bool isPaused;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>From 0 (heard the same everywhere) to 1 (heard from where its object is).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance of the listener the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance it gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>How much approaching the listener raises the pitch; 1 is as in air.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where the clip starts.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Jumps++;
            IsCued = true;
        }
    }

    public bool IsPlaying => isStarted && !isPaused;

    internal Voice? Voice { get; set; }

    internal bool IsStarted => isStarted;

    /// <summary>Grows whenever the position is set, so that the mixer jumps too.</summary>
    internal int Jumps { get; private set; }

    /// <summary>The position was set during this frame.</summary>
    bool IsCued { get; set; }

    /// <summary>Plays a clip once at a place in the world, on an object that removes itself.</summary>
    public static SoundSource PlayAt(SoundClip clip, Vector3 position)
    {
        var source = new SceneObject("One-shot sound").Add(new SoundSource { Clip = clip, SpatialBlend = 1 });
        source.Transform.Position = position;
        source.Play();
        source.SceneObject.DestroyAfter(clip.Length);
        return source;
    }

    /// <summary>Plays from the start, or from a <see cref="Position"/> that was set for it.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        if (isStarted && !IsCued)
            Position = 0;
        (isStarted, isPaused) = (true, false);
        SoundMixer.Add(this);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop()
    {
        (isStarted, isPaused) = (false, false);
        Position = 0;
    }

    internal void Advance(double seconds)
    {
        IsCued = false;
        if (!IsPlaying || Clip is not { } clip)
            return;

        position += seconds * Pitch;
        if (position < clip.Length)
            return;

        if (Loop && clip.Length > 0)
            position %= clip.Length;
        else
            Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();
}
