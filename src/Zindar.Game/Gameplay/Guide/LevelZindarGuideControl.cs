namespace Zindar.Game.Gameplay;

/// <summary>
/// A tutorial. Shortly before a row where another lane is better than the runner's, it holds the run and shows the
/// way until the runner is there. Lanes count from 0 on the left.
/// </summary>
public sealed class LevelZindarGuideControl : Component
{
    /// <summary>A row is looked at from this far before it, for <see cref="WatchLength"/> units.</summary>
    const float Lead = 8;

    const float WatchLength = 6;

    /// <summary>How far the middle lane reaches to each side.</summary>
    const float MiddleLaneEdge = 0.5f;

    /// <summary>For each lane of the runner, the order in which equally good lanes are preferred.</summary>
    static readonly int[][] directions = [[0, 1, 2], [1, 0, 2], [2, 1, 0]];

    /// <summary>The tower rows that have not been guided yet.</summary>
    List<LevelZindarDataItem> guideAppearItems = [];

    int currentExpertDirection;

    protected override void Start() =>
        guideAppearItems = LevelZindar.current!.data.items.FindAll(row => row.type == ObjType.Tower);

    protected override void Update()
    {
        if (!QuixWorld.IsPlaying || LevelZindar.current is not { player: { } runner } level)
            return;

        for (int i = 0; i < guideAppearItems.Count && !level.isGuiding; i++)
        {
            var row = guideAppearItems[i];
            float watched = level.CurrentPosition - (row.position * LevelZindar.Follower.Length - Lead);
            if (watched is >= 0 and <= WatchLength)
                level.isGuiding = TryGuide(runner, row);
        }

        if (level.isGuiding && IsInLane(runner.Offset, currentExpertDirection))
        {
            level.isGuiding = false;
            QuixEventCenter.Notify(EventID.OnGuideFinish);
        }
    }

    bool TryGuide(LevelZindarPlayer runner, LevelZindarDataItem row)
    {
        var colour = runner.tower.colorType;
        int lane = IsInLane(runner.Offset, 0) ? 0 : IsInLane(runner.Offset, 1) ? 1 : 2;
        int best = lane;
        foreach (int other in directions[lane])
        {
            if (row.LaneValue(other, colour) > row.LaneValue(best, colour))
                best = other;
        }

        if (best == lane)
            return false;

        guideAppearItems.Remove(row);
        currentExpertDirection = best;

        // The screen must be open to hear the event.
        Views.Show("TovelPlayGuideView", hidePrevious: false);
        QuixEventCenter.Notify(EventID.OnGuideEnter, lane, best,
            row.LaneValue(best, colour) > 0 ? LevelZindarGuideType.SwipeToStackMore : LevelZindarGuideType.SwipeToSurvive);
        return true;
    }

    /// <summary>The edge between two lanes belongs to both.</summary>
    static bool IsInLane(float offset, int lane) => lane switch
    {
        0 => offset <= -MiddleLaneEdge,
        1 => MathF.Abs(offset) <= MiddleLaneEdge,
        _ => offset >= MiddleLaneEdge,
    };
}
