namespace Zindar.Game.Economy;

/// <summary>The saved skins and their prices, both read once.</summary>
public sealed class TovelShopDataManager : Singleton<TovelShopDataManager>
{
    /// <summary>In each tab. The first is free and owned from the start.</summary>
    public const int SkinCount = 9;

    public const string mCurShopDataLocalKey = "mCurShopDataLocalKey";

    static readonly int[] BuiltInPrices = [200, 300, 400, 500, 600, 700, 800, 900];

    public TovelShopDataManager() => CurData = Read(KeyValueStore.GetString(mCurShopDataLocalKey));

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

    /// <summary>The saved record, or a fresh one when it cannot be used.</summary>
    internal static TovelShopData Read(string saved) => GameJson.Read<TovelShopData>(saved) is
    {
        CurCheckedBlockItemID: >= 0 and < SkinCount,
        CurCheckedRoadItemID: >= 0 and < SkinCount,
        CurHeldBlockItemIDs: not null,
        CurHeldRoadItemIDs: not null,
    } data
        ? data
        : new TovelShopData();

    static int[] ReadPrices()
    {
        var remote = NumberList.Parse(PavaConfigCache.Instance.RemoteConfig.misc_config.tower_skin_price, SkinCount - 1);
        return remote is not null && remote.Min() >= 0 ? remote : BuiltInPrices;
    }
}
