namespace Zindar.Game.Gameplay;

// Turning the plan into rows. The endless road builds on these steps; Generate and GenerateNext make a whole finite
// road with two flights, as a draft for a level asset.
public partial class LevelZindarData
{
    const float DraftStart = 0.002f;
    const float DraftRowGap = 0.01f;
    const float DraftHeightStep = 0.007f;
    const int MostCoinsPerSubLevel = 2;

    /// <summary>The number of the next sub-level to generate, from 1.</summary>
    protected int subLevel;

    /// <summary>The road fraction of the last generated row or coin.</summary>
    protected float currentPosition;

    /// <summary>Starts a new road of <paramref name="nums"/> sub-levels.</summary>
    public virtual void Generate(int nums)
    {
        startPosition = DraftStart;
        airRoadRanges =
        [
            new() { startPosition = 0.368f, endPosition = 0.412f, heightStep = DraftHeightStep },
            new() { startPosition = 0.648f, endPosition = 0.692f, heightStep = DraftHeightStep },
        ];
        StartRoad(DraftStart, baseTowerNum);
        GenerateNext(nums);
    }

    /// <summary>Replaces <see cref="items"/> with the next sub-levels.</summary>
    public virtual void GenerateNext(int generateSubLevelNum)
    {
        items.Clear();
        itemStartIndex = 0;

        for (int made = 1; made <= generateSubLevelNum; made++, subLevel++)
        {
            for (int row = 0; row < RowsPerSubLevel; row++)
                AddTowerRow(row, DraftRowGap);

            if (subLevel % 2 == 0 && made < generateSubLevelNum)
                AddCarpetRow(DraftRowGap);

            // The road goes on where each flight lands.
            currentPosition = subLevel switch { 4 => 0.41f, 7 => 0.69f, _ => currentPosition };
        }
    }

    protected void StartRoad(float position, int stack)
    {
        subLevel = 1;
        currentPosition = position;
        maxTowerNumPossible = stack;
        drawnPathStacks.Start(stack);
        bestPathStacks.Start(stack);
        playerColType = currentColType = RandomColorExcept(ColType.None);
        GenerateNextSubLevelDatas();
    }

    /// <summary>Appends a row with three empty lanes.</summary>
    protected LevelZindarDataItem AddRow(ObjType type, float position)
    {
        var row = new LevelZindarDataItem { type = type, position = position };
        Array.Fill(row.towerColTypes, ColType.None);
        items.Add(row);
        return row;
    }

    protected void AddCarpetRow(float gap)
    {
        currentColType = RandomColorExcept(currentColType);
        AddRow(ObjType.Carpet, currentPosition += gap).carpetColType = currentColType;
    }

    /// <summary>Appends row 0 to 5 of the planned sub-level. The last one also plans the next sub-level.</summary>
    protected void AddTowerRow(int rowInSubLevel, float gap)
    {
        var row = AddRow(ObjType.Tower, currentPosition += gap);
        int? drawnValue = null;

        if (rowInSubLevel < PlannedRows)
        {
            FillPlannedRow(row, currentSubLevelOwnTowerNums[rowInSubLevel], currentBestGets[rowInSubLevel]);
            CalcMaxNum(row);
        }
        else
        {
            drawnValue = -FillSixthRow(row);
            CalcMaxNum(row, drawnValue);
            GenerateNextSubLevelDatas();
        }

        row.towerPlayTween = GetNumMoreThan(row.towerNums, 1) == 1 && QuixTools.IsTrigger(0.5f);

        int value = row.LaneValue(bestPathIndexs[^1], currentColType);
        drawnPathStacks.Meet(
            bestPathIndexs[^1], drawnValue ?? value, row.position, chased: row.towerPlayTween && value > 0);
        bestPathStacks.Meet(value, row.position);
    }

    /// <summary>Fills a row so that its best lane is worth exactly <paramref name="gain"/>.</summary>
    void FillPlannedRow(LevelZindarDataItem row, int lanesFilled, int gain)
    {
        int main = Rng.Range(0, Lanes.Count);
        int second = NeedChangeTrack(TTC) ? bestPathIndexs[^1] : QuixTools.GetIndexExceptIndex(0, Lanes.Count, main, -1);

        if (gain > 0)
        {
            row.towerColTypes[main] = currentColType;
            row.towerNums[main] = gain;
        }

        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            bool holdsWorseTower = (lanesFilled, gain) switch
            {
                (1, 0) => lane == second,
                (1, _) => false,
                (2, > 0) => lane == second && lane != main,
                _ => lane != main,
            };
            if (holdsWorseTower)
                PutWorseTower(row, lane, gain);
        }
    }

    /// <summary>A tower of another colour, or one of the runner's colour that is lower than the best.</summary>
    void PutWorseTower(LevelZindarDataItem row, int lane, int bestGain)
    {
        var colour = RandomColorExcept(bestGain > 1 ? ColType.None : currentColType);
        row.towerColTypes[lane] = colour;
        row.towerNums[lane] = colour == currentColType ? Rng.Range(1, bestGain) : GetObstacleNum();
    }

    /// <returns>The cost of the cheapest tower that the draws of the next sub-level reckon with.</returns>
    int FillSixthRow(LevelZindarDataItem row)
    {
        if (NeedChangeTrack(TTC))
            ChangeIndexOfMinValueExceptIndex(nextStepObstacleNums, bestPathIndexs[^1]);

        // The plan leaves its own stack a block, but a stack that a prop changed may be lower: the cheapest tower
        // leaves that one a block too. It only gets lower, so it stays the cheapest, in the same lane.
        int cheapest = Array.IndexOf(nextStepObstacleNums, nextStepObstacleNums.Min());
        int drawn = Math.Clamp(drawnPathStacks.LowestHarmedAt(row.position) - 1, 1, nextStepObstacleNums[cheapest]);
        int spared = bestPathStacks.LowestHarmedAt(row.position) - 1;
        nextStepObstacleNums[cheapest] = Math.Clamp(spared, 1, drawn);

        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            row.towerColTypes[lane] = RandomColorExcept(currentColType);
            row.towerNums[lane] = nextStepObstacleNums[lane];
        }

        return drawn;
    }

    /// <summary>Puts coins halfway between tower rows. The first sub-level that draws none ends the scatter.</summary>
    protected void AddCoinsBetweenSubLevels()
    {
        if (!m_NeedGenerateDiams)
            return;

        foreach (var rows in items.Where(row => row.type == ObjType.Tower).Chunk(RowsPerSubLevel))
        {
            int coins = rows.Length == RowsPerSubLevel ? DrawUpTo(MostCoinsPerSubLevel) : 0;
            if (coins == 0)
                return;

            List<int> gaps = [];
            while (gaps.Count < coins)
            {
                int gap = DrawUpTo(RowsPerSubLevel - 2);
                if (!gaps.Contains(gap))
                    gaps.Add(gap);
            }

            foreach (int gap in gaps)
            {
                float place = (rows[gap].position + rows[gap + 1].position) / 2;
                int direction = Rng.Range(-1, 2);
                if (!airRoadRanges.Any(flight => place >= flight.startPosition && place <= flight.endPosition))
                    AddProp(LevelZindarPropType.Coin, place, direction, playTween: false);
            }
        }

        static int DrawUpTo(int most) => Math.Min(most, (int)(Rng.Value * (most + 1)));
    }
}
