using System.Diagnostics;

namespace Zindar.Bench;

/// <summary>What each frame of a stretch cost. Recording allocates nothing.</summary>
sealed class FrameLog
{
    public const string Step = "step", Frame = "frame", Bytes = "bytes", DrawCalls = "draw-calls", Memory = "memory";
    public const string HitBytes = "hit-bytes", HitFrames = "hit-frames", AllocatingHitFrames = "allocating-hit-frames";

    const int MostFrames = 20_000;

    readonly List<double> steps = new(MostFrames), frames = new(MostFrames), bytes = new(MostFrames);
    readonly List<double> hitBytes = new(MostFrames);
    (long Time, long Bytes) start;
    int mostDrawCalls;
    bool isHit;

    double Milliseconds => Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds;

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public void BeginFrame() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void EndStep() => steps.Add(Milliseconds);

    /// <summary>A tower was hit in this frame.</summary>
    public void CountHit() => isHit = true;

    public void EndFrame(int drawCalls)
    {
        frames.Add(Milliseconds);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        if (isHit)
            hitBytes.Add(bytes[^1]);
        isHit = false;
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
    }

    /// <summary>
    /// Reports the frames in milliseconds, the most memory that the process has held in megabytes, and where the memory
    /// is now.
    /// </summary>
    /// <param name="textureBytes">What the renderer holds for the textures in use.</param>
    public void Answer(long textureBytes = 0)
    {
        using var self = Process.GetCurrentProcess();
        Probe.Answer(Memory, self.PeakWorkingSet64 / 1e6);
        Probe.Answer(Step, Percentile(steps, 99));
        Probe.Answer(Frame, Percentile(frames, 50));
        Probe.Answer(Bytes, Percentile(bytes, 50));
        Probe.Answer(DrawCalls, mostDrawCalls);
        if (hitBytes.Count > 0)
        {
            Probe.Answer(HitBytes, hitBytes.Max());
            Probe.Answer(HitFrames, hitBytes.Count);
            Probe.Answer(AllocatingHitFrames, hitBytes.Count(bytes => bytes > 0));
        }
        ResidentMemory.Answer(textureBytes);
    }
}
