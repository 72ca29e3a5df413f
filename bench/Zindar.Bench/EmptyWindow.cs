/*
 * Opens the game's window and picture target without the game, and either shows one frame or times
 * a run of them. Start and Frames each create an instance, drive it through Frame and dispose of
 * it at the end. Their results go out as probe answers.
 */
using Zindar.Desktop.Graphics;
using Zindar.Desktop.Windowing;

namespace Zindar.Bench;

/// <summary>
/// The yardstick: the game's window and its multisampled picture, cleared and shown. No game, settings, sound, shader
/// or asset is loaded.
/// </summary>
sealed class EmptyWindow : IDisposable
{
    const int WarmUpFrames = 60, MeasuredFrames = 300;

    readonly GameWindow window = new();
    readonly WindowEvents events;
    readonly SceneTarget target;

    EmptyWindow() => (events, target) = (new WindowEvents(window), new SceneTarget(window.Gl));

    public static void Start()
    {
        using var empty = new EmptyWindow();
        empty.Frame();
        Probe.Answer("frames", 1);
    }

    public static void Frames()
    {
        using var empty = new EmptyWindow();
        var pacer = new FramePacer();
        // The log of the warm-up is dropped, so only the 300 frames after it are answered.
        Show(WarmUpFrames);
        Show(MeasuredFrames).Answer();

        FrameLog Show(int frames)
        {
            var log = new FrameLog();
            for (var i = 0; i < frames; i++)
            {
                pacer.WaitForFrame(Benchmark.FrameRate);
                log.BeginFrame();
                // The step is empty, but it must be recorded: Answer takes a percentile of the
                // steps, which throws on an empty list.
                log.EndStep();
                empty.Frame();
                log.EndFrame(drawCalls: 0);
            }
            return log;
        }
    }

    public void Dispose() => window.Dispose();

    void Frame()
    {
        events.Pump();
        var box = window.Letterbox;
        target.Begin(box, Color.Black, smooth: true);
        target.End(box);
        window.Present();
    }
}
