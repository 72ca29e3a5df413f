namespace Zindar.Tests;

/// <summary>
/// A player's eye and hand, which the tests and the benchmark share. It looks at the towers and carpets on the road and
/// drags the pointer, and touches nothing else. By default it is perfect; the settings make it human.
/// </summary>
public class Steering(int seed = 1)
{
    /// <summary>Its own source, so that its slips do not change the road that is generated.</summary>
    readonly Random slips = new(seed);

    readonly Navigator? navigator;

    LevelZindarTowerRow? watchedRow;
    LevelZindarTower? aim;
    float watchedSince;

    /// <summary>The fastest that it moves the runner, in road units a second. Two lanes are 1.5 apart.</summary>
    public float HandSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from passing a row to starting for the next.</summary>
    public float ReactionDelay { get; init; }

    /// <summary>The share of rows in which it takes one of the two other lanes.</summary>
    public float MissRate { get; init; }

    /// <summary>Looks past the next row, to last with props on. Only for an endless run, from its start.</summary>
    public bool PlansAhead
    {
        init => navigator = value ? new Navigator() : null;
    }

    /// <summary>A place on the road that no screen puts a button on.</summary>
    public static Vector2 RoadPoint => Display.Size * new Vector2(0.5f, 0.3f);

    /// <summary>
    /// Moves the pointer for a coming frame of that length, without allocating. The first touch starts a ready run.
    /// </summary>
    public void Steer(double seconds)
    {
        if (!Pointer.IsHeld)
        {
            Pointer.PostDown(RoadPoint);
        }
        else if (LevelZindar.current is { player: { } runner } level
            && ChooseAim(level, runner) is { IsAlive: true } tower)
        {
            float reach = HandSpeed * (float)seconds;
            float target = navigator?.Detour(level) ?? tower.Transform.LocalPosition.X;
            Drag(Math.Clamp(target - runner.Offset, -reach, reach));
        }
    }

    LevelZindarTower? ChooseAim(LevelZindar level, LevelZindarPlayer runner)
    {
        var row = NextRow(level);
        if (row != watchedRow)
        {
            (watchedRow, watchedSince) = (row, Time.Now);
            aim = row is null ? null : navigator?.Pick(level, row) ?? Pick(row, ColourAt(row, level), runner.Offset);
        }

        return Time.Now - watchedSince >= ReactionDelay ? aim : null;
    }

    LevelZindarTower Pick(LevelZindarTowerRow row, ColType colour, float offset)
    {
        // A swaying tower sweeps over the empty lanes. In a dead heat the left one is hit, so the left is the safer.
        bool sways = Sways(row);
        int best = 0;
        for (int lane = 1; lane < Lanes.Count; lane++)
        {
            int advantage = Worth(row.towers[lane], colour) - Worth(row.towers[best], colour);
            if (advantage > 0 || (advantage == 0 && !sways && DistanceTo(lane) < DistanceTo(best)))
                best = lane;
        }

        return row.towers[slips.NextSingle() < MissRate ? (best + slips.Next(1, Lanes.Count)) % Lanes.Count : best];

        float DistanceTo(int lane) => MathF.Abs(row.towers[lane].Transform.LocalPosition.X - offset);
    }

    protected internal static bool Sways(LevelZindarTowerRow row) =>
        row.towers.Exists(static tower => tower.IsSwaying);

    protected internal static int Worth(LevelZindarTower tower, ColType colour) => tower.colorType == colour ? tower.num : -tower.num;

    /// <summary>Rows and carpets stand under the root in road order.</summary>
    static LevelZindarTowerRow? NextRow(LevelZindar level)
    {
        var root = level.objectsRoot!;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).SceneObject.Get<LevelZindarTowerRow>() is { } row
                && row.positionDistance - LevelZindarTowerRow.HitLead > level.CurrentPosition)
            {
                return row;
            }
        }

        return null;
    }

    protected internal static ColType ColourAt(LevelZindarTowerRow row, LevelZindar level)
    {
        var colour = level.player!.tower.colorType;
        for (int i = 0, end = row.Transform.SiblingIndex; i < end; i++)
        {
            if (level.objectsRoot!.GetChild(i).SceneObject.Get<LevelZindarCarpet>() is { } carpet)
                colour = carpet.colorType;
        }

        return colour;
    }

    protected static void Drag(float roadUnits)
    {
        var camera = WindowManagerV2.UICamera!;
        float cameraUnitsAcross = camera.ScreenToWorld(new(Display.Width, 0, 0)).X - camera.ScreenToWorld(Vector3.Zero).X;
        float pixels = roadUnits / LevelZindarPlayerInput.Sensitivity / cameraUnitsAcross * Display.Width;
        Pointer.PostMove(Pointer.Position + new Vector2(pixels, 0));
    }
}
