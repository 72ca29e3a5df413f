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
