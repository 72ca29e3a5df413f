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

    /// <summary>
    /// What the files say, or null while neither changed since the last look. A file that did not change keeps its part
    /// of <paramref name="last"/>.
    /// </summary>
    /// <param name="looks">The files' contents at the last look.</param>
    public static (SavePoint Point, bool IsFileNew, bool IsStoreNew)? Read(string folder, SavePoint? last, ref (string File, string Store) looks)
    {
        var (file, store) = (Content(folder, SaveFileName), Content(folder, KeyValueStore.FileName));
        var (isFileNew, isStoreNew) = (file != looks.File || last is null, store != looks.Store || last is null);
        if (!isFileNew && !isStoreNew)
            return null;

        looks = (file, store);
        var save = new SaveFile(folder);
        const string key = TovelShopDataManager.mCurShopDataLocalKey;
        var text = store.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<string[]>(line)!)
            .Where(entry => entry[0] == key)
            .Select(entry => entry[2])
            .FirstOrDefault();
        var skins = (text is null ? null : GameJson.Read<TovelShopData>(text)) ?? new TovelShopData();

        // The next launch gives the skins that the save file records as bought, if the store lacks them.
        foreach (var record in save.Keys.Where(name => name.StartsWith(PurchaseRecords.Prefix)).Select(save.Stored).OfType<string>())
        {
            var (tab, id) = (record.Split(' ')[0], int.Parse(record.Split(' ')[1]));
            var owned = tab == TovelShopView.Towers ? skins.CurHeldBlockItemIDs : tab == TovelShopView.Tracks ? skins.CurHeldRoadItemIDs : [];
            if (!owned.Contains(id))
                owned.Add(id);
        }

        SavePoint point = new(save.Get(Progress.KeyOf(Progress.Coins), 0L), save.Get(OwedKey, 0),
            [.. skins.CurHeldBlockItemIDs], [.. skins.CurHeldRoadItemIDs]);
        // The skins depend on both files, and are read from both each time.
        return (last is null ? point : point.Taking(last, file: !isFileNew, store: false), isFileNew, isStoreNew);
    }

    /// <summary>This, with the save file's part, the store's part or both taken from another.</summary>
    public SavePoint Taking(SavePoint other, bool file, bool store) => new(
        file ? other.Coins : Coins, file ? other.Owed : Owed, store ? other.Towers : Towers, store ? other.Tracks : Tracks);

    /// <summary>What the running game holds, with what it still owes.</summary>
    public static SavePoint InGame()
    {
        var skins = TovelShopDataManager.Instance.CurData;
        long owed = AdvancedPlayerPrefs.HasKey(OwedKey) ? AdvancedPlayerPrefs.GetValue(OwedKey, 0) : 0;
        return new(GameCoinsManager.Instance.GetCurrentCoins(), owed, [.. skins.CurHeldBlockItemIDs], [.. skins.CurHeldRoadItemIDs]);
    }

    static string Content(string folder, string name) =>
        File.Exists(Path.Combine(folder, name)) ? File.ReadAllText(Path.Combine(folder, name)) : "";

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
