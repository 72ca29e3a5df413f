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
    HashSet<Runner> runners = [];
    HashSet<Runner> next = [];
    LevelZindarDataProp? waiting;

    public void Start(int blocks)
    {
        runners.Clear();
        runners.Add(new Runner(new LevelZindarStack(blocks), TakesProps: false));
        runners.Add(new Runner(new LevelZindarStack(blocks), TakesProps: true));
        waiting = null;
    }

    /// <summary>The lowest stack that a wrong tower in a row at <paramref name="position"/> may cut.</summary>
    public int LowestHarmedAt(float position)
    {
        float distance = position * LevelZindarEndlessData.LapLength;
        int lowest = int.MaxValue;
        foreach (var (stack, _) in runners)
        {
            if (!stack.Shielded && !stack.SprintsAt(distance + BestPathStacks.FramesBlur))
                lowest = Math.Min(lowest, stack.Blocks);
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
        float distance = position * LevelZindarEndlessData.LapLength;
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

        // A costly row that a sprint may or may not still cover is met both ways.
        void Pass(Runner runner)
        {
            next.Add(runner with { Stack = runner.Stack.Meet(value, distance - BestPathStacks.FramesBlur) });
            next.Add(runner with { Stack = runner.Stack.Meet(value, distance + BestPathStacks.FramesBlur) });
        }
    }

    readonly record struct Runner(LevelZindarStack Stack, bool TakesProps)
    {
        public Runner Take(LevelZindarDataProp prop) =>
            this with { Stack = Stack.Take(prop.type, prop.position * LevelZindarEndlessData.LapLength) };
    }
}
