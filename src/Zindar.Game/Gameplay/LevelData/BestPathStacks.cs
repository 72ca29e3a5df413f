namespace Zindar.Game.Gameplay;

/// <summary>
/// Every stack that a player can hold who takes a best lane of every row, whichever props it happens to take or leave.
/// A prop lies between two rows and can be taken until the runner is <see cref="LevelZindarObject.ReleaseDistance"/>
/// past it, so before the next row or after it, by a runner in any lane that it crosses or holds on its way between
/// two best lanes. A swaying tower may stand in any lane when it is met, and so may the runner who follows or dodges
/// it. A doubled stack, or one that a shield or a sprint kept high, can be full too early, absorb the gains that follow
/// and so meet a later sixth row lower than the plan's; the sixth row is then made cheap enough for all of them.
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

    const int AllLanes = (1 << Lanes.Count) - 1;

    HashSet<Runner> runners = [];
    HashSet<Runner> next = [];
    readonly List<LevelZindarStack> before = [];
    LevelZindarDataProp? waiting;

    /// <summary>The lanes, as bits from the left, that the runner may hold as it meets the last row.</summary>
    int lastLanes;

    public void Start(int blocks)
    {
        runners.Clear();
        runners.Add(new Runner(new LevelZindarStack(blocks), Late: null));
        waiting = null;
        lastLanes = 1 << 1;
    }

    /// <summary>The lowest stack that a wrong tower may cut in the row at <paramref name="position"/>.</summary>
    /// <param name="lane">The lane that a best-lane player takes there.</param>
    public int LowestHarmedAt(float position, int lane)
    {
        float distance = position * LevelZindarEndlessData.LapLength;
        int lowest = int.MaxValue;
        foreach (var stack in StacksBefore(1 << lane))
        {
            if (!stack.Shielded && !stack.SprintsAt(distance + FramesBlur))
                lowest = Math.Min(lowest, stack.Blocks);
        }

        return lowest;
    }

    /// <summary>A prop lies between the last row and the next.</summary>
    public void Offer(LevelZindarDataProp prop) => waiting = prop;

    /// <summary>All take a best lane of the row at <paramref name="position"/>.</summary>
    /// <param name="lanes">The lanes, as bits from the left, in which the runner may meet the row.</param>
    /// <param name="value">What such a lane gives, or costs when below 0.</param>
    public void Meet(int lanes, int value, float position)
    {
        float distance = position * LevelZindarEndlessData.LapLength;
        next.Clear();
        foreach (var runner in runners)
        {
            foreach (var (stack, late) in Choices(runner, lanes))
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
        lastLanes = lanes;
        (runners, next) = (next, runners);
    }

    /// <summary>The stacks with which the runner may reach a row met in <paramref name="lanes"/>.</summary>
    List<LevelZindarStack> StacksBefore(int lanes)
    {
        before.Clear();
        foreach (var runner in runners)
        {
            foreach (var (stack, _) in Choices(runner, lanes))
                before.Add(stack);
        }

        return before;
    }

    /// <summary>
    /// What a runner may have taken on its way to a row met in <paramref name="lanes"/>: the prop left behind the last
    /// row, and the one that waits, each taken or not, with the waiting one still in reach after the row when left.
    /// </summary>
    IEnumerable<(LevelZindarStack Stack, LevelZindarDataProp? Late)> Choices(Runner runner, int lanes)
    {
        int crossed = Between(lastLanes | lanes);
        foreach (var stack in Taken(runner.Stack, runner.Late, crossed))
        {
            if (waiting is null)
            {
                yield return (stack, null);
                continue;
            }

            yield return (stack, waiting);
            if (Reaches(waiting, crossed))
                yield return (stack.Take(waiting.type, waiting.position * LevelZindarEndlessData.LapLength), null);
        }
    }

    static IEnumerable<LevelZindarStack> Taken(LevelZindarStack stack, LevelZindarDataProp? prop, int crossed)
    {
        yield return stack;
        if (prop is not null && Reaches(prop, crossed))
            yield return stack.Take(prop.type, prop.position * LevelZindarEndlessData.LapLength);
    }

    static bool Reaches(LevelZindarDataProp prop, int lanes) => (lanes & (1 << (prop.direction + 1))) != 0;

    /// <summary>Every lane from the leftmost of <paramref name="lanes"/> to the rightmost.</summary>
    static int Between(int lanes)
    {
        int low = lanes & -lanes;
        int high = 1 << (31 - int.LeadingZeroCount(lanes));
        return ((high << 1) - low) & AllLanes;
    }

    /// <param name="Late">A prop left before the last row that can still be taken after it.</param>
    readonly record struct Runner(LevelZindarStack Stack, LevelZindarDataProp? Late);
}
