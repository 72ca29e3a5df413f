using System.Diagnostics;
using static SDL.SDL3;

namespace Zindar.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate by sleeping, whatever the monitor's own rate is.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameDue;
    TimeSpan lastFrame;

    /// <returns>The time since the previous call returned.</returns>
    public TimeSpan WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // Counting from when the frame was due, not from when it began, keeps oversleeping from adding up.
        frameDue += period;
        var wait = frameDue - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else if (wait < -period)
            frameDue = clock.Elapsed;

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return lastFrame - previous;
    }
}
