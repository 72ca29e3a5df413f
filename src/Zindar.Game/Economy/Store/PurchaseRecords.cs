using System.Globalization;

namespace Zindar.Game.Economy;

/// <summary>
/// Purchases whose price is taken in the save file and whose goods go to the key-value store: skins, and a bundle's
/// boosts. The save that takes the price also records what it bought, and the store is not written until that record
/// is on disk. A launch completes a recorded purchase whose goods the store lacks, and the record is dropped once its
/// goods are on disk. A record only ever adds what it names, so a damaged or missing one takes nothing away.
/// </summary>
public static class PurchaseRecords
{
    /// <summary>In front of a purchase's number, in the save file. The value names the goods, as "tower 3" or "boosts 5".</summary>
    public const string Prefix = "kPurchaseRecord_";

    /// <summary>
    /// In the store, with the goods: the number of the latest purchase that it holds. A count of boosts cannot show
    /// whether a purchase is in it, as a skin can.
    /// </summary>
    public const string DeliveredKey = "kDeliveredPurchase";

    /// <summary>The kind of a bundle's boosts; a skin's kind is its tab.</summary>
    public const string Boosts = "boosts";

    /// <summary>What an earlier version's save file kept of the store: it is ignored, and goes at the next write.</summary>
    const string OldCopyPrefix = "kSettingsCopy_", OldCopiesMarker = "kSettingsCopies";

    static int latest;

    /// <summary>How many times the save file had been written when the latest record was made, until one is on disk.</summary>
    static int? unwrittenAt;

    /// <summary>
    /// Records what a price bought. Call it between taking the price and giving the goods, with no save between, so
    /// that the save file holds the record with the price and the store the goods with the record's number.
    /// </summary>
    /// <param name="kind">A skin's tab, whose tile is <paramref name="amount"/>; or <see cref="Boosts"/>.</param>
    public static void Record(string kind, int amount)
    {
        var file = SaveFile.Shared;
        latest = latest == int.MaxValue ? latest : latest + 1;
        file.Set(Prefix + latest.ToString(CultureInfo.InvariantCulture), FormattableString.Invariant($"{kind} {amount}"));
        KeyValueStore.SetInt(DeliveredKey, latest);
        unwrittenAt = file.Writes;
    }

    /// <summary>Completes the purchases that the file records and the store lacks, before anyone reads the goods.</summary>
    internal static void Complete(SaveFile file)
    {
        KeyValueStore.WaitsFor = StoreMustWait;
        foreach (var key in file.Keys.Where(key => key == OldCopiesMarker || key.StartsWith(OldCopyPrefix, StringComparison.Ordinal)).ToList())
            file.Forget(key);

        var delivered = KeyValueStore.GetInt(DeliveredKey);
        latest = Math.Max(0, delivered);
        foreach (var (number, kind, amount) in Read(file).OrderBy(record => record.Number))
        {
            if (kind == Boosts && number > delivered)
                AddBoosts(amount);
            else if (kind is TovelShopView.Towers or TovelShopView.Tracks)
                AddSkin(kind, amount);
            latest = Math.Max(latest, number);
        }

        if (latest > delivered)
            KeyValueStore.SetInt(DeliveredKey, latest);
    }

    /// <summary>Drops every record once the store has all its goods on disk.</summary>
    internal static void DropDelivered(SaveFile file)
    {
        if (!KeyValueStore.IsSaved)
            return;

        foreach (var key in file.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)).ToList())
            file.Remove(key);
    }

    /// <summary>Why the store may not be written yet: the latest record is not on disk, and the save file fails.</summary>
    static Exception? StoreMustWait()
    {
        var file = SaveFile.Shared;
        if (unwrittenAt == file.Writes)
            file.Flush();
        if (unwrittenAt == file.Writes)
            return new WaitingException(file.FilePath, file.Failure ?? new IOException("It was not written."));

        unwrittenAt = null;
        return null;
    }

    /// <summary>The records that can be read; the others are left to be dropped.</summary>
    static IEnumerable<(int Number, string Kind, int Amount)> Read(SaveFile file)
    {
        foreach (var key in file.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            if (int.TryParse(key.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                && file.Stored(key) is string goods && goods.Split(' ') is [var kind, var text]
                && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                && amount > 0 && (kind == Boosts || amount < TovelShopDataManager.SkinCount))
            {
                yield return (number, kind, amount);
            }
        }
    }

    static void AddBoosts(int amount) => KeyValueStore.SetInt(
        AddTowerPropHolder.CountKey, int.CreateSaturating((long)Math.Max(0, KeyValueStore.GetInt(AddTowerPropHolder.CountKey)) + amount));

    static void AddSkin(string tab, int id)
    {
        const string key = TovelShopDataManager.mCurShopDataLocalKey;
        var skins = TovelShopDataManager.Read(KeyValueStore.GetString(key));
        var owned = tab == TovelShopView.Towers ? skins.CurHeldBlockItemIDs : skins.CurHeldRoadItemIDs;
        if (owned.Contains(id))
            return;

        owned.Add(id);
        KeyValueStore.SetString(key, GameJson.Write(skins));
    }
}
