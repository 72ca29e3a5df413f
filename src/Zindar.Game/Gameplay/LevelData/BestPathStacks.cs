namespace Zindar.Game.Gameplay;

/// <summary>
/// The stacks of two players who always take the best lane: the plan's, who leaves every prop, and one who takes each
/// prop that lies in the lane of the row after it, as a player in that lane cannot help doing. A doubled stack, or one
/// that a shield or a sprint kept high, can be full too early, absorb the gains that follow as nothing and so meet a
/// later sixth row below the plan; the sixth row is then made cheap enough for both.
/// </summary>
sealed class BestPathStacks
{
    /// <summary>As a road fraction, how far a sprint carries the runner past the prop that gave it.</summary>
    const float SprintReach = (LevelZindarPlayerBuff.SprintDistance + LevelZindarTowerRow.HitLead) /
        LevelZindarEndlessData.LapLength;

    /// <summary>Frames are not rows: a row this near the end of a sprint may be met with it or without it.</summary>
    const float SprintEndsWithin = LevelZindarEndlessData.RowGap / 2;

    HashSet<Runner> runners = [];
    HashSet<Runner> next = [];
    LevelZindarDataProp? waiting;

    public void Start(int blocks)
    {
        runners.Clear();
        runners.Add(new Runner(blocks, Shielded: false, SprintEnd: 0, TakesProps: false));
        runners.Add(new Runner(blocks, Shielded: false, SprintEnd: 0, TakesProps: true));
        waiting = null;
    }

    /// <summary>The lowest stack that a wrong tower in a row at <paramref name="position"/> may cut.</summary>
    public int LowestHarmedAt(float position)
    {
        int lowest = int.MaxValue;
        foreach (var runner in runners)
        {
            if (!runner.Shielded && !runner.SurelySprintsAt(position))
                lowest = Math.Min(lowest, runner.Blocks);
        }

        return lowest;
    }

    /// <summary>A prop lies between the last row and the next.</summary>
    public void Offer(LevelZindarDataProp prop) => waiting = prop;

    /// <summary>Both take the best <paramref name="lane"/> of the row at <paramref name="position"/>.</summary>
    public void Meet(int lane, int value, float position)
    {
        next.Clear();
        foreach (var met in runners)
        {
            bool takes = met.TakesProps && waiting is { } prop && prop.direction + 1 == lane;
            var runner = takes ? met.Take(waiting!) : met;
            if (value >= 0)
            {
                next.Add(runner with { Blocks = LevelZindarData.StackAfter(runner.Blocks, value) });
                continue;
            }

            if (runner.MaySprintAt(position))
                next.Add(runner);
            if (!runner.SurelySprintsAt(position))
            {
                next.Add(runner.Shielded
                    ? runner with { Shielded = false }
                    : runner with { Blocks = LevelZindarData.StackAfter(runner.Blocks, value) });
            }
        }

        waiting = null;
        (runners, next) = (next, runners);
    }

    readonly record struct Runner(int Blocks, bool Shielded, float SprintEnd, bool TakesProps)
    {
        public bool SurelySprintsAt(float position) => position < SprintEnd - SprintEndsWithin;

        public bool MaySprintAt(float position) => position < SprintEnd + SprintEndsWithin;

        public Runner Take(LevelZindarDataProp prop) => prop.type switch
        {
            LevelZindarPropType.Sprint => this with { SprintEnd = prop.position + SprintReach },
            LevelZindarPropType.Shield => this with { Shielded = true },
            LevelZindarPropType.DoubleTower => this with { Blocks = Blocks * 2 },
            LevelZindarPropType.Coin or LevelZindarPropType.None => this,
            _ => throw LevelZindarPropTypes.Unknown(prop.type),
        };
    }
}
