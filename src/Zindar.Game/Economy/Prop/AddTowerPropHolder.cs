namespace Zindar.Game.Economy;

/// <summary>The add-tower props that the player holds, which the boost button spends and a bundle adds to.</summary>
public sealed class AddTowerPropHolder : Singleton<AddTowerPropHolder>
{
    public const string CountKey = "PlayerAddTowerPropNum";

    public AddTowerPropHolder() => Propnum = Math.Max(0, KeyValueStore.GetInt(CountKey));

    public int Propnum { get; private set; }

    /// <summary>The button that shows the count, while there is one.</summary>
    public TovelAddTowerPropButton? PropButton { get; set; }

    /// <summary>
    /// Changes the count and writes it to disk at once, with whatever else the two saves hold. Every gain and use of
    /// props goes through here, a purchase completed at launch too.
    /// </summary>
    public void AddPropnum(int num)
    {
        Propnum = Counts.Add(Propnum, num);
        KeyValueStore.SetInt(CountKey, Propnum);
        SavedData.WriteToDisk();
        PropButton?.Draw();
    }

    public void UseProp() => AddPropnum(-1);
}
