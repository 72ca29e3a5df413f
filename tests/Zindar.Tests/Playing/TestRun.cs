namespace Zindar.Tests;

/// <summary>A run on a test's own <see cref="Road"/>, and what it has reported so far.</summary>
public sealed class TestRun
{
    readonly TestHost host;
    readonly Road road;

    internal TestRun(TestHost host, Road road)
    {
        (this.host, this.road) = (host, road);
        Pilot = new Autopilot(host);
        QuixWorld.Instance.GameScoreObservers += (points, _) => Score += points;
        QuixWorld.Instance.GameStackMissObservers += () => Misses++;
    }

    public LevelZindar Level { get; } = LevelZindar.current!;

    public Autopilot Pilot { get; }

    public LevelZindarPlayer Runner => Level.player!;

    public int Blocks => Runner.tower.num;

    public int Combo => LevelZindar.currentComboNum;

    /// <summary>The sum of the gains that the rules reported, without what a display adds to them.</summary>
    public long Score { get; private set; }

    public int Misses { get; private set; }

    public GameState State => QuixWorld.Instance.gameState;

    /// <summary>Runs straight on until that distance is reached or the run is no longer in play.</summary>
    public void RunTo(float distance) =>
        host.Until(() => Level.CurrentPosition >= distance || State != GameState.Gameplay, within: 200);

    /// <summary>Runs straight on until just behind a piece. The first is piece 0.</summary>
    public void Pass(int piece) => RunTo(road.DistanceOf(piece) + 0.1f);

    public void PassAllRows() => Pass(road.Pieces.Count - 1);

    public void Finish() => RunTo(float.PositiveInfinity);
}
