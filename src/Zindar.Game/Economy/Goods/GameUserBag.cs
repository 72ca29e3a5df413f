/*
 * Keeps two saved records for a category: the owned IDs as a JSON list, and the one ID in use.
 * CheckOutUserBag comes first, since it loads the list of goods and the default that
 * GoingToLoseGoods falls back on, and fills in records that are missing. Ownership and use are
 * read from the saved values at each call, and changes are saved before the observers hear of
 * them.
 */
namespace Zindar.Game.Economy;

public delegate void UserOwnGoodsDidChangeDelegate();

public delegate void UserInUseGoodsDidChangeDelegate();

/// <summary>Which goods of a category the player owns, and which one is in use.</summary>
public sealed class GameUserBag(string category)
{
    /// <summary>
    /// Stands for no goods, both in the record and as the default, so it cannot serve as the ID of
    /// real goods.
    /// </summary>
    const int None = -1;
    const string OwnedKeyPrefix = "kOwnRecorderKey";
    const string InUseKeyPrefix = "kInUseRecorderKey";

    string mCategory = category;
    List<int> mAllGoodsIDs = [];
    int mDefaultUseGoodsID = None;

    public event UserOwnGoodsDidChangeDelegate? OwnGoodsDidChangeObservers;

    public event UserInUseGoodsDidChangeDelegate? InUseGoodsDidChangeObservers;

    string OwnedKey => OwnedKeyPrefix + mCategory;

    string InUseKey => InUseKeyPrefix + mCategory;

    /// <summary>Reads the category's goods, and gives a new player those that the asset marks as theirs.</summary>
    public void CheckOutUserBag(string assetPath)
    {
        var goods = GameStoreCenter.Instance.SearchCategoryGoods(mCategory, assetPath);
        mAllGoodsIDs = goods.ConvertAll(item => item.ID);
        mDefaultUseGoodsID = goods.Find(item => item.InUse)?.ID ?? None;

        // The key's presence is what counts: a player who has lost everything has an empty list
        // saved, and is not given the first goods again.
        if (!AdvancedPlayerPrefs.HasKey(OwnedKey))
            SaveOwned([.. goods.Where(item => item.UserOwn).Select(item => item.ID)]);
        if (GetInUseGoodsID(None) == None)
            AdvancedPlayerPrefs.Save(InUseKey, mDefaultUseGoodsID);
    }

    public List<int> GetAllGoodsIDs() => mAllGoodsIDs;

    /// <summary>
    /// Builds a new list at each call, so changing the result changes nothing until it is saved.
    /// </summary>
    public List<int> GetOwnGoodsIDs() => GameJson.Read<List<int>>(Stored(OwnedKey, "")) ?? [];

    public int GetInUseGoodsID(int defaultID) => Stored(InUseKey, defaultID);

    public void GoingToOwnGoods(int ID)
    {
        var owned = GetOwnGoodsIDs();
        if (owned.Contains(ID))
            return;

        SaveOwned([.. owned, ID]);
        OwnGoodsDidChangeObservers?.Invoke();
    }

    /// <summary>Losing the goods in use puts the category's default in use.</summary>
    public void GoingToLoseGoods(int ID)
    {
        var owned = GetOwnGoodsIDs();
        if (!owned.Remove(ID))
            return;

        SaveOwned(owned);
        // These observers run before the default is put in use, so they can still find the lost ID
        // as the one in use.
        OwnGoodsDidChangeObservers?.Invoke();
        if (GetInUseGoodsID(None) == ID)
            GoingToUseGoods(mDefaultUseGoodsID);
    }

    /// <summary>
    /// Takes the ID without asking whether it is owned. The ID already in use is not saved again,
    /// and nobody is told.
    /// </summary>
    public void GoingToUseGoods(int ID)
    {
        if (GetInUseGoodsID(None) == ID)
            return;

        AdvancedPlayerPrefs.Save(InUseKey, ID);
        InUseGoodsDidChangeObservers?.Invoke();
    }

    /// <summary>
    /// Changes only the keys; the list of goods and the default stay those of the old category
    /// until CheckOutUserBag is called again.
    /// </summary>
    public void SwitchToCategory(string category) => mCategory = category;

    /// <summary>
    /// Overwrites the other category's records, but a record missing here leaves the other's as it
    /// is. No observer is told.
    /// </summary>
    public void CopyGoodsRecorderToAnotherCategory(string other)
    {
        if (AdvancedPlayerPrefs.HasKey(OwnedKey))
            AdvancedPlayerPrefs.Save(OwnedKeyPrefix + other, Stored(OwnedKey, ""));
        if (AdvancedPlayerPrefs.HasKey(InUseKey))
            AdvancedPlayerPrefs.Save(InUseKeyPrefix + other, Stored(InUseKey, None));
    }

    void SaveOwned(List<int> ids) => AdvancedPlayerPrefs.Save(OwnedKey, GameJson.Write(ids));

    /// <summary>A plain read would store the fallback, which would then pass for the player's own record.</summary>
    static T Stored<T>(string key, T fallback) =>
        AdvancedPlayerPrefs.HasKey(key) ? AdvancedPlayerPrefs.GetValue(key, fallback) : fallback;
}
