namespace Zindar.Game.Gameplay;

/// <summary>
/// What towers and props do to the runner's blocks, shield and sprint. The runner plays by these rules, and whatever
/// plays a run through ahead of it, as the endless road's generator does, reckons with this same record, so that a
/// change to a rule changes both. Distances are world units travelled, laps included.
/// </summary>
/// <param name="Blocks">0 is a runner that has fallen.</param>
/// <param name="SprintEnd">Where a sprint runs out; 0 without one.</param>
public readonly record struct LevelZindarStack(int Blocks, bool Shielded = false, float SprintEnd = 0)
{
    public bool IsAlive => Blocks > 0;

    /// <summary>A full stack absorbs a gain: its tower counts for the combo, and adds no block.</summary>
    public static int AfterGain(int blocks, int gain) => blocks >= LevelZindarTower.FullStack ? blocks : blocks + gain;

    /// <summary>A tower of another colour takes as many blocks as it has, and the runner falls with the last.</summary>
    public static int AfterCut(int blocks, int cost) => blocks - Math.Min(blocks, cost);

    /// <summary>A lane that gives <paramref name="worth"/> blocks, or costs them below 0, met without protection.</summary>
    public static int After(int blocks, int worth) => worth >= 0 ? AfterGain(blocks, worth) : AfterCut(blocks, -worth);

    /// <summary>A double tower doubles the stack, however tall it is.</summary>
    public static int Doubled(int blocks) => blocks * 2;

    /// <summary>Whether a sprint still carries the runner when it meets the row at <paramref name="rowDistance"/>.</summary>
    public bool SprintsAt(float rowDistance) => rowDistance - LevelZindarTowerRow.HitLead < SprintEnd;

    /// <summary>The runner takes a prop, <paramref name="distance"/> along the road.</summary>
    public LevelZindarStack Take(LevelZindarPropType prop, float distance) => prop switch
    {
        LevelZindarPropType.Shield => this with { Shielded = true },
        LevelZindarPropType.Sprint => this with { SprintEnd = distance + LevelZindarPlayerBuff.SprintDistance },
        LevelZindarPropType.DoubleTower => this with { Blocks = Doubled(Blocks) },
        LevelZindarPropType.None or LevelZindarPropType.Coin => this,
        _ => throw LevelZindarPropTypes.Unknown(prop),
    };

    /// <summary>
    /// The runner meets a lane worth <paramref name="worth"/> blocks in the row at <paramref name="rowDistance"/>. A
    /// sprint passes a tower of another colour by, and a shield takes one, in that order: a sprint spares the shield.
    /// </summary>
    public LevelZindarStack Meet(int worth, float rowDistance) =>
        worth < 0 && SprintsAt(rowDistance) ? this
        : worth < 0 && Shielded ? this with { Shielded = false }
        : this with { Blocks = After(Blocks, worth) };
}
