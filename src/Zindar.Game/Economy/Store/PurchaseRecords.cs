using System.Globalization;

namespace Zindar.Game.Economy;

/// <summary>
/// Purchases whose price is taken in the save file and whose goods go to the key-value store: skins, and a bundle's
/// boosts. The save that takes the price also records what it bought, and the store is not written until that record
/// is on disk. A launch completes a recorded purchase whose goods the store lacks, and the record is dropped once its
/// goods are on disk. A record only ever adds what it names, so a damaged or missing one takes nothing away.
/// </summary>
/// <remarks>
/// Purchases are numbered 1, 2, 3 and so on, and after the largest number that 32 bits hold, from 1 again. A record
/// lives only until the store has its goods on disk, so the few that can be waiting at once are always the latest
/// numbers, and a number is never met again while a record of the same number could still be waiting.
/// </remarks>
public static class PurchaseRecords
{
    /// <summary>In front of a purchase's number, in the save file. The value names the goods, as "tower 3" or "boosts 5".</summary>
    public const string Prefix = "kPurchaseRecord_";

    /// <summary>
    /// In the store, with the goods: the number of the latest purchase that it holds, or 0 before the first. A count
    /// of boosts cannot show whether a purchase is in it, as a skin can.
    /// </summary>
    public const string DeliveredKey = "kDeliveredPurchase";

    /// <summary>The kind of a bundle's boosts; a skin's kind is its tab.</summary>
    public const string Boosts = "boosts";

    /// <summary>What an earlier version's save file kept of the store: its skins are given, and it goes at the next write.</summary>
    const string OldCopyPrefix = "kSettingsCopy_", OldCopiesMarker = "kSettingsCopies";

