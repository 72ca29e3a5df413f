namespace Zindar.Game.Economy;

/// <summary>The skins that the player owns and has chosen. An id is the index of a tile in its tab.</summary>
public sealed class TovelShopData
{
    public int CurCheckedBlockItemID;
    public int CurCheckedRoadItemID;
    public List<int> CurHeldBlockItemIDs = [0];
    public List<int> CurHeldRoadItemIDs = [0];
}
