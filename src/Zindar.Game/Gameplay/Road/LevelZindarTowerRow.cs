namespace Zindar.Game.Gameplay;

/// <summary>Three towers side by side, of which the runner hits exactly one.</summary>
public sealed class LevelZindarTowerRow : RoadGate
{
    /// <summary>How far before the row the hit is decided, so that the blocks meet without overlapping.</summary>
    public const float HitLead = 1;

    /// <summary>Left, middle and right.</summary>
    public readonly List<LevelZindarTower> towers = new(Lanes.Count);

    /// <summary>Shared by every row, which uses it only while it is released.</summary>
    static readonly List<LevelZindarTowerItem> Lost = [];

    internal override float MeetingDistance => positionDistance - HitLead;

    public bool Offers(ColType colour)
    {
        foreach (var tower in towers)
        {
            if (tower.Offers(colour))
                return true;
        }

        return false;
    }

    /// <summary>Made once for the pool, with room for its towers, so that placing them makes nothing.</summary>
    protected override void Awake() => Transform.MakeRoomForChildren(Lanes.Count);

    /// <summary>A row's towers stand on it rather than on the road, so it carries their sway.</summary>
    internal override void StepSway()
    {
        foreach (var tower in towers)
            tower.StepSway();
    }

    /// <summary>Also takes back the blocks that the runner lost here.</summary>
    public override void Release()
    {
        IsReleased = true;
        foreach (var tower in towers)
        {
            if (tower.IsReleased)
                tower.LeaveWithRow();
            else
                tower.Release();
        }

        towers.Clear();
        SceneObject.CollectInChildren(Lost);
        foreach (var lost in Lost)
            lost.Recycle();
        Lost.Clear();
        base.Release();
    }

    /// <summary>The runner's colour wins wherever it is within reach; otherwise the nearest tower is hit.</summary>
    protected override void Meet(LevelZindarPlayer runner)
    {
        (Reachable(runner) ?? Nearest(runner))?.Trigger(runner);
    }

    LevelZindarTower? Reachable(LevelZindarPlayer runner)
    {
        foreach (var tower in towers)
        {
            if (tower.Offers(runner.tower.colorType) && runner.Reaches(tower.Transform))
                return tower;
        }

        return null;
    }

    /// <summary>The first of the nearest, where two are as near.</summary>
    LevelZindarTower? Nearest(LevelZindarPlayer runner)
    {
        LevelZindarTower? nearest = null;
        float least = 0;
        foreach (var tower in towers)
        {
            float distance = runner.SidewaysDistanceTo(tower.Transform);
            if (nearest is null || distance < least)
                (nearest, least) = (tower, distance);
        }

        return nearest;
    }
}