    const string OldSkinsCopy = OldCopyPrefix + TovelShopDataManager.mCurShopDataLocalKey;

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
        latest = Next(latest);
        file.Set(KeyOf(latest), FormattableString.Invariant($"{kind} {amount}"));
        KeyValueStore.SetInt(DeliveredKey, latest);
        unwrittenAt = file.Writes;
    }

    /// <summary>
    /// A step of the launch, before anything reads the goods: gives what the store lacks of the purchases that the save
    /// file records, and of the skins that an earlier version kept a copy of there. From here on the store waits for a
    /// new record to reach the disk, and each write of the save file drops the records whose goods are on disk.
    /// </summary>
    public static void Complete()
    {
        var file = SaveFile.Shared;
        KeyValueStore.WaitsFor = StoreMustWait;
        file.BeforeFlush = () => DropDelivered(file);

        var skins = TovelShopDataManager.Load();
        var isGiven = GiveOldCopy(file, skins);

        var records = Read(file);
        var delivered = Delivered(records);
        latest = delivered ?? 0;
        var boosts = 0;
        foreach (var (number, kind, amount) in records)
        {
            if (kind == Boosts && delivered is { } marker && IsAfter(number, marker))
                boosts = Counts.Add(boosts, amount);
            else if (kind != Boosts)
                isGiven |= TovelShopDataManager.Own(skins, kind, amount);
            if (IsAfter(number, latest))
                latest = number;
        }

        if (isGiven)
            KeyValueStore.SetString(TovelShopDataManager.mCurShopDataLocalKey, GameJson.Write(skins));

        // With the boosts, in the same write of the store.
        if (latest != delivered)
            KeyValueStore.SetInt(DeliveredKey, latest);
        if (boosts > 0)
            AddTowerPropHolder.Instance.AddPropnum(boosts);
    }

    /// <summary>Drops every record once the store has all its goods on disk.</summary>
    static void DropDelivered(SaveFile file)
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

    /// <summary>
    /// The number of the latest purchase that the store holds; null when that cannot be known, as the store's record of
    /// it is damaged. Damage is mended to the latest recorded number, so that no purchase is given twice.
    /// </summary>
    static int? Delivered(List<(int Number, string Kind, int Amount)> records)
    {
        var isStored = KeyValueStore.HasKey(DeliveredKey);
        if (isStored && KeyValueStore.GetInt(DeliveredKey, -1) is >= 0 and var number && !KeyValueStore.WasRepaired(DeliveredKey))
            return number;

        // A store that never held a purchase has no number; one whose line for it was unreadable may have had one.
        if (!isStored && !(KeyValueStore.HadDamage && records.Count > 0))
            return 0;

        var mended = records.Select(record => record.Number).Aggregate(0, (last, number) => IsAfter(number, last) ? number : last);
        KeyValueStore.Repaired(DeliveredKey, mended,
            "the number of the latest purchase that the settings hold must be a whole number from 0, so the purchases "
            + "recorded in the save file are taken as held, and none is given twice");
        return null;
    }

    /// <summary>
    /// The records that can be read, in the order of their numbers. The others are damage: they are told, and dropped
    /// without giving anything.
    /// </summary>
    static List<(int Number, string Kind, int Amount)> Read(SaveFile file)
    {
        List<(int Number, string Kind, int Amount)> records = [];
        foreach (var key in file.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)).ToList())
        {
            if (int.TryParse(key.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                && number > 0 && key == KeyOf(number)
                && file.Stored(key) is string goods && goods.Split(' ') is [var kind, var text]
                && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                && amount > 0 && (kind == Boosts || (kind is TovelShopView.Towers or TovelShopView.Tracks && amount < TovelShopDataManager.SkinCount)))
            {
                records.Add((number, kind, amount));
            }
            else
            {
                file.Dropped(key, $"a purchase's record is named {Prefix} and its number, written only as 1, 2, 3 and so "
                    + $"on, and holds a tab and one of its skins, or {Boosts} and their count");
            }
        }

        return [.. records.OrderBy(record => record.Number)];
    }

    /// <summary>
    /// Gives the skins that an earlier version's copy of the store holds, as a purchase torn between the two files may
    /// have left them there only. Its count of boosts is not taken: a count cannot show whether it is ahead of the
    /// store's by a purchase or behind it by a boost that was used.
    /// </summary>
    /// <returns>Whether any skin was given.</returns>
    static bool GiveOldCopy(SaveFile file, TovelShopData skins)
    {
        var isGiven = false;
        if (file.HasKey(OldSkinsCopy))
        {
            if (file.Stored(OldSkinsCopy) is string text && GameJson.Read<TovelShopData>(text) is
                { CurHeldBlockItemIDs: { } towers, CurHeldRoadItemIDs: { } tracks })
            {
                foreach (var (tab, ids) in new[] { (TovelShopView.Towers, towers), (TovelShopView.Tracks, tracks) })
                {
                    foreach (var id in ids.Where(id => id is > 0 and < TovelShopDataManager.SkinCount))
                        isGiven |= TovelShopDataManager.Own(skins, tab, id);
                }
            }
            else
            {
                file.Dropped(OldSkinsCopy, "an earlier version's copy of the skins must be their record, as the settings hold it");
            }
        }

        foreach (var key in file.Keys.Where(key => key == OldCopiesMarker || key.StartsWith(OldCopyPrefix, StringComparison.Ordinal)).ToList())
            file.Forget(key);
        return isGiven;
    }

    static string KeyOf(int number) => Prefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number after <paramref name="number"/>: after the largest, 1 again.</summary>
    static int Next(int number) => number == int.MaxValue ? 1 : number + 1;

    /// <summary>
    /// Whether <paramref name="number"/> came after <paramref name="other"/>: it is less than half of all numbers ahead
    /// of it, counting on from the largest to 1. Nothing comes after no purchase at all (0), but for the purchases.
    /// </summary>
    static bool IsAfter(int number, int other) => other == 0
        ? number > 0
        : ((long)number - other + int.MaxValue) % int.MaxValue is > 0 and <= int.MaxValue / 2;
}
