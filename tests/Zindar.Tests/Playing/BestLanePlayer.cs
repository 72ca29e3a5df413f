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

    /// <summary>
    /// Goes out of its way, after each row, for every prop that it can still take, in whatever lane, and then for the
    /// next row's best lane nearest to where it met the last. A prop that it cannot reach and still make that lane in
    /// time, it goes for after the row.
    /// </summary>
    DetoursForProps,
}

/// <summary>
/// A player who takes a best lane of every row, as a person does: it sees the towers, carpets and props on the road,
/// no more, drags the pointer and never plans for a prop or waits for one to go. It follows a swaying tower of its
/// colour. Its hand is quick, but like a finger it crosses the lanes between. Every row that it meets is checked: the
/// tower that the runner meets there is one of the row's best.
/// </summary>
public sealed class BestLanePlayer(TestHost host, BestLaneHabit habit, int seed) : Steering(seed)
{
    /// <summary>Road units a second: two lanes in two frames at 60 frames a second.</summary>
    const float Hand = 120;

    /// <summary>Frames that a detour leaves the runner in the next row's lane before it meets the row.</summary>
    const int SettledFrames = 3;

    /// <summary>A sprint carries the runner at five times the road's base speed.</summary>
    const float SprintSpeedUp = 5;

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
            else if (LevelZindar.current is { player: { } runner } level && Aim(level, runner, (float)seconds) is { } aim)
                Drag(Math.Clamp(aim - runner.Offset, -Hand * (float)seconds, Hand * (float)seconds));

            var next = LevelZindar.current is { player: not null } playing ? Ahead.Of(playing) : null;
            host.Frame(seconds);
            if (next is { } ahead && LevelZindar.current is { player: { } moved } now
                && now.CurrentPosition >= ahead.Row.positionDistance - LevelZindarTowerRow.HitLead)
            {
                ahead.Check(moved.Offset);
            }
        }
    }

    /// <summary>The next row as a frame begins: its towers' worth and places.</summary>
    sealed record Ahead(LevelZindarTowerRow Row, bool[] Offered, int[] Worths, float[] Places)
    {
        public static Ahead? Of(LevelZindar level)
        {
            if (Rows(level).Next is not { } row)
                return null;
            var colour = ColourAt(row, level);
            return new Ahead(
                row,
                [.. row.towers.Select(tower => tower.Offers(colour))],
                [.. row.towers.Select(tower => Worth(tower, colour))],
                [.. row.towers.Select(tower => tower.Transform.LocalPosition.X)]);
        }

        /// <summary>
        /// The runner met a best tower, by the row's own rule: the runner's colour within reach, else the first of the
        /// nearest. The pointer moves the runner before the road's objects take their turn in a frame, and a sway
        /// moves the towers only after that, so the row met the runner where it is now and its towers where they
        /// stood as the frame began.
        /// </summary>
        public void Check(float offset)
        {
            int met = -1;
            for (int lane = 0; lane < Lanes.Count && met < 0; lane++)
                met = Offered[lane] && MathF.Abs(Places[lane] - offset) <= Lanes.Reach ? lane : -1;
            if (met < 0)
                met = Enumerable.Range(0, Lanes.Count).MinBy(lane => MathF.Abs(Places[lane] - offset));
            Assert.True(Worths[met] == Worths.Max(),
                $"The row at {Row.positionDistance:0} was met at {offset:0.00}, in a lane worth {Worths[met]}, not " +
                $"{Worths.Max()}.");
        }
    }

    float? Aim(LevelZindar level, LevelZindarPlayer runner, float seconds)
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
        float rowAim = Sways(row) && Worth(tower, colour) > 0 ? tower.Transform.LocalPosition.X : Lanes.Offset(lane - 1).X;
        return habit == BestLaneHabit.DetoursForProps && PropToTake(level, runner, row, rowAim, seconds) is { } prop
            ? prop.Transform.LocalPosition.X
            : rowAim;
    }

    /// <summary>
    /// The nearest prop still on the road before the next row, taken or not, that the runner can reach before it goes
    /// and still be in the row's lane a few frames before it meets the row.
    /// </summary>
    static LevelZindarProp? PropToTake(
        LevelZindar level, LevelZindarPlayer runner, LevelZindarTowerRow row, float rowAim, float seconds)
    {
        LevelZindarProp? nearest = null;
        var root = level.objectsRoot!;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is { SceneObject.Name: LevelZindarProp.ContainerName, ChildCount: 1 } container
                && container.GetChild(0).SceneObject.Get<LevelZindarProp>() is { bodyMeshRenderer.Enabled: true } prop
                    and not LevelZindarCoin
                && prop.positionDistance < row.positionDistance
                && (nearest is null || prop.positionDistance < nearest.positionDistance)
                && CanTake(level, runner, prop, row, rowAim, seconds))
            {
                nearest = prop;
            }
        }

        return nearest;
    }

    static bool CanTake(
        LevelZindar level, LevelZindarPlayer runner, LevelZindarProp prop, LevelZindarTowerRow row, float rowAim,
        float seconds)
    {
        float speed = level.movingSpeed, x = prop.Transform.LocalPosition.X;
        float takenAt = Math.Max(
            prop.positionDistance,
            level.CurrentPosition + speed * (Math.Max(0, MathF.Abs(x - runner.Offset) - Lanes.Reach) / Hand + seconds));

        // Taking a sprint speeds the runner up for the way to the row.
        float after = prop is LevelZindarSprint ? level.endlessData!.baseSpeed * SprintSpeedUp : speed;
        float toRow = after * (MathF.Abs(rowAim - x) / Hand + SettledFrames * seconds);
        return takenAt + speed * seconds <= prop.positionDistance + LevelZindarObject.ReleaseDistance
            && takenAt + toRow <= row.positionDistance - LevelZindarTowerRow.HitLead;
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
