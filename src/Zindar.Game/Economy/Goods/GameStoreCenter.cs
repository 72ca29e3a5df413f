namespace Zindar.Game.Economy;

public sealed class GameStoreCenter : Singleton<GameStoreCenter>
{
    /// <returns>The goods of the asset, whatever the category; none when there is no such asset.</returns>
    public List<GameGoodsModel> SearchCategoryGoods(string category, string assetPath) =>
        Resources.Load<GameCategoryGoodsModel>(assetPath)?.goodsModelList ?? [];
}
