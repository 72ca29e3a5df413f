using System.Text.Json.Serialization;

namespace Zindar.Game.Gameplay;

/// <summary>
/// A road: its rows, where it starts and ends, and the runner that sets out on it. The public fields are what a level
/// asset holds. Rows are handed out through a window that moves on at every stage gate.
/// </summary>
public partial class LevelZindarData : ILevelData
{
    protected const int RowsPerSubLevel = 6;
    const int RowsPerStage = 12;

    /// <summary>How far behind its last row the gate of a stage stands, as a road fraction.</summary>
    const float StageGateGap = 0.0001f;

    /// <summary>The road fraction where the runner starts.</summary>
    public float startPosition = 0.02f;

    /// <summary>The road fraction of the finish line.</summary>
    public float endPosition = 0.998f;

    /// <summary>World units per second.</summary>
    public float baseSpeed = 30;

    /// <summary>Blocks on the runner at the start.</summary>
    public int baseTowerNum = 1;

    /// <summary>The rows in road order. A generated road keeps only its latest batch here.</summary>
    public List<LevelZindarDataItem> items = [];

    public ColType playerColType = ColType.Cyan;
    public List<LevelZindarAirRoadRange> airRoadRanges = [];

    /// <summary>The prop that winning this level puts on the next level's road.</summary>
    public LevelZindarPropType specialPropType = LevelZindarPropType.Shield;

    public float specialPropPosition = 0.1f;
    public int specialPropDirection;

    /// <summary>The road fraction where each stage begins.</summary>
    protected readonly Dictionary<int, float> speedUpPositions = [];

    bool m_NeedGenerateDiams;

    /// <summary>The gate after each row that ends a stage, by the row's number: made before play, not during a hit.</summary>
    readonly Dictionary<int, LevelZindarDataItem> stageGates = [];

    /// <summary>The number of the next row to hand out.</summary>
    [JsonIgnore]
    public int itemStartIndex { get; protected set; }

    /// <summary>The rows of the window. The list is refilled when the window moves.</summary>
    [JsonIgnore]
    public List<LevelZindarDataItem> curItems { get; private set; } = [];

    /// <summary>The props of the window. The list is refilled when the window moves.</summary>
    [JsonIgnore]
    public List<LevelZindarDataProp> curProps { get; private set; } = [];

    /// <summary>What the runner does at the end of the road.</summary>
    [JsonIgnore]
    public virtual SplineClamping RoadClampingMode => SplineClamping.Clamp;

    /// <summary>Opens the first window, <paramref name="nums"/> groups of six rows long.</summary>
    public virtual void Initial(int nums, bool needGenerateDiams)
    {
        itemStartIndex = 0;
        OpenWindow(needGenerateDiams);
        for (int row = RowsPerStage - 1; row < items.Count - 1; row += RowsPerStage)
            StageGateAfter(items[row], row);
        UpdateNext(nums, isFirst: true);
        AddLastLevelWonProps();
    }

    /// <summary>Refills the window with the next groups of six rows, and a stage gate after every twelve.</summary>
    public virtual void UpdateNext(int nums, bool isFirst)
    {
        curItems.Clear();
        curProps.Clear();

        for (int copied = 1; copied <= nums * RowsPerSubLevel && itemStartIndex < items.Count; copied++)
        {
            var row = items[itemStartIndex];
            row.itemIdx = itemStartIndex++;
            curItems.Add(row);

            if (copied % RowsPerStage == 0 && itemStartIndex < items.Count)
                curItems.Add(StageGateAfter(row, row.itemIdx));
        }

        AddCoinsBetweenSubLevels();
    }

    LevelZindarDataItem StageGateAfter(LevelZindarDataItem row, int number)
    {
        if (!stageGates.TryGetValue(number, out var gate))
        {
            gate = new LevelZindarDataItem { type = ObjType.Stage, position = row.position + StageGateGap };
            stageGates[number] = gate;
        }

        return gate;
    }

    /// <summary>The road fraction where a stage begins; 0 for a stage that has not been generated.</summary>
    public float GetStagePosition(int stageLevel) => speedUpPositions.GetValueOrDefault(stageLevel);

    public LevelZindarDataProp AddProp(LevelZindarPropType propType, float position, int direction, bool playTween)
    {
        var prop = new LevelZindarDataProp
        {
            type = propType,
            position = position,
            direction = direction,
            playTween = playTween,
        };
        curProps.Add(prop);
        return prop;
    }

    public void AddLastLevelWonProps()
    {
        var prefs = QuixData.Prefs;
        if (prefs.SpecialPropTypeOfCurrLevel != LevelZindarPropType.None)
        {
            AddProp(prefs.SpecialPropTypeOfCurrLevel, prefs.SpecialPropPositionOfCurrLevel,
                prefs.SpecialPropDirectionOfCurrLevel, playTween: false);
        }
    }

    protected void OpenWindow(bool needGenerateDiams)
    {
        m_NeedGenerateDiams = needGenerateDiams;
        curItems = [];
        curProps = [];
    }
}
