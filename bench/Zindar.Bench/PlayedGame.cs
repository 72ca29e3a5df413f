using Zindar.Desktop.Startup;
using Zindar.Desktop.Windowing;
using Zindar.Tests;

namespace Zindar.Bench;

/// <summary>The real game in its window, steered through the pointer. Multisampling stays on however slow it gets.</summary>
sealed class PlayedGame : IDisposable
{
    const double FrameSeconds = 1.0 / Benchmark.FrameRate;

    /// <summary>Game seconds after which a wait counts as stuck.</summary>
    const double Patience = 4000;

    /// <summary>
    /// Props take an endless stack off the generator's plan, and then even the best lane can end the run. So a stack
    /// this low takes no harm there. Songs are played unaided.
    /// </summary>
    const int ProtectedStack = 10;

    readonly DesktopGame game;
    readonly Steering steering = new();
    readonly FramePacer pacer = new();

    public PlayedGame(string dataFolder)
    {
        Faults.Reported += fault => Fail(fault.ToString());
        game = new DesktopGame(new Settings(["--DataDir", dataFolder]));
        if (!game.Host.Renderer.IsSoftware)
            Fail("The benchmark is for the software renderer.");
    }

    public static GameState State => QuixWorld.Instance.gameState;

    /// <inheritdoc cref="Zindar.Desktop.Graphics.GlRenderer.TextureBytes"/>
    public long TextureBytes => game.Host.Renderer.TextureBytes;

    public static void Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    /// <summary>Goes through a first launch, with its guide, to the song list.</summary>
    public void Launch()
    {
        Hurry(() => WindowManagerV2.GetTopView(WindowManagerV2.NormalWindowDistance)?.Name == "TovelGuideView", drawEvery: 10);
        Play(seconds: 0.5);
        KeyValueStore.SetInt("only_show_twoTime_GuideView", 2);
        Views.CloseToHome();
        Play(seconds: 0.5);
    }

    /// <summary>Loads a run, always the same one, and starts it with a touch.</summary>
    public LevelZindar StartRun(GameMode mode, int level)
    {
        Rng.Seed(1);
        QuixData.Mode = mode;
        QuixWorld.Instance.LoadLevel(level);
        Play(() => State == GameState.GameReady);
        Play(seconds: 0.5);
        steering.Steer(FrameSeconds);
        Play(() => State == GameState.Gameplay);
        return LevelZindar.current!;
    }

    public void Play(double seconds)
    {
        var end = Time.RealNow + seconds;
        Play(() => Time.RealNow >= end);
    }

    /// <summary>Plays in real time, as the game's own loop does.</summary>
    public void Play(Func<bool> until, FrameLog? log = null)
    {
        pacer.WaitForFrame(Benchmark.FrameRate);
        for (var deadline = Time.RealNow + Patience; !until(); CheckProgress(deadline))
            Frame(pacer.WaitForFrame(Benchmark.FrameRate), log);
    }

    /// <summary>Plays frames of the usual length as fast as they go, and draws few of them or none.</summary>
    public void Hurry(Func<bool> until, int drawEvery = int.MaxValue)
    {
        var deadline = Time.RealNow + Patience;
        for (var frame = 1; !until(); frame++, CheckProgress(deadline))
        {
            if (frame % drawEvery == 0)
            {
                Frame(TimeSpan.FromSeconds(FrameSeconds));
                continue;
            }

            Steer(FrameSeconds);
            GameLoop.Step(FrameSeconds);
        }
    }

    public void Frame(TimeSpan elapsed, FrameLog? log = null)
    {
        Steer(elapsed.TotalSeconds);
        log?.BeginFrame();
        game.Host.Update(elapsed);
        log?.EndStep();
        game.Host.Draw();
        log?.EndFrame(game.Host.Renderer.DrawCalls);
    }

    public void Dispose() => game.Dispose();

    static void CheckProgress(double deadline)
    {
        if (Time.RealNow > deadline || (QuixData.Mode == GameMode.Endless && State == GameState.GameFinished))
            Fail($"The game got no further than {State}.");
    }

    void Steer(double seconds)
    {
        if (State != GameState.Gameplay)
            return;

        QuixData.invincible = QuixData.Mode == GameMode.Endless && LevelZindar.current!.player!.tower.num <= ProtectedStack;
        steering.Steer(seconds);
    }
}
