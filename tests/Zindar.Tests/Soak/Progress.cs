/*
 * Flattens the running game's progress into a dictionary of numbers, so that two moments, even of
 * different launches, compare key by key. Read adds the spendable coins and boosts to what
 * Achievements gathers, and AssertNothingLost fails on a number that fell. KeyOf takes the saved
 * key back out of a fact's name, so that callers can tell which facts a write covers.
 */
namespace Zindar.Tests.Soaking;

/// <summary>What a player has earned, as numbers named "saved key: what". They can be carried between launches.</summary>
static class Progress
{
    public const string Coins = "mZindarCurrentCoinsLocalKey: coins";
    public const string Boosts = "PlayerAddTowerPropNum: boosts";

    /// <summary>Everything, including what can be spent.</summary>
    public static Dictionary<string, long> Read() => new(Achievements())
    {
        [Coins] = GameCoinsManager.Instance.GetCurrentCoins(),
        [Boosts] = AddTowerPropHolder.Instance.Propnum,
    };

    /// <summary>What can only grow.</summary>
    public static Dictionary<string, long> Achievements()
    {
        var facts = new Dictionary<string, long>();
        foreach (var level in Songs.Levels.LevelModels)
        {
            var record = level.LogicData;
            // A locked level counts as 0 and any other status as 1, so opening it raises the
            // number.
            facts[$"{level.Key()}: open"] = record.LockedStatus == MusicLevelLockedStatus.Locked ? 0 : 1;
            facts[$"{level.Key()}: passed"] = record.IsLevelPassed ? 1 : 0;
            facts[$"{level.Key()}: score"] = record.TopScore;
            facts[$"{level.Key()}: stars"] = record.StarNum;
        }

        var skins = TovelShopDataManager.Instance.CurData;
        facts[$"{TovelShopDataManager.mCurShopDataLocalKey}: towers"] = skins.CurHeldBlockItemIDs.Count;
        facts[$"{TovelShopDataManager.mCurShopDataLocalKey}: tracks"] = skins.CurHeldRoadItemIDs.Count;
        facts["mZindarEndlessModeHighestScoreLocalKey: best"] = LevelZindarScoreManager.Instance.GetHighestScore_EndlessMode();
        return facts;
    }

    /// <summary>
    /// Cuts at the first colon, so "PlayerAddTowerPropNum: boosts" gives "PlayerAddTowerPropNum". A
    /// name without a colon throws.
    /// </summary>
    public static string KeyOf(string fact) => fact[..fact.IndexOf(':')];

    public static void AssertNoDebt()
    {
        Assert.True(GameCoinsManager.Instance.GetCurrentCoins() >= 0, "The coins are negative.");
        Assert.True(AddTowerPropHolder.Instance.Propnum >= 0, "The boosts are negative.");
    }

    public static void AssertNothingLost(Dictionary<string, long> before, Dictionary<string, long> now)
    {
        // The earlier facts decide what is checked: with none the check passes, and facts found
        // only in the later set are ignored. One missing from the later set throws
        // KeyNotFoundException.
        foreach (var (fact, value) in before)
        {
            if (now[fact] < value)
                Assert.Fail($"{fact} fell from {value} to {now[fact]}.");
        }
    }
}
