namespace Zindar.Game.Gameplay;

/// <summary>Three towers side by side, of which the runner hits exactly one.</summary>
public sealed class LevelZindarTowerRow : RoadGate
{
    /// <summary>How far before the row the hit is decided, so that the blocks meet without overlapping.</summary>
    public const float HitLead = 1;

    /// <summary>Left, middle and right.</summary>
    public readonly List<LevelZindarTower> towers = [];

    internal override float MeetingDistance => positionDistance - HitLead;

    /// <summary>Also takes back the blocks that the runner lost here.</summary>
    public override void Release()
    {
        foreach (var tower in towers)
            tower.Release();
        foreach (var lost in SceneObject.GetAllInChildren<LevelZindarTowerItem>())
            lost.Recycle();
        base.Release();
    }

    /// <summary>The runner's colour wins wherever it is within reach; otherwise the nearest tower is hit.</summary>
    protected override void Meet(LevelZindarPlayer runner)
    {
        var hit = towers.Find(tower => tower.Offers(runner.tower.colorType) && runner.Reaches(tower.Transform))
            ?? towers.MinBy(tower => runner.SidewaysDistanceTo(tower.Transform));
        hit?.Trigger(runner);
    }
}
