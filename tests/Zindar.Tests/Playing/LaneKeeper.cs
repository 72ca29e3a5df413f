namespace Zindar.Tests;

/// <summary>
/// A player who takes the best lane of every row, and so each prop that lies in the lane of the row after it, and no
/// other: it waits in its lane until a prop that it left is gone. It moves as soon as a row is behind it.
/// </summary>
sealed class LaneKeeper(TestHost host) : Steering
{
    /// <summary>Plays until the condition holds or the run is over.</summary>
    public void PlayUntil(Func<bool> done, double within = 600)
    {
        double deadline = Time.RealNow + within;
        while (!done() && QuixWorld.Instance.gameState is GameState.GameReady or GameState.Gameplay)
        {
            Assert.True(Time.RealNow < deadline, "The lane keeper is still playing when its time is up.");
            if (!Pointer.IsHeld)
                Pointer.PostDown(RoadPoint);
            else if (LevelZindar.current is { player: { } runner } level && Aim(level) is { } aim)
                Drag(aim - runner.Offset);
            host.Frame(host.FrameTime());
        }
    }

    static float? Aim(LevelZindar level)
    {
        var root = level.objectsRoot!;
        LevelZindarTowerRow? last = null, next = null;
        for (int i = 0; i < root.ChildCount && next is null; i++)
        {
            if (root.GetChild(i).SceneObject.Get<LevelZindarTowerRow>() is { } row)
            {
                if (row.positionDistance - LevelZindarTowerRow.HitLead > level.CurrentPosition)
                    next = row;
                else
                    last = row;
            }
        }

        if (next is null)
            return null;

        var colour = ColourAt(next, level);
        var best = next.towers[0];
        foreach (var tower in next.towers)
            best = Worth(tower, colour) > Worth(best, colour) ? tower : best;

        float aim = best.Transform.LocalPosition.X;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is { SceneObject.Name: LevelZindarProp.ContainerName, ChildCount: 1 } container
                && container.GetChild(0).SceneObject.Get<LevelZindarProp>() is { bodyMeshRenderer.Enabled: true } prop
                    and not LevelZindarCoin
                && prop.positionDistance < last?.positionDistance
                && MathF.Abs(prop.Transform.LocalPosition.X - aim) <= 1.01f)
            {
                return level.player!.Offset;
            }
        }

        return aim;
    }
}
