/*
 * Keeps the chosen block and road skin ids in memory; both start at 0, and the theme code reads
 * them when it dresses the scene.
 */
namespace Zindar.Game.Economy;

public sealed class TovelShopDataManager : Singleton<TovelShopDataManager>
{
    public TovelShopData CurData { get; } = new();
}

public sealed class TovelShopData
{
    public int CurCheckedBlockItemID { get; set; }

    public int CurCheckedRoadItemID { get; set; }
}
