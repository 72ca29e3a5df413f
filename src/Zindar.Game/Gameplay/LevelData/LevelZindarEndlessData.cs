namespace Zindar.Game.Gameplay;

/// <summary>
/// The road of the endless mode, generated batch by batch. Every second sub-level ends in a carpet, the gate of a
/// faster stage and a stretch of bonus coins. All gaps are fractions of one lap.
/// </summary>
public sealed class LevelZindarEndlessData : LevelZindarData
{
    /// <summary>The length of the endless road in world units, for which the gaps below are made.</summary>
    public const float LapLength = 8000;

    internal const float RowGap = 0.003f;
    const float RunnerStart = 0.0002f;
    const float BonusCoinGap = 0.001f;
    const float BonusStartGap = 0.0009f;
    const float BonusFinishGap = 0.0001f;
    const float NearestPropGap = 0.0006f;
    const float FarthestPropGap = 0.0024f;
    const int FewestBonusCoins = 5;
    const int MostBonusCoins = 8;

    /// <summary>The speed multiplier of stage 2, 3 and so on. The last one holds from there on.</summary>
    static readonly float[] SpeedUpMultiplier =
    [
        1.2f, 1.4f, 1.6f, 1.7f, 1.8f, 1.9f, 2.0f, 2.1f, 2.2f, 2.25f, 2.3f, 2.35f, 2.4f,
        2.45f, 2.5f, 2.55f, 2.6f, 2.65f, 2.7f, 2.75f, 2.8f, 2.85f, 2.9f, 2.95f, 3.0f,
    ];

    /// <summary>The props that the road scatters, one as likely as another.</summary>
    static readonly LevelZindarPropType[] DrawnProps =
        [LevelZindarPropType.Sprint, LevelZindarPropType.Shield, LevelZindarPropType.DoubleTower];

    int NextSpeedUpIndex;
    int LastPropAppearSubLevel;
    LevelZindarPropType m_LastPropType = LevelZindarPropType.Coin;

    public override SplineClamping RoadClampingMode => SplineClamping.Loop;

    /// <summary>The stronger the last prop, the longer until the next.</summary>
    int SubLevelsBetweenProps => m_LastPropType switch
    {
        LevelZindarPropType.Sprint => 8,
        LevelZindarPropType.Shield => 6,
        LevelZindarPropType.DoubleTower or LevelZindarPropType.Coin => 4,
        _ => throw LevelZindarPropTypes.Unknown(m_LastPropType),
    };

    public override void Initial(int nums, bool needGenerateDiams)
    {
        OpenWindow(needGenerateDiams);
        Generate(nums);
    }

    public override void UpdateNext(int nums, bool isFirst) => GenerateNext(nums);

    public override void Generate(int nums)
    {
        LastPropAppearSubLevel = 0;
        NextSpeedUpIndex = 0;
        startPosition = RunnerStart;
        StartRoad(position: 0, stack: 1);
        GenerateNext(nums);
    }

    public override void GenerateNext(int generateSubLevelNum)
    {
        items.Clear();
        curProps.Clear();

        for (int made = 0; made < generateSubLevelNum; made++, subLevel++)
        {
            for (int row = 0; row < RowsPerSubLevel; row++)
            {
                AddTowerRow(row, RowGap);
                AddPropWhenDue();
            }

            if (subLevel % 2 == 0)
            {
                AddCarpetRow(RowGap);
                AddStageRow();
                AddBonusStretch();
            }
        }

        AddCoinsBetweenSubLevels();
        curProps.Sort(static (a, b) => b.position.CompareTo(a.position));

        foreach (var row in items)
            row.itemIdx = itemStartIndex++;

        curItems.Clear();
        curItems.AddRange(items);
    }

    void AddPropWhenDue()
    {
        if (subLevel - LastPropAppearSubLevel < SubLevelsBetweenProps)
            return;

        m_LastPropType = DrawnProps[Rng.Range(0, DrawnProps.Length)];
        LastPropAppearSubLevel = subLevel;

        int direction = Rng.Range(-1, 2);
        float position = currentPosition + Rng.Range(NearestPropGap, FarthestPropGap);
        OfferProp(AddProp(m_LastPropType, position, direction, playTween: false));
    }

    void AddStageRow()
    {
        var gate = AddRow(ObjType.Stage, currentPosition += RowGap);
        gate.speedUpMuti = SpeedUpMultiplier[NextSpeedUpIndex];
        gate.stageLevel = subLevel / 2 + 1;
        speedUpPositions[gate.stageLevel] = gate.position;
        NextSpeedUpIndex = Math.Min(NextSpeedUpIndex + 1, SpeedUpMultiplier.Length - 1);
    }

    void AddBonusStretch()
    {
        var start = AddRow(ObjType.BounsMark, currentPosition + BonusStartGap);
        start.bounsMarkType = LevelBonusMarkType.Start;
        start.bonusCountInSegment = Rng.Range(FewestBonusCoins, MostBonusCoins + 1);

        // A negative lane excludes nothing, so the first coin, and one that follows a left coin, may lie in any lane.
        int direction = -1;
        for (int coin = 0; coin < start.bonusCountInSegment; coin++)
        {
            direction = QuixTools.GetIndexExceptIndex(-1, 2, direction, -1);
            AddProp(LevelZindarPropType.Coin, currentPosition += BonusCoinGap, direction, playTween: true);
        }

        AddRow(ObjType.BounsMark, currentPosition + BonusFinishGap).bounsMarkType = LevelBonusMarkType.Finish;
    }
}
