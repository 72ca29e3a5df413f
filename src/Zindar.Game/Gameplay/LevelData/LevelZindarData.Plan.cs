namespace Zindar.Game.Gameplay;

// Planning a sub-level: five rows that offer blocks, then a sixth that costs blocks in every lane. The plan follows
// the stack of a player who always takes the best lane, and makes sure that this player survives the sixth row.
public partial class LevelZindarData
{
    const int PlannedRows = RowsPerSubLevel - 1;
    const int TallestTower = 10;
    const int FewestOffered = 4;
    const int LargestStack = 20;
    const int BestLanesKept = 8;

    /// <summary>So many equal best lanes in a row force a change of lane.</summary>
    const int TTC = 4;

    /// <summary>The chances of a planned row filling one, two or three lanes.</summary>
    static readonly float[] LTD = [0.5f, 0.25f, 0.25f];

    /// <summary>The best lane (0 to 2) of the latest rows, oldest first.</summary>
    readonly List<int> bestPathIndexs = [];

    /// <summary>Lanes that each planned row fills.</summary>
    readonly int[] currentSubLevelOwnTowerNums = new int[PlannedRows];

    /// <summary>Blocks of the runner's colour that each planned row offers.</summary>
    int[] currentBestGets = new int[PlannedRows];

    /// <summary>Blocks of the sixth row, by lane.</summary>
    int[] nextStepObstacleNums = new int[Lanes.Count];

    /// <summary>The stack of the best path at the last generated row, as the draws reckon with it.</summary>
    protected int maxTowerNumPossible = 1;

    /// <summary>The stacks of the best path that the draws follow.</summary>
    readonly DrawnPathStacks drawnPathStacks = new();

    /// <summary>Every stack of a player who takes a best lane of every row; the plan's is one of them.</summary>
    readonly BestPathStacks bestPathStacks = new();

    /// <summary>The runner's colour at the last generated row.</summary>
    protected ColType currentColType;

    protected void GenerateNextSubLevelDatas()
    {
        for (int row = 0; row < PlannedRows; row++)
        {
            float draw = Rng.Value;
            currentSubLevelOwnTowerNums[row] = draw < LTD[0] ? 1 : draw < LTD[0] + LTD[1] ? 2 : 3;
        }

        int fullRows = GetNumMoreThan(currentSubLevelOwnTowerNums, Lanes.Count);
        int offered = Rng.Range(Math.Max(FewestOffered, fullRows), LargestStack + 1 - maxTowerNumPossible);
        currentBestGets = GetRandomNumsFromPackageBySize(offered, PlannedRows, TallestTower, currentSubLevelOwnTowerNums);

        int stack = currentBestGets.Aggregate(maxTowerNumPossible, LevelZindarStack.AfterGain);
        int smallest = stack < TallestTower ? Rng.Range(1, stack) : Rng.Range(6, 9);
        nextStepObstacleNums =
        [
            smallest,
            Rng.Range(smallest + 1, TallestTower + 1),
            Rng.Range(smallest + 1, TallestTower + 1),
        ];
        QuixTools.Shuffle(nextStepObstacleNums);
    }

    /// <summary>Deals blocks out to rows at random. A row without an empty lane gets at least one.</summary>
    static int[] GetRandomNumsFromPackageBySize(int totalNum, int totalSize, int towerNumMax, int[] subLevelTowerNums)
    {
        int[] dealt = [.. subLevelTowerNums.Select(lanes => lanes == Lanes.Count ? 1 : 0)];
        List<int> openRows = [.. Enumerable.Range(0, totalSize)];

        for (int left = totalNum - dealt.Sum(); left > 0; left--)
        {
            int row = openRows[Rng.Range(0, openRows.Count)];
            if (++dealt[row] == towerNumMax)
                openRows.Remove(row);
        }

        return dealt;
    }

    static int GetNumMoreThan(int[] array, int target) => array.Count(entry => entry >= target);

    /// <summary>Takes the best path through a row.</summary>
    /// <param name="drawnValue">What the best lane is worth to the draws, where that is not what the row shows.</param>
    void CalcMaxNum(LevelZindarDataItem row, int? drawnValue = null)
    {
        int best = Enumerable.Range(0, Lanes.Count).MaxBy(lane => row.LaneValue(lane, currentColType));

        bestPathIndexs.Add(best);
        if (bestPathIndexs.Count > BestLanesKept)
            bestPathIndexs.RemoveAt(0);

        maxTowerNumPossible = LevelZindarStack.After(maxTowerNumPossible, drawnValue ?? row.LaneValue(best, currentColType));
    }

    /// <summary>A prop lies on the road after the last generated row.</summary>
    protected void OfferProp(LevelZindarDataProp prop)
    {
        drawnPathStacks.Offer(prop);
        bestPathStacks.Offer(prop);
    }

    bool NeedChangeTrack(int ttc) =>
        bestPathIndexs.Count >= Math.Max(ttc, 2) && bestPathIndexs.TakeLast(ttc).All(lane => lane == bestPathIndexs[^1]);

    /// <summary>Moves the smallest entry elsewhere when it stands at <paramref name="exceptIndex"/>.</summary>
    static void ChangeIndexOfMinValueExceptIndex(int[] array, int exceptIndex)
    {
        if (Array.IndexOf(array, array.Min()) != exceptIndex)
            return;

        int other = QuixTools.GetIndexExceptIndex(0, array.Length, exceptIndex, -1);
        (array[exceptIndex], array[other]) = (array[other], array[exceptIndex]);
    }

    static ColType RandomColorExcept(ColType exceptColorType)
    {
        ColType colour;
        do
            colour = (ColType)Rng.Range(0, 3);
        while (colour == exceptColorType);
        return colour;
    }

    static int GetObstacleNum() => Rng.Range(1, TallestTower + 1);
}
