using static System.FormattableString;

namespace Zindar.Game.Gameplay;

// Turning rows and props into objects that stand on the road.
public sealed partial class LevelZindar
{
    RoadOrder roadOrder = null!;

    /// <summary>The colour of the last carpet placed, which the runner will have at the rows placed next.</summary>
    public ColType CarpetCol { get; private set; } = ColType.None;

    /// <param name="i">The row's number on the road.</param>
    public void AddItem(LevelZindarDataItem itemData, int i)
    {
        var (pos, rot) = PoseAt(itemData.position);
        float distance = DistanceOf(itemData.position);

        switch (itemData.type)
        {
            case ObjType.Tower:
                Label(AddTowerRow(pos, rot, itemData, i), RowNames.Tower);
                break;
            case ObjType.Carpet:
                CarpetCol = itemData.carpetColType;
                Label(AddCarpet(pos, rot, itemData), RowNames.Carpet);
                break;
            case ObjType.Stage:
                Label(AddStage(pos, rot, itemData), RowNames.Stage);
                break;
            case ObjType.Obstacle:
                Label(AddObstacle(pos, rot, distance), RowNames.Obstacle);
                break;
            case ObjType.BounsMark:
                Label(AddBounsMark(pos, rot, distance, itemData), RowNames.BonusMark);
                break;
        }

        void Label(LevelZindarObject placed, NumberedNames kind)
        {
            placed.index = i;
            placed.SceneObject.Name = kind[i];
        }
    }

    /// <summary>
    /// Makes a tower in a lane of a parent that stands on the road's centre line. An empty one is a tower too: its row
    /// may have to pick it.
    /// </summary>
    public LevelZindarTower AddTower(
        Transform parent, int num, int index, float positionDistance, ColType colType, int direction, bool playTween)
    {
        // The runner's own tower takes on more parts, and so never goes back to the pool.
        bool onRoad = index >= 0;
        var instance = onRoad
            ? RoadAssets.Reuse(Resources.Require<Template>(RoadAssets.Tower), parent, Lanes.Offset(direction))
            : RoadAssets.Make(RoadAssets.Tower, parent, Lanes.Offset(direction));
        var tower = QuixTools.GET<LevelZindarTower>(instance);
        tower.SceneObject.Name = direction is >= -1 and <= 1
            ? RowNames.Towers[direction + 1][index]
            : Invariant($"LevelZindarTower {index}-{direction + 1}");
        tower.IsPooled = onRoad;
        tower.IsReleased = false;
        tower.num = num;
        tower.colorType = colType;
        tower.direction = direction;
        tower.index = index;
        tower.positionDistance = positionDistance;

        if (playTween && num >= 1)
            tower.Sway(direction);
        tower.Generate();
        return tower;
    }

    public LevelZindarCarpet AddCarpet(Vector3 pos, Quaternion rot, LevelZindarDataItem itemData) =>
        AddObject<LevelZindarCarpet, LevelZindarDataItem>(RoadAssets.Carpet, objectsRoot!, pos, rot,
            DistanceOf(itemData.position), itemData, static (carpet, row) => carpet.colorType = row.carpetColType);

    public LevelZindarStage AddStage(Vector3 pos, Quaternion rot, LevelZindarDataItem itemData) =>
        AddObject<LevelZindarStage, LevelZindarDataItem>(null, objectsRoot!, pos, rot, DistanceOf(itemData.position),
            itemData, static (gate, row) =>
            {
                gate.speedMuti = row.speedUpMuti;
                gate.stageLevel = row.stageLevel;
            });

    public LevelZindarObstacle AddObstacle(Vector3 pos, Quaternion rot, float positionDistance) =>
        AddObject<LevelZindarObstacle>(null, objectsRoot!, pos, rot, positionDistance);

    public LevelZindarEndlessBonus AddBounsMark(
        Vector3 pos, Quaternion rot, float positionDistance, LevelZindarDataItem itemData) =>
        AddObject<LevelZindarEndlessBonus, LevelZindarDataItem>(null, objectsRoot!, pos, rot, positionDistance,
            itemData, static (mark, row) =>
            {
                mark.bonusMarkType = row.bounsMarkType;
                mark.SegmentBonusCount = row.bonusCountInSegment;
            });

    public void AddFinishLine(Vector3 pos, Quaternion rot) =>
        AddObject<LevelZindarFinishLine>(RoadAssets.FinishLine, objectsRoot!, pos, rot, DistanceOf(data.endPosition));

