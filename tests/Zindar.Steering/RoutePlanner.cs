namespace Zindar.Tests;

/// <summary>
/// Finds a way through the endless rows ahead. The generator makes sure that a best lane of every row is survived,
/// whichever props are taken on the way; the planner goes further, for a stack that lasts: it also weighs leaving a
/// prop or a gain, and shedding blocks on a wrong tower. It allocates nothing as it plans.
/// </summary>
sealed class RoutePlanner
{
    const int MostRows = 48, TallestStack = 63;
    const int CostliestSixthRow = 8;
    const int Survives = 1000;

    readonly RowAhead[] rows = new RowAhead[MostRows];

    /// <summary>By row, blocks, shield and sprint; 0 is not known yet.</summary>
    readonly int[,,,] outlooks = new int[MostRows, TallestStack + 1, 2, 2];

    int count;
    int promisedAtEnd;

    public void Clear() => count = 0;

    public void Add(RowAhead row)
    {
        if (count < MostRows)
            rows[count++] = row;
    }

    /// <summary>What the generator expects the stack to be after a row, if it was <paramref name="blocks"/> before.</summary>
    public static int Promised(int blocks, RowAhead row) => LevelZindarStack.After(blocks, row.Worth(row.BestLane));

    /// <summary>How to take the first row.</summary>
    /// <param name="promised">The stack that the generator expects before that row.</param>
    /// <param name="sprintingUntil">Where a running sprint ends; 0 without one.</param>
    public Move Plan(int blocks, bool hasShield, float sprintingUntil, int promised)
    {
        Array.Clear(outlooks);
        promisedAtEnd = promised;
        for (int i = 0; i < count; i++)
            promisedAtEnd = Promised(promisedAtEnd, rows[i]);

        return BestMove(0, new LevelZindarStack(blocks, hasShield, sprintingUntil)).Move;
    }

    (Move Move, int Outlook) BestMove(int index, LevelZindarStack runner)
    {
        var row = rows[index];
        (Move Move, int Outlook) best = default;
        for (int turn = 0; turn < Lanes.Count * 2; turn++)
        {
            // The best lane comes first, and so wins a tie.
            var move = new Move((row.BestLane + turn / 2) % Lanes.Count, TakesProp: turn % 2 == 1);
            if (row.Allows(move) && Outlook(index + 1, After(runner, row, move)) is var outlook && outlook > best.Outlook)
                best = (move, outlook);
        }

        return best;
    }

    /// <summary>A later death is better than an earlier one.</summary>
    int Outlook(int index, LevelZindarStack runner)
    {
        if (!runner.IsAlive)
            return index;
        if (index == count)
            return Survives + Comfort(runner);

        int blocks = Math.Min(runner.Blocks, TallestStack);
        ref int known = ref outlooks[index, blocks, runner.Shielded ? 1 : 0, runner.SprintsAt(rows[index].Distance) ? 1 : 0];
        if (known == 0)
            known = BestMove(index, runner).Outlook;
        return known;
    }

    /// <summary>
    /// For the rows out of sight, the stack that the generator expects is safe. Failing that, a tall one outlasts a sixth
    /// row and a low one can still grow, while one that is just full can do neither.
    /// </summary>
    int Comfort(LevelZindarStack runner) => runner.Blocks switch
    {
        _ when runner.Blocks == promisedAtEnd && !runner.Shielded && !runner.SprintsAt(rows[count - 1].Distance) => 100,
        > CostliestSixthRow => 20 + Math.Min(runner.Blocks, 20),
        < LevelZindarTower.FullStack => 10 + runner.Blocks,
        _ => runner.Blocks - LevelZindarTower.FullStack,
    };

    static LevelZindarStack After(LevelZindarStack runner, RowAhead row, Move move) =>
        (move.TakesProp ? runner.Take(row.Prop, row.PropDistance) : runner).Meet(row.Worth(move.Lane), row.Distance);
}

/// <param name="Lane">From 0 on the left.</param>
/// <param name="TakesProp">The prop before the row is picked up on the way.</param>
readonly record struct Move(int Lane, bool TakesProp);

/// <summary>A row by the blocks that its lanes give or cost, with the prop that lies between it and the last row.</summary>
/// <param name="Distance">Where the row stands.</param>
readonly record struct RowAhead(int Left, int Middle, int Right, bool Sways, float Distance)
{
    public LevelZindarPropType Prop { get; init; } = LevelZindarPropType.None;

    public int PropLane { get; init; }

    public float PropDistance { get; init; }

    public int BestLane => Left >= Middle && Left >= Right ? 0 : Middle >= Right ? 1 : 2;

    public int Worth(int lane) => lane switch { 0 => Left, 1 => Middle, _ => Right };

    /// <summary>
    /// A swaying tower is only caught or dodged. A prop can still be taken from behind as its row is met, so it cannot
    /// be left by one who takes its lane, or who chases a tower across the road.
    /// </summary>
    public bool Allows(Move move)
    {
        if (Sways && Worth(move.Lane) != Worth(BestLane))
            return false;
        if (Prop == LevelZindarPropType.None)
            return !move.TakesProp;
        return move.TakesProp || (move.Lane != PropLane && !(Sways && Worth(BestLane) > 0));
    }
}
