using System.Runtime.InteropServices;
using NVorbis;

namespace Zindar.Engine.Audio;

sealed class VorbisSamples(Func<Stream> open) : ISampleReader
{
    /// <summary>A jump forward of up to this many frames is decoded through; that is quicker than a seek.</summary>
    const int ShortJump = 16384;

    VorbisReader reader = new(open());
    long position;

    public int SampleRate => reader.SampleRate;

    public long FrameCount => reader.TotalSamples;

    public int Read(long firstFrame, Span<Vector2> frames)
    {
        if (firstFrame < position || firstFrame > position + ShortJump)
            SeekBefore(firstFrame);

        while (position < firstFrame)
        {
            if (Decode(frames[..(int)Math.Min(frames.Length, firstFrame - position)]) == 0)
                return 0;
        }

        return Decode(frames);
    }

    public void Dispose() => reader.Dispose();

    /// <summary>
    /// The decoder refuses to land in some packets, so earlier places are tried, down to the very start.
    /// About one seek in a hundred lands 10 ms late, which is less than a frame.
    /// </summary>
    void SeekBefore(long frame)
    {
        for (position = frame; position > ShortJump; position -= ShortJump)
        {
            try
            {
                reader.SeekTo(position);
                return;
            }
            catch (Exception refusal)
                when (refusal is InvalidDataException or InvalidOperationException or ArgumentException)
            {
            }
        }

        reader.Dispose();
        reader = new VorbisReader(open());
        position = 0;
    }

    int Decode(Span<Vector2> frames)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(frames);
        var count = reader.ReadSamples(samples[..(frames.Length * reader.Channels)]) / reader.Channels;
        if (reader.Channels == 1)
        {
            for (var i = count - 1; i >= 0; i--)
                frames[i] = new Vector2(samples[i]);
        }

        position += count;
        return count;
    }
}