    /// <summary>While props are switched off, only coins are placed. A prop of kind None places nothing.</summary>
    public void AddProp(LevelZindarDataProp prop)
    {
        if (!QuixData.UseProps && prop.type != LevelZindarPropType.Coin)
            return;

        var (pos, rot) = PoseAt(prop.position);
        float distance = DistanceOf(prop.position);

        switch (prop.type)
        {
            case LevelZindarPropType.Coin:
                AddCoin(pos, rot, prop.playTween, distance, prop.direction, inAir: false);
                break;
            case LevelZindarPropType.Sprint:
                AddProp<LevelZindarSprint>(RoadAssets.Sprint, pos, rot, prop.playTween, distance, prop.direction);
                break;
            case LevelZindarPropType.Shield:
                AddProp<LevelZindarShield>(RoadAssets.Shield, pos, rot, prop.playTween, distance, prop.direction);
                break;
            case LevelZindarPropType.DoubleTower:
                AddProp<LevelZindarDoubleTower>(RoadAssets.DoubleTower, pos, rot, prop.playTween, distance,
                    prop.direction);
                break;
            case LevelZindarPropType.None:
                break;
            default:
                throw LevelZindarPropTypes.Unknown(prop.type);
        }
    }

    public LevelZindarCoin AddCoin(
        Vector3 pos, Quaternion rot, bool playTween, float positionDistance, int direction, bool inAir) =>
        AddProp<LevelZindarCoin>(RoadAssets.Coin, pos, rot, playTween, positionDistance, direction,
            coin => coin.IsInAirBonus = inAir);

    /// <summary>
    /// Puts a prop in a container on the road's centre line, so that its local x is its place across the road.
    /// </summary>
    public T AddProp<T>(string path, Vector3 pos, Quaternion rot, bool playTween, float positionDistance, int direction,
        Action<T>? onCreate = null)
        where T : LevelZindarProp, new()
    {
        var container = new SceneObject(LevelZindarProp.ContainerName, objectsRoot).Transform;
        container.LocalPosition = pos;
        container.LocalRotation = rot;

        return AddObject<T>(path, container, Lanes.Offset(direction), Quaternion.Identity, positionDistance, prop =>
        {
            onCreate?.Invoke(prop);
            if (playTween)
                prop.Sway(direction);
        });
    }

    /// <summary>
    /// Places a pooled instance of a template, or of a bare object when there is no path, at a local pose.
    /// </summary>
    /// <param name="onComponentCreate">Runs before the object builds its looks.</param>
    public T AddObject<T>(string? path, Transform parent, Vector3 pos, Quaternion rot, float positionDistance,
        Action<T>? onComponentCreate = null)
        where T : LevelZindarObject, new() =>
        AddObject<T, Action<T>?>(path, parent, pos, rot, positionDistance, onComponentCreate,
            static (placed, setUp) => setUp?.Invoke(placed));

    /// <summary>The same, with a set-up that is handed what it needs, so that it need capture nothing.</summary>
    public T AddObject<T, TState>(string? path, Transform parent, Vector3 pos, Quaternion rot, float positionDistance,
        TState state, Action<T, TState> setUp)
        where T : LevelZindarObject, new()
    {
        bool isBare = string.IsNullOrEmpty(path);
        var template = isBare ? BareObject<T>.Template : Resources.Require<Template>(path!);
        var instance = RoadAssets.Reuse(template, parent, pos);
        instance.Transform.LocalRotation = rot;

        var placed = QuixTools.GET<T>(instance);
        placed.IsPooled = isBare;
        placed.positionDistance = positionDistance;
        setUp(placed, state);
        placed.index = 0;
        placed.Generate();
        roadOrder.Add(placed);
        return placed;
    }

    /// <summary>The pose of the road's centre line at a distance travelled, on whichever lap.</summary>
    internal static (Vector3 Position, Quaternion Rotation) PoseAtDistance(float distance) =>
        PoseAt(distance / Follower.Length);

    LevelZindarTowerRow AddTowerRow(Vector3 pos, Quaternion rot, LevelZindarDataItem itemData, int index)
    {
        var row = AddObject<LevelZindarTowerRow>(null, objectsRoot!, pos, rot, DistanceOf(itemData.position));
        bool showsArrows = FennicShowGuideControl.Instance.ShouldShowGuideArrow();

        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            var tower = AddTower(row.Transform, itemData.towerNums[lane], index, row.positionDistance,
                itemData.towerColTypes[lane], direction: lane - 1, itemData.towerPlayTween);
            if (showsArrows)
                tower.ShowGuideArrow();
            tower.UpdateGuideArrow(CarpetCol == ColType.None ? data.playerColType : CarpetCol);
            row.towers.Add(tower);
        }

        return row;
    }

    static float DistanceOf(float fraction) => fraction * Follower.Length;

    static (Vector3 Position, Quaternion Rotation) PoseAt(float fraction)
    {
        float onLap = DistanceOf(fraction > 1 ? fraction - MathF.Floor(fraction) : fraction);
        return (Follower.PositionAt(onLap), Follower.RotationAt(onLap));
    }
}

/// <summary>An empty object that carries only a road object of one kind, kept in the pool between uses.</summary>
static class BareObject<T> where T : LevelZindarObject, new()
{
    public static readonly Template Template = new(typeof(T).Name, static () =>
    {
        var bare = new SceneObject(typeof(T).Name);
        bare.Add<T>();
        return bare;
    });
}
