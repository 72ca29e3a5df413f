namespace Zindar.Engine.Audio;

/// <summary>A sound that is streamed while it plays; the clip itself holds no samples of a file.</summary>
public sealed class SoundClip
{
    readonly Func<ISampleReader> open;

    SoundClip(string name, Func<ISampleReader> open)
    {
        Name = name;
        this.open = open;
        using var reader = open();
        Length = (float)reader.FrameCount / reader.SampleRate;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>An Ogg Vorbis file, mono or stereo.</summary>
    public static SoundClip FromFile(string file) =>
        FromVorbis(Path.GetFileNameWithoutExtension(file), () => File.OpenRead(file));

    /// <summary>A mono sound at the mixer's rate.</summary>
    public static SoundClip FromSamples(string name, float[] samples) => new(name, () => new MemorySamples(samples));

    internal static SoundClip FromVorbis(string name, Func<Stream> open) => new(name, () => new VorbisSamples(open));

    internal ISampleReader Open() => open();

    sealed class MemorySamples(float[] samples) : ISampleReader
    {
        public int SampleRate => SoundMixer.SampleRate;

        public long FrameCount => samples.Length;

        public int Read(long firstFrame, Span<Vector2> frames)
        {
            var count = (int)Math.Min(frames.Length, samples.Length - firstFrame);
            for (var i = 0; i < count; i++)
                frames[i] = new Vector2(samples[firstFrame + i]);
            return count;
        }

        public void Dispose() { }
    }
}
