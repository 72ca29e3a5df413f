namespace Zindar.Game.Economy;

/// <summary>The saved skins and their prices, both read once.</summary>
public sealed class TovelShopDataManager : Singleton<TovelShopDataManager>
{
    /// <summary>In each tab. The first is free and owned from the start.</summary>
    public const int SkinCount = 9;

    public const string mCurShopDataLocalKey = "mCurShopDataLocalKey";

    static readonly int[] BuiltInPrices = [200, 300, 400, 500, 600, 700, 800, 900];

    public TovelShopDataManager() => CurData = Load();

    public TovelShopData CurData { get; }

    /// <summary>The prices of both tabs, from the second tile on.</summary>
    public IReadOnlyList<int> BlockItemPricelist { get; } = ReadPrices();

    public void SaveData() => KeyValueStore.SetString(mCurShopDataLocalKey, GameJson.Write(CurData));

    /// <summary>Makes a skin the player's, bought or given. A skin is owned once, however often it is given.</summary>
    /// <param name="tab"><see cref="TovelShopView.Towers"/> or <see cref="TovelShopView.Tracks"/>.</param>
    /// <returns>Whether the player did not own it yet.</returns>
    internal static bool Own(TovelShopData skins, string tab, int id)
    {
        var owned = tab == TovelShopView.Towers ? skins.CurHeldBlockItemIDs : skins.CurHeldRoadItemIDs;
        if (owned.Contains(id))
            return false;

        owned.Add(id);
        return true;
    }

    /// <summary>The saved record, or a fresh one when it cannot be read; what could not stand in it is told as damage.</summary>
    internal static TovelShopData Load()
    {
        var data = Read(KeyValueStore.GetString(mCurShopDataLocalKey), out var damage);
        if (damage is not null)
            KeyValueStore.Repaired(mCurShopDataLocalKey, GameJson.Write(data), damage);
        return data;
    }

    /// <summary>
    /// A choice of a tile that no tab has takes the first, free, one, and a missing list of owned skins holds that one
    /// alone: the skins that the record owns are kept.
    /// </summary>
    /// <param name="damage">What could not stand in a saved record; null when nothing.</param>
    static TovelShopData Read(string saved, out string? damage)
    {
        damage = null;
        if (GameJson.Read<TovelShopData>(saved) is not { } data)
        {
            damage = saved == "" ? null : "a skins record that cannot be read";
            return new TovelShopData();
        }

        if (IsTile(data.CurCheckedBlockItemID) && IsTile(data.CurCheckedRoadItemID)
            && data is { CurHeldBlockItemIDs: not null, CurHeldRoadItemIDs: not null })
            return data;

        damage = "a choice of a skin that no tab has, or no list of owned skins";
        return new TovelShopData
        {
            CurCheckedBlockItemID = IsTile(data.CurCheckedBlockItemID) ? data.CurCheckedBlockItemID : 0,
            CurCheckedRoadItemID = IsTile(data.CurCheckedRoadItemID) ? data.CurCheckedRoadItemID : 0,
            CurHeldBlockItemIDs = data.CurHeldBlockItemIDs ?? [0],
            CurHeldRoadItemIDs = data.CurHeldRoadItemIDs ?? [0],
        };
    }

    static bool IsTile(int id) => id is >= 0 and < SkinCount;

    static int[] ReadPrices()
    {
        var remote = NumberList.Parse(PavaConfigCache.Instance.RemoteConfig.misc_config.tower_skin_price, SkinCount - 1);
        return remote is not null && remote.Min() >= 0 ? remote : BuiltInPrices;
    }
}
