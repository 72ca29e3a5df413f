namespace Zindar.Game.Gameplay;

/// <summary>Counts the coins caught in a flight or in an endless bonus stretch, and grades it at its end.</summary>
public static class TovelInAireBonusPlayData
{
    /// <summary>Coins.</summary>
    const int NormalModeGoodHittingThreshold = 8, NormalModeBadHittingThreshold = 3;

    /// <summary>Shares of the stretch's coins.</summary>
    const float EndlessModeGoodHittingThreshold = 0.75f, EndlessModeBadHittingThreshold = 0.4f;

    public static int SegmentTotalBonusCoinCount { get; private set; }

    public static int CurrentSegmentIndex { get; private set; }

    public static int BonusHitInSegment { get; private set; }

    public static void ClearData()
    {
        SegmentTotalBonusCoinCount = 0;
        CurrentSegmentIndex = -1;
        BonusHitInSegment = 0;
    }

    public static void DidStartBonusSegment(int segmentBonusCount)
    {
        SegmentTotalBonusCoinCount = segmentBonusCount;
        CurrentSegmentIndex++;
        BonusHitInSegment = 0;
    }

    public static void DidHitBonusItem() => BonusHitInSegment++;

    /// <summary>Has the mode's display, if it is open, praise or mock the catch. A middling one shows nothing.</summary>
    public static void DidEndBonusSegment()
    {
        if (Grade() is not { } good)
            return;

        if (QuixData.Mode == GameMode.Endless)
            Display<TovelEndlessPlayView>()?.ShowBonusPerformance(good, CurrentSegmentIndex);
        else
            Display<TovelGamePlayView>()?.ShowBonusPerformance(good, CurrentSegmentIndex);
    }

    static bool? Grade() => QuixData.Mode switch
    {
        GameMode.Normal => Grade(NormalModeGoodHittingThreshold, NormalModeBadHittingThreshold),
        GameMode.Endless => Grade(
            EndlessModeGoodHittingThreshold * SegmentTotalBonusCoinCount,
            EndlessModeBadHittingThreshold * SegmentTotalBonusCoinCount),
        _ => null,
    };

    static bool? Grade(float goodFrom, float badUpTo) =>
        BonusHitInSegment >= goodFrom ? true : BonusHitInSegment <= badUpTo ? false : null;

    /// <summary>A screen's object is named after its class.</summary>
    static T? Display<T>()
        where T : Component => Scene.Find(typeof(T).Name)?.Get<T>();
}
