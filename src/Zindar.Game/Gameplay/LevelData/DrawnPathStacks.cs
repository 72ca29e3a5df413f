namespace Zindar.Game.Gameplay;

/// <summary>
/// The stacks that the draws of the sub-levels ahead reckon with: those of the plan, who leaves every prop, and of a
/// player who takes each prop that lies in the best lane of the row after it, or on the way as it follows a swaying
/// tower. A sixth row is first made cheap enough for both, and the plan's stack, from which the next sub-level is drawn,
/// follows that. <see cref="BestPathStacks"/> may make it cheaper still for every other best-lane player, which changes
/// only that value, so that a seed keeps drawing the road that it drew.
/// </summary>
sealed class DrawnPathStacks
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

    /// <summary>All take the best <paramref name="lane"/> of the row at <paramref name="position"/>.</summary>
    /// <param name="value">What that lane gives, or costs when below 0.</param>
    /// <param name="chased">The lane's tower sways, and the player follows it.</param>
    public void Meet(int lane, int value, float position, bool chased)
    {
        next.Clear();
        foreach (var runner in runners)
        {
            if (!runner.TakesProps || waiting is not { } prop)
            {
                Pass(runner);
            }
            else if (prop.direction + 1 == lane)
            {
                Pass(runner.Take(prop));
            }
            else
            {
                Pass(runner);
                if (chased)
                    Pass(runner.Take(prop));
            }
        }

        waiting = null;
        (runners, next) = (next, runners);

        void Pass(Runner runner)
        {
            if (value >= 0)
            {
                next.Add(runner with { Blocks = LevelZindarStack.After(runner.Blocks, value) });
                return;
            }

            if (runner.MaySprintAt(position))
                next.Add(runner);
            if (!runner.SurelySprintsAt(position))
            {
                next.Add(runner.Shielded
                    ? runner with { Shielded = false }
                    : runner with { Blocks = LevelZindarStack.After(runner.Blocks, value) });
            }
        }
    }

    readonly record struct Runner(int Blocks, bool Shielded, float SprintEnd, bool TakesProps)
    {
        public bool SurelySprintsAt(float position) => position < SprintEnd - SprintEndsWithin;

        public bool MaySprintAt(float position) => position < SprintEnd + SprintEndsWithin;

        public Runner Take(LevelZindarDataProp prop) => prop.type switch
        {
            LevelZindarPropType.Sprint => this with { SprintEnd = prop.position + SprintReach },
            LevelZindarPropType.Shield => this with { Shielded = true },
            LevelZindarPropType.DoubleTower => this with { Blocks = LevelZindarStack.Doubled(Blocks) },
            LevelZindarPropType.Coin or LevelZindarPropType.None => this,
            _ => throw LevelZindarPropTypes.Unknown(prop.type),
        };
    }
}
