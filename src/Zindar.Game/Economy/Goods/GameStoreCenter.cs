namespace Zindar.Game.Economy;

/// <summary>One of the goods on offer, and whether a new player owns and uses it.</summary>
public sealed class GameGoodsModel
{
    public int ID;
    public bool UserOwn;
    public bool InUse;
}

/// <summary>The data asset that lists the goods of one category.</summary>
public sealed class GameCategoryGoodsModel
{
    public List<GameGoodsModel> goodsModelList = [];
}

public sealed class GameStoreCenter : Singleton<GameStoreCenter>
{
    /// <returns>The goods of the asset, whatever the category; none when there is no such asset.</returns>
    public List<GameGoodsModel> SearchCategoryGoods(string category, string assetPath) =>
        Resources.Load<GameCategoryGoodsModel>(assetPath)?.goodsModelList ?? [];
}
