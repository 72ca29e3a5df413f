namespace Zindar.Tests;

/// <summary>Reads the endless road for the <see cref="RoutePlanner"/>, and turns its plan into places to steer to.</summary>
sealed class Navigator
{
    /// <summary>A prop lies less than the gap between two rows before its row.</summary>
    const float RowGap = 24;

    /// <summary>How far past a prop it can still be taken.</summary>
    const float PropLingers = LevelZindarObject.ReleaseDistance;

    readonly RoutePlanner planner = new();

    RowAhead next;
    Move move;
    int promised = 1;
    float sprintEnd;
    float holdUntil;

    /// <summary>Must be asked once for every row, when that becomes the next.</summary>
    public LevelZindarTower Pick(LevelZindar level, LevelZindarTowerRow row)
    {
        PassRow();
        next = Read(level, row);
        planner.Clear();
        var root = level.objectsRoot!;
        for (int i = row.Transform.SiblingIndex; i < root.ChildCount; i++)
        {
            if (root.GetChild(i).SceneObject.Get<LevelZindarTowerRow>() is { } ahead)
                planner.Add(Read(level, ahead));
        }

        var runner = level.player!;
        move = planner.Plan(runner.tower.num, runner.playerBuff.IsShield(), sprintEnd, promised);
        return row.towers[move.Lane];
    }

    /// <summary>Where to be instead of at the next tower: clear of a prop that was left, or at one that is wanted.</summary>
    public float? Detour(LevelZindar level) =>
        level.CurrentPosition <= holdUntil ? level.player!.Offset
        : move.TakesProp && level.CurrentPosition <= next.PropDistance ? Lanes.Offset(next.PropLane - 1).X
        : null;

    void PassRow()
    {
        promised = RoutePlanner.Promised(promised, next);
        if (move.TakesProp && next.Prop == LevelZindarPropType.Sprint)
            sprintEnd = new LevelZindarStack().Take(next.Prop, next.PropDistance).SprintEnd;
        else if (!move.TakesProp && next.Prop > LevelZindarPropType.Coin)
            holdUntil = next.PropDistance + PropLingers;
    }

    static RowAhead Read(LevelZindar level, LevelZindarTowerRow row)
    {
        var colour = Steering.ColourAt(row, level);
        var read = new RowAhead(
            Worth(0), Worth(1), Worth(2), Steering.Sways(row), row.positionDistance);

        var root = level.objectsRoot!;
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is { SceneObject.Name: LevelZindarProp.ContainerName, ChildCount: 1 } container
                && container.GetChild(0).SceneObject.Get<LevelZindarProp>() is { } prop and not LevelZindarCoin
                && row.positionDistance - prop.positionDistance is > 0 and < RowGap)
            {
                int lane = (int)MathF.Round(prop.Transform.LocalPosition.X / Lanes.Width) + 1;
                return read with { Prop = KindOf(prop), PropLane = lane, PropDistance = prop.positionDistance };
            }
        }

        return read;

        int Worth(int lane) => Steering.Worth(row.towers[lane], colour);
    }

    static LevelZindarPropType KindOf(LevelZindarProp prop) => prop switch
    {
        LevelZindarSprint => LevelZindarPropType.Sprint,
        LevelZindarShield => LevelZindarPropType.Shield,
        LevelZindarDoubleTower => LevelZindarPropType.DoubleTower,
        _ => throw new InvalidOperationException($"{prop.GetType().Name} is not a prop that the planner knows."),
    };
}
