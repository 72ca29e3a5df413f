using System.Diagnostics;
using Zindar.Desktop.Graphics;
using Zindar.Desktop.Startup;

namespace Zindar.Desktop.Windowing;

/// <summary>Drives the engine's frames in a window: events in, one step, one picture out.</summary>
public sealed class WindowHost
{
    /// <summary>How often a minimised game looks for the event that wakes it.</summary>
    const int PausedFrameRate = 20;

    /// <summary>
    /// What a close keeps of its time after the collector's answers: a second for the sound driver, and the rest for the
    /// window, the data folder and a slow disk.
    /// </summary>
    static readonly TimeSpan KeptAfterReplies = TimeSpan.FromSeconds(2);

    readonly GameWindow window;
    readonly WindowEvents events;
    Letterbox box;
    bool hasQuit;

    public WindowHost(GameWindow window)
    {
        this.window = window;
        events = new WindowEvents(window);
        Renderer = new GlRenderer(window.Gl);
        MatchDisplay();
    }

    public GlRenderer Renderer { get; }

    /// <summary>
    /// Plays until the window is closed, the game quits or the process is told to stop, and then saves, and hears the
    /// answers to what the close sent. From then, or from the request, the <see cref="ClosingProgress"/> watch is on.
    /// </summary>
    /// <param name="hung">Told, on another thread, of a close that did not end in time, and where it was stuck.</param>
    public void Run(Action<string> hung)
    {
        using var stop = new StopRequests(() => ClosingProgress.Watch("it was asked to end", hung));
        window.WhenSessionEnds(() => Quit(stop, hung));
        var pacer = new FramePacer();
        var budget = new SmoothingBudget();
        try
        {
            while (!hasQuit && !stop.Requested && !events.CloseRequested && !App.WantsToQuit)
            {
                ClosingProgress.Enter("it was waiting for its next frame");
                var elapsed = pacer.WaitForFrame(App.IsPaused ? PausedFrameRate : App.TargetFrameRate);
                var start = Stopwatch.GetTimestamp();
                ClosingProgress.Enter("it was reading the window's events and playing a step");
                Update(elapsed);
                ClosingProgress.Enter("it was drawing and showing a frame");
                Draw();
                budget.Note(Stopwatch.GetElapsedTime(start));
                Renderer.Multisamples = budget.AllowsSmoothing || !Renderer.IsSoftware;
            }
        }
        finally
        {
            Quit(stop, hung);
        }
    }

    /// <summary>The game's own half of a frame: events, one step, and the lists of what to draw.</summary>
    public void Update(TimeSpan elapsed)
    {
        events.Pump();
        MatchDisplay();
        if (App.HasFocus || App.RunInBackground)
            GameLoop.Step(elapsed.TotalSeconds);
        window.TakesText = Keyboard.WantsText;
        window.KeepsScreenAwake = Display.KeepAwake;
        if (!App.IsPaused)
            Renderer.Collect();
    }

    /// <summary>The driver's half of a frame. It waits for nothing but the monitor.</summary>
    public void Draw()
    {
        if (App.IsPaused)
            return;

        Renderer.Draw(box);
        window.Present();
    }

    void Quit(StopRequests stop, Action<string> hung)
    {
        if (hasQuit)
            return;

        hasQuit = true;
        ClosingProgress.Watch("its last frame", hung);
        ClosingProgress.Enter("it was quitting and saving");
        GameLoop.Quit();
        ClosingProgress.Enter("it was waiting for the answers to what it had sent");
        GameLoop.HearReplies(ClosingProgress.Left - KeptAfterReplies);
        stop.Saved();
    }

    void MatchDisplay()
    {
        box = window.Letterbox;
        Display.Resize(box.Width, box.Height);
    }
}
