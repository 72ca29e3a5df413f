namespace Zindar.Game.Gameplay;

/// <summary>One row of a road. Which fields count depends on its <see cref="type"/>.</summary>
public sealed class LevelZindarDataItem
{
    /// <summary>A fraction of the road's length. Generated rows go past 1, onto the next lap.</summary>
    public float position;

    public ObjType type;

    /// <summary>Blocks in the left, middle and right lane.</summary>
    public int[] towerNums = new int[Lanes.Count];

    public ColType[] towerColTypes = new ColType[Lanes.Count];
    public ColType carpetColType = ColType.None;

    /// <summary>The row's towers sway from lane to lane.</summary>
    public bool towerPlayTween;

    /// <summary>The speed multiplier that a stage row sets in the endless mode.</summary>
    public float speedUpMuti = 1;

    /// <summary>The stage that a stage row starts.</summary>
    public int stageLevel = 1;

    public LevelBonusMarkType bounsMarkType;

    /// <summary>The coins of the stretch that a start mark opens.</summary>
    public int bonusCountInSegment;

    /// <summary>The beat that the row was authored on. The game does not read it.</summary>
    public int frame;

    /// <summary>The row's number on the road, set when it enters the window.</summary>
    public int itemIdx;

    /// <summary>The blocks that a lane (0 to 2) gives a runner of this colour; negative when it costs blocks.</summary>
    public int LaneValue(int lane, ColType colour) =>
        towerColTypes[lane] == colour || towerColTypes[lane] == ColType.None ? towerNums[lane] : -towerNums[lane];

    /// <summary>Whether some lane holds blocks of this colour.</summary>
    public bool Offers(ColType colour) =>
        Enumerable.Range(0, Lanes.Count).Any(lane => towerNums[lane] > 0 && towerColTypes[lane] == colour);
}

public enum ObjType
{
    Tower = 0,
    Carpet = 1,
    Stage = 2,
    Obstacle = 3,
    BounsMark = 4,
}

public enum LevelBonusMarkType
{
    None = 0,
    Start = 1,
    Finish = 2,
}
