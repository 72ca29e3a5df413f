namespace Zindar.Engine.Audio;

/// <summary>The decoded stretch of a clip around the place that is playing.</summary>
sealed class SampleWindow(ISampleReader reader) : IDisposable
{
    /// <summary>The frames that one interpolated sample is made from.</summary>
    const int Taps = 4;

    readonly Vector2[] frames = new Vector2[2048];
    readonly int sampleRate = reader.SampleRate;
    readonly long frameCount = reader.FrameCount;
    long first = long.MinValue / 2;

    /// <summary>The sound at any moment, between frames too; silence past the end.</summary>
    public Vector2 At(double seconds)
    {
        var exact = seconds * sampleRate;
        var frame = (long)exact;
        if (frame >= frameCount)
            return Vector2.Zero;
        if (frame - 1 < first || frame - 1 + Taps > first + frames.Length)
            SlideTo(frame - 1);

        var i = (int)(frame - first);
        var t = (float)(exact - frame);
        var (a, b, c, d) = (frames[i - 1], frames[i], frames[i + 1], frames[i + 2]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public void Dispose() => reader.Dispose();

    /// <summary>Keeps the frames that both windows share, so that playing on reads straight ahead.</summary>
    void SlideTo(long newFirst)
    {
        var kept = newFirst > first ? (int)Math.Max(0, first + frames.Length - newFirst) : 0;
        frames.AsSpan(frames.Length - kept).CopyTo(frames);
        frames.AsSpan(kept).Clear();
        first = newFirst;

        var from = Math.Max(0, first + kept);
        if (from < frameCount)
            reader.Read(from, frames.AsSpan((int)(from - first)));
    }
}
