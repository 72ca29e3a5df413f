namespace Zindar.Game.Gameplay;

/// <summary>
/// Every stack that a player can hold who takes a best lane of every row, whichever props it happens to take or leave.
/// A prop lies between two rows and can be taken until the runner is <see cref="LevelZindarObject.ReleaseDistance"/>
/// past it, so before the next row or after it. A runner may hold any lane between two rows, and go out of its way for
/// a prop wherever it lies across the road, so each prop is taken or left, whatever lanes the rows' best lanes are. A
/// doubled stack, or one that a shield or a sprint kept high, can be full too early, absorb the gains that follow and so
/// meet a later sixth row lower than the plan's; the sixth row is then made cheap enough for all of them.
/// </summary>
sealed class BestPathStacks
{
    /// <summary>
    /// Frames are not rows: a row this near the end of a sprint may be met with it or without it. A frame at a sprint's
    /// speed covers a few units.
    /// </summary>
    internal const float FramesBlur = LevelZindarEndlessData.RowGap * LevelZindarEndlessData.LapLength / 2;

    /// <summary>How much later than from its place a sprint can start, and so end.</summary>
    const float LateSprint = LevelZindarObject.ReleaseDistance + FramesBlur;

    HashSet<Runner> runners = [];
    HashSet<Runner> next = [];
    readonly List<LevelZindarStack> before = [];
    LevelZindarDataProp? waiting;

    public void Start(int blocks)
    {
        runners.Clear();
        runners.Add(new Runner(new LevelZindarStack(blocks), Late: null));
        waiting = null;
    }

    /// <summary>The lowest stack that a wrong tower may cut in the row at <paramref name="position"/>.</summary>
    public int LowestHarmedAt(float position)
    {
        float distance = position * LevelZindarEndlessData.LapLength;
        int lowest = int.MaxValue;
        foreach (var stack in StacksBefore())
        {
            if (!stack.Shielded && !stack.SprintsAt(distance + FramesBlur))
                lowest = Math.Min(lowest, stack.Blocks);
        }

        return lowest;
    }

    /// <summary>A prop lies between the last row and the next.</summary>
    public void Offer(LevelZindarDataProp prop) => waiting = prop;

    /// <summary>All take a best lane of the row at <paramref name="position"/>.</summary>
    /// <param name="value">What such a lane gives, or costs when below 0.</param>
    public void Meet(int value, float position)
    {
        float distance = position * LevelZindarEndlessData.LapLength;
        next.Clear();
        foreach (var runner in runners)
        {
            foreach (var (stack, late) in Choices(runner))
            {
                // A costly row that a sprint may or may not still cover is met both ways.
                foreach (var met in (ReadOnlySpan<LevelZindarStack>)
                    [stack.Meet(value, distance - LateSprint), stack.Meet(value, distance + FramesBlur)])
                {
                    if (met.IsAlive)
                        next.Add(new Runner(met, late));
                }
            }
        }

        waiting = null;
        (runners, next) = (next, runners);
    }

    /// <summary>The stacks with which the runner may reach the next row.</summary>
    List<LevelZindarStack> StacksBefore()
    {
        before.Clear();
        foreach (var runner in runners)
        {
            foreach (var (stack, _) in Choices(runner))
                before.Add(stack);
        }

        return before;
    }

    /// <summary>
    /// What a runner may have taken on its way to the next row: the prop left behind the last row, and the one that
    /// waits, each taken or not, with the waiting one still in reach after the row when left.
    /// </summary>
    IEnumerable<(LevelZindarStack Stack, LevelZindarDataProp? Late)> Choices(Runner runner)
    {
        foreach (var stack in Taken(runner.Stack, runner.Late))
        {
            if (waiting is null)
            {
                yield return (stack, null);
                continue;
            }

            yield return (stack, waiting);
            yield return (Take(stack, waiting), null);
        }
    }

    static IEnumerable<LevelZindarStack> Taken(LevelZindarStack stack, LevelZindarDataProp? prop)
    {
        yield return stack;
        if (prop is not null)
            yield return Take(stack, prop);
    }

    static LevelZindarStack Take(LevelZindarStack stack, LevelZindarDataProp prop) =>
        stack.Take(prop.type, prop.position * LevelZindarEndlessData.LapLength);

    /// <param name="Late">A prop left before the last row that can still be taken after it.</param>
    readonly record struct Runner(LevelZindarStack Stack, LevelZindarDataProp? Late);
}
