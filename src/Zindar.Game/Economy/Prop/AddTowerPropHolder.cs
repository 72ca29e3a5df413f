namespace Zindar.Game.Economy;

/// <summary>The add-tower props that the player holds.</summary>
public sealed class AddTowerPropHolder : Singleton<AddTowerPropHolder>
{
    public const string CountKey = "PlayerAddTowerPropNum";

    public AddTowerPropHolder()
    {
        SavedData.Load();
        Propnum = Math.Max(0, KeyValueStore.GetInt(CountKey));
    }

    public int Propnum { get; private set; }

    /// <summary>The button that shows the count, while there is one.</summary>
    public TovelAddTowerPropButton? PropButton { get; set; }

    public void AddPropnum(int num)
    {
        Propnum = int.CreateSaturating((long)Propnum + num);
        KeyValueStore.SetInt(CountKey, Propnum);
        SavedData.WriteToDisk();
        PropButton?.Draw();
    }

    public void UseProp() => AddPropnum(-1);
}
