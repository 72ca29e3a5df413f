using System.Text.Json;

namespace Zindar.Tests.Soaking;

/// <summary>What both save files hold, read as the next launch will read them.</summary>
/// <param name="Owed">Coins paid for and not yet credited, which the next launch credits.</param>
sealed record SavePoint(long Coins, long Owed, int[] Towers, int[] Tracks)
{
    const string SaveFileName = "PlayerPrefs.txt";
    const string OwedKey = "kPaidCoinsInFlight";

    /// <summary>The coins that a restart must find in the wallet.</summary>
    public long Due => Coins + Owed;

    /// <summary>What the files say, or null while they say the same as at the last look.</summary>
    public static SavePoint? Read(string folder, ref string lastLook)
    {
        var file = File.Exists(Path.Combine(folder, SaveFileName)) ? File.ReadAllText(Path.Combine(folder, SaveFileName)) : "";
        var store = File.Exists(Path.Combine(folder, KeyValueStore.FileName))
            ? File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName)) : "";
        if (file + store == lastLook)
            return null;

        lastLook = file + store;
        var save = new SaveFile(folder);
        var skins = store.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<string[]>(line)!)
            .Where(entry => entry[0] == TovelShopDataManager.mCurShopDataLocalKey)
            .Select(entry => GameJson.Read<TovelShopData>(entry[2]))
            .FirstOrDefault() ?? new TovelShopData();
        return new(save.Get(Progress.KeyOf(Progress.Coins), 0L), save.Get(OwedKey, 0),
            [.. skins.CurHeldBlockItemIDs], [.. skins.CurHeldRoadItemIDs]);
    }

    /// <summary>What the running game holds, with what it still owes.</summary>
    public static SavePoint InGame()
    {
        var skins = TovelShopDataManager.Instance.CurData;
        long owed = AdvancedPlayerPrefs.HasKey(OwedKey) ? AdvancedPlayerPrefs.GetValue(OwedKey, 0) : 0;
        return new(GameCoinsManager.Instance.GetCurrentCoins(), owed, [.. skins.CurHeldBlockItemIDs], [.. skins.CurHeldRoadItemIDs]);
    }

    /// <summary>The same coins are due, and the same skins held, each once.</summary>
    public void AssertMatches(SavePoint other, string when)
    {
        Assert.True(Due == other.Due, $"{when}: {Due} coins are due, but {other.Due} were found.");
        foreach (var (mine, theirs, what) in new[] { (Towers, other.Towers, "towers"), (Tracks, other.Tracks, "tracks") })
        {
            Assert.True(mine.Order().SequenceEqual(theirs.Order()), $"{when}: the {what} {string.Join(",", mine)} became {string.Join(",", theirs)}.");
            Assert.True(theirs.Distinct().Count() == theirs.Length, $"{when}: the {what} {string.Join(",", theirs)} stand twice.");
        }
    }
}
