using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;
using Zindar.Content;
using Zindar.StandIns;

namespace Zindar.Tests;

/// <summary>
/// A host without a window: a manual clock, a seeded random source and a finger. A fault in a frame fails the test.
/// </summary>
public sealed partial class TestHost
{
    static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    readonly Queue<Exception> faults = [];

    internal TestHost(string dataFolder)
    {
        Environment = new HostEnvironment(dataFolder) { Clock = Clock, OpenUrl = Open, Vibrate = Vibrations.Add };
        Faults.Reported += faults.Enqueue;
        Log.Enabled = true;
        Log.Written += (_, line) => LogLines.Enqueue(line);
        Rng.Seed(1);
        GameLoop.Start(Environment);
        GameContent.Register();
        StandInServices.Install();
    }

    public HostEnvironment Environment { get; }

    /// <summary>The wall clock. It follows the frames; advance it to let days pass.</summary>
    public FakeTimeProvider Clock { get; } = new(FirstDay);

    /// <summary>The length of each coming frame, in seconds.</summary>
    public Func<double> FrameTime { get; set; } = () => 1.0 / 60;

    public ConcurrentQueue<string> LogLines { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>
    /// What the player's machine answers to each address that the game opens: whether a browser or a mail program
    /// took it, at once or later.
    /// </summary>
    public Task<bool> UrlsOpen { get; set; } = Task.FromResult(true);

    public List<HapticPattern> Vibrations { get; } = [];

    Task<bool> Open(string url)
    {
        OpenedUrls.Add(url);
        return UrlsOpen;
    }

    public void PretendToBe(Platform platform) => GameLoop.Start(Environment with { Platform = platform });

    /// <summary>Loads a scene; for scenarios that prepare saved data or services first.</summary>
    public void Boot(string scene = GameContent.FirstScene)
    {
        Scene.LoadNow(scene);
        ThrowFaults();
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.Step(seconds);
        ThrowFaults();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(FrameTime());
    }

    /// <summary>Runs frames for that many real seconds.</summary>
    public void Pass(double seconds)
    {
        for (var left = seconds; left > 1e-6;)
        {
            var frame = FrameTime();
            Frame(frame);
            left -= frame;
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, and fails if it doesn't within the given simulated seconds.
    /// </summary>
    public void Until(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var deadline = Time.RealNow + within; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                Assert.Fail($"Not within {within} s: {what}");
        }
    }

    /// <summary>
    /// Closes the game as the player would, and hears the replies that have come. A scenario that just ends is a crash:
    /// nothing more is saved.
    /// </summary>
    public void Quit()
    {
        GameLoop.Quit();
        GameLoop.HearReplies(TimeSpan.Zero);
        ThrowFaults();
    }

    /// <summary>Runs an action whose callbacks are meant to throw, and returns what was reported.</summary>
    public List<Exception> CatchFaults(Action action)
    {
        var caught = new List<Exception>();
        Faults.Reported -= faults.Enqueue;
        Faults.Reported += caught.Add;
        action();
        Faults.Reported -= caught.Add;
        Faults.Reported += faults.Enqueue;
        return caught;
    }

    internal void ThrowFaults()
    {
        if (faults.TryDequeue(out var fault))
            ExceptionDispatchInfo.Throw(fault);
    }
}
