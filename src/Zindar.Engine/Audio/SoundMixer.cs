using System.Runtime.InteropServices;

namespace Zindar.Engine.Audio;

/// <summary>
/// Between the game and the sound card. Each frame the main thread publishes where every source is;
/// the host's sound thread calls <see cref="Mix"/>, which never waits for a frame.
/// </summary>
public static class SoundMixer
{
    public const int SampleRate = 44100;

    static readonly List<SoundSource> Sources = [];
    static readonly Lock Gate = new();

    // Guarded by Gate.
    static readonly List<Voice> Voices = [];
    static bool hasOutput;

    // The sound thread's own.
    static readonly List<Voice> Mixing = [];

    static long frameStamp;

    /// <summary>Fills the buffer with interleaved left and right samples. Call it from one thread only.</summary>
    public static void Mix(Span<float> output)
    {
        lock (Gate)
        {
            hasOutput = true;
            Mixing.Clear();
            Mixing.AddRange(Voices);
            foreach (var voice in Voices)
                voice.TakeCue();
            Voices.RemoveAll(static voice => voice.Cue.HasEnded);
        }

        output.Clear();
        foreach (var voice in Mixing)
            voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output));
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Add(SoundSource source)
    {
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    internal static void BeginFrame()
    {
        frameStamp = Time.Clock.GetTimestamp();
        foreach (var source in Sources)
            source.Advance(Time.IsHeld ? 0 : Time.UnscaledDelta);
    }

    internal static void Publish()
    {
        lock (Gate)
        {
            foreach (var source in Sources)
                Publish(source);

            // Without a sound thread nobody else would drop the voices that have ended.
            if (!hasOutput)
                Voices.RemoveAll(static voice => voice.Cue.HasEnded);
        }

        Sources.RemoveAll(static source => !source.IsStarted);
    }

    static void Publish(SoundSource source)
    {
        if (source.Voice is { } old && (!source.IsStarted || old.Clip != source.Clip))
        {
            old.Cue = old.Cue with { HasEnded = true };
            source.Voice = null;
        }

        if (!source.IsStarted)
            return;

        if (source.Voice is null)
            Voices.Add(source.Voice = new Voice(source.Clip!));

        var (gain, shift) = SoundListener.Hear(source, ref source.Voice.ListenerDistance);
        var filter = source.Get<HighPassFilter>();
        source.Voice.Cue = new Cue
        {
            Position = source.Position,
            Stamp = frameStamp,
            Jumps = source.Jumps,
            Speed = source.Pitch * shift,
            Gain = source.Mute ? Vector2.Zero : gain * source.Volume,
            Loops = source.Loop,
            IsMoving = source.IsPlaying && !Time.IsHeld && !App.IsPaused,
            KeepsTime = source.SpatialBlend <= 0,
            HighPass = filter is { Enabled: true } ? (filter.CutoffFrequency, filter.Resonance) : null,
        };
    }
}
