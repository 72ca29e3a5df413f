namespace Zindar.Game.Gameplay;

/// <summary>An unseen mark where a stretch of bonus coins starts or ends.</summary>
public sealed class LevelZindarEndlessBonus : RoadGate
{
    public LevelBonusMarkType bonusMarkType;

    /// <summary>The coins of the stretch that a start mark opens.</summary>
    public int SegmentBonusCount;

    protected override void Meet(LevelZindarPlayer runner)
    {
        if (bonusMarkType == LevelBonusMarkType.Start)
            TovelInAireBonusPlayData.DidStartBonusSegment(SegmentBonusCount);
        else if (bonusMarkType == LevelBonusMarkType.Finish)
            TovelInAireBonusPlayData.DidEndBonusSegment();
    }
}
