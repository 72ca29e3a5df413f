namespace Zindar.Engine.Audio;

/// <summary>The sound thread's side of a playing source: it streams the clip and keeps it in step with the game.</summary>
sealed class Voice(SoundClip clip)
{
    /// <summary>Seconds out of step beyond which the voice jumps at once. A stall is always more than this.</summary>
    const double JumpBeyond = 0.25;

    /// <summary>Seconds over which a smaller gap is averaged, since a sound card asks for samples in bursts.</summary>
    const double GapWindow = 0.5;

    /// <summary>An average gap of more seconds than this is skipped: the sound card has missed some.</summary>
    const double SkipBeyond = 0.03;

    /// <summary>The smallest gaps are closed by playing at most this much faster or slower, which nobody hears.</summary>
    const double MaxNudge = 0.004;

    /// <summary>A clip shorter than this is an effect: its attack matters more than its timing.</summary>
    const float ShortestSong = 3;

    /// <summary>Main thread only.</summary>
    public float ListenerDistance = -1;

    SampleWindow? samples;
    HighPass filter;
    Cue cue;
    Vector2 gain;
    int? jumpsSeen;
    double position;
    (double Sum, double Seconds) gaps;
    double nudge;
    bool hasFailed;

    public SoundClip Clip => clip;

    /// <summary>Guarded by the mixer's lock.</summary>
    public Cue Cue { get; set; }

    public void TakeCue() => cue = Cue;

    public void MixInto(Span<Vector2> output)
    {
        try
        {
            if (!hasFailed)
                Play(output);
        }
        catch (Exception fault)
        {
            hasFailed = true;
            MainThread.Post(() => Faults.Report(fault));
        }

        if (cue.HasEnded)
            samples?.Dispose();
    }

    void Play(Span<Vector2> output)
    {
        var sounds = cue is { IsMoving: true, HasEnded: false };
        if (!sounds && gain == Vector2.Zero)
        {
            jumpsSeen = cue.KeepsTime ? null : jumpsSeen;
            return;
        }

        samples ??= new SampleWindow(clip.Open());
        var speed = cue.Speed * (sounds ? KeepInStep((double)output.Length / SoundMixer.SampleRate) : 1);

        // The gain glides over the buffer, so that starts, stops and jumps don't click.
        var targetGain = sounds ? cue.Gain : Vector2.Zero;
        var gainStep = (targetGain - gain) / output.Length;
        if (cue.HighPass is var (cutoff, resonance))
            filter.Tune(cutoff, resonance);

        foreach (ref var frame in output)
        {
            if (cue.Loops && position >= clip.Length)
                position -= clip.Length;
            var sample = samples.At(position);
            gain += gainStep;
            frame += (cue.HighPass is null ? sample : filter.Pass(sample)) * gain;
            position += speed / SoundMixer.SampleRate;
        }

        gain = targetGain;
    }

    /// <returns>The factor on the speed that closes the gap to the game.</returns>
    double KeepInStep(double bufferSeconds)
    {
        var isSong = cue.KeepsTime && clip.Length >= ShortestSong;
        var due = cue.Position + (isSong ? Time.Clock.GetElapsedTime(cue.Stamp).TotalSeconds * cue.Speed : 0);
        var gap = !isSong ? 0 : cue.Loops ? Math.IEEERemainder(position - due, clip.Length) : position - due;
        if (jumpsSeen != cue.Jumps || Math.Abs(gap) > JumpBeyond)
        {
            (position, jumpsSeen, gaps, nudge) = (cue.Loops ? due % clip.Length : due, cue.Jumps, default, 0);
            gain = isSong ? Vector2.Zero : cue.Gain;
            return 1;
        }

        gaps = (gaps.Sum + gap * bufferSeconds, gaps.Seconds + bufferSeconds);
        if (gaps.Seconds >= GapWindow)
            CloseGap(gaps.Sum / gaps.Seconds);
        return 1 + nudge;
    }

    void CloseGap(double average)
    {
        (gaps, nudge) = (default, 0);
        if (Math.Abs(average) > SkipBeyond)
            (position, gain) = (Math.Max(0, position - average), Vector2.Zero);
        else
            nudge = Math.Clamp(-average / 2, -MaxNudge, MaxNudge);
    }

    /// <summary>A two-pole state-variable filter.</summary>
    struct HighPass
    {
        float g;
        float damping;
        Vector2 band;
        Vector2 low;

        public void Tune(float cutoff, float resonance)
        {
            g = MathF.Tan(MathF.PI * Math.Clamp(cutoff / SoundMixer.SampleRate, 0, 0.49f));
            damping = 1 / Math.Max(resonance, 0.1f);
        }

        public Vector2 Pass(Vector2 sample)
        {
            var high = (sample - (damping + g) * band - low) / (1 + g * (damping + g));
            var newBand = band + g * high;
            band = newBand + g * high;
            low += 2 * g * newBand;
            return high;
        }
    }
}
