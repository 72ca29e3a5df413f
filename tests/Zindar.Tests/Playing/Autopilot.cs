namespace Zindar.Tests;

/// <summary>Plays runs in a <see cref="TestHost"/>, frame by frame.</summary>
public sealed class Autopilot(TestHost host, int seed = 1) : Steering(seed)
{
    static GameState State => QuixWorld.Instance.gameState;

    /// <summary>Plays until the run is won or fails, and says whether it was won.</summary>
    /// <param name="within">Simulated seconds.</param>
    public bool PlayToTheEnd(double within = 300)
    {
        PlayUntil(static () => false, within);
        return State == GameState.GameFinished && QuixWorld.Instance.gameOverType == GameOverType.Success;
    }

    /// <summary>
    /// Plays until the condition holds or the run is over. Then, unless the run goes on, lifts the finger.
    /// </summary>
    public void PlayUntil(Func<bool> done, double within = 300)
    {
        double deadline = Time.RealNow + within;
        while (!done() && State is GameState.GameReady or GameState.Gameplay)
        {
            Assert.True(Time.RealNow < deadline, "The autopilot is still playing when its time is up.");
            Step();
        }

        if (State != GameState.Gameplay && Pointer.IsHeld)
            Pointer.PostUp(Pointer.Position);
    }

    /// <summary>Plays one frame. It allocates nothing, so that it can drive a measurement.</summary>
    public void Step()
    {
        double seconds = host.FrameTime();
        Steer(seconds);
        host.Frame(seconds);
    }

    /// <summary>Puts the runner that far right of the centre line, in three frames at most.</summary>
    public void SteerTo(float offset)
    {
        if (!Pointer.IsHeld)
            host.Press(RoadPoint);
        host.Step();
        Drag(offset - LevelZindar.current!.player!.Offset);
        host.Step();
    }
}
