namespace Zindar.Engine.Audio;

/// <summary>An open sound. A frame is one left and one right sample.</summary>
interface ISampleReader : IDisposable
{
    int SampleRate { get; }

    long FrameCount { get; }

    /// <summary>Cheapest when it goes on where the last read ended.</summary>
    /// <returns>The number of frames read; fewer than asked only at the end.</returns>
    int Read(long firstFrame, Span<Vector2> frames);
}
