namespace Zindar.Tests;

/// <summary>How a <see cref="BestLanePlayer"/> goes from one row to the next.</summary>
public enum BestLaneHabit
{
    /// <summary>Makes for the nearest best lane of the next row as soon as it meets a row.</summary>
    MovesAtOnce,

    /// <summary>Holds the lane that it met a row in until it reaches the prop ahead, then moves as the first.</summary>
    LingersToTheProp,

    /// <summary>Takes any of the equally best lanes of a row, at random.</summary>
    PicksAnyTie,
}

/// <summary>
/// A player who takes a best lane of every row, as a person does: it sees the towers, carpets and props on the road,
/// no more, drags the pointer and never plans for a prop or waits for one to go. It follows a swaying tower of its
/// colour. Its hand is quick, but like a finger it crosses the lanes between.
/// </summary>
public sealed class BestLanePlayer(TestHost host, BestLaneHabit habit, int seed) : Steering(seed)
{
    /// <summary>Road units a second: two lanes in two frames at 60 frames a second.</summary>
    const float Hand = 120;

    readonly Random ties = new(seed);

    LevelZindarTowerRow? watched;
    int lane;
    float holdUntil;

    /// <summary>Plays until the condition holds or the run is over.</summary>
    /// <param name="within">Simulated seconds.</param>
    public void PlayUntil(Func<bool> done, double within = 1200)
    {
        double deadline = Time.RealNow + within;
        while (!done() && QuixWorld.Instance.gameState is GameState.GameReady or GameState.Gameplay)
        {
            Assert.True(Time.RealNow < deadline, "The best-lane player is still playing when its time is up.");
            double seconds = host.FrameTime();
            if (!Pointer.IsHeld)
                Pointer.PostDown(RoadPoint);
            else if (LevelZindar.current is { player: { } runner } level && Aim(level, runner) is { } aim)
                Drag(Math.Clamp(aim - runner.Offset, -Hand * (float)seconds, Hand * (float)seconds));
            host.Frame(seconds);
        }
    }

    float? Aim(LevelZindar level, LevelZindarPlayer runner)
    {
        var (row, passed) = Rows(level);
        if (row is null)
            return null;

        var colour = ColourAt(row, level);
        if (row != watched)
        {
            watched = row;
            lane = Choose(row, colour, runner.Offset);
            holdUntil = habit == BestLaneHabit.LingersToTheProp ? PropAhead(level, passed, row) : 0;
        }

        if (level.CurrentPosition < holdUntil)
            return runner.Offset;

        // A swaying tower is followed. One of another colour sweeps over the empty lanes, but the runner in one of
        // those meets its own lane's empty tower first.
        var tower = row.towers[lane];
        return Sways(row) && Worth(tower, colour) > 0 ? tower.Transform.LocalPosition.X : Lanes.Offset(lane - 1).X;
    }

    int Choose(LevelZindarTowerRow row, ColType colour, float offset)
    {
        int best = row.towers.Max(tower => Worth(tower, colour));
        int[] tied = [.. Enumerable.Range(0, Lanes.Count).Where(lane => Worth(row.towers[lane], colour) == best)];
        return habit == BestLaneHabit.PicksAnyTie
            ? tied[ties.Next(tied.Length)]
            : tied.MinBy(lane => MathF.Abs(Lanes.Offset(lane - 1).X - offset));
    }

    /// <summary>Where the prop that waits between the rows lies, or 0 without one.</summary>
    static float PropAhead(LevelZindar level, LevelZindarTowerRow? passed, LevelZindarTowerRow row)
    {
        var root = level.objectsRoot!;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is { SceneObject.Name: LevelZindarProp.ContainerName, ChildCount: 1 } container
                && container.GetChild(0).SceneObject.Get<LevelZindarProp>() is { bodyMeshRenderer.Enabled: true } prop
                    and not LevelZindarCoin
                && prop.positionDistance > (passed?.positionDistance ?? 0)
                && prop.positionDistance < row.positionDistance)
            {
                return prop.positionDistance;
            }
        }

        return 0;
    }

    /// <summary>The next row to meet, and the last one met. Rows and carpets stand under the root in road order.</summary>
    static (LevelZindarTowerRow? Next, LevelZindarTowerRow? Passed) Rows(LevelZindar level)
    {
        var root = level.objectsRoot!;
        LevelZindarTowerRow? passed = null;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).SceneObject.Get<LevelZindarTowerRow>() is { } row)
            {
                if (row.positionDistance - LevelZindarTowerRow.HitLead > level.CurrentPosition)
                    return (row, passed);
                passed = row;
            }
        }

        return (null, passed);
    }
}
