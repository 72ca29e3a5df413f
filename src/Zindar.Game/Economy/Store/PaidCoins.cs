namespace Zindar.Game.Economy;

/// <summary>
/// Coins that are paid for but still flying to the wallet. They are kept in the wallet's own file, so that a crash
/// during the flight only delays them until the next launch.
/// </summary>
static class PaidCoins
{
    const string Key = "kPaidCoinsInFlight";

    static int Owed
    {
        get => AdvancedPlayerPrefs.GetOwnValue(Key, 0);
        set => AdvancedPlayerPrefs.Save(Key, value);
    }

    /// <summary>Nothing reaches the disk yet: the rest of the purchase is to be written with it, in one save.</summary>
    public static void Owe(int coins) => Owed = Counts.Add(Owed, coins);

    public static void Credit(int coins)
    {
        Owed = Counts.Add(Owed, -coins);
        GameCoinsManager.Instance.AddCoins(coins, false, RewardEffects.CreditReason);
        SavedData.WriteToDisk();
    }

    public static void CreditLeftovers()
    {
        if (AdvancedPlayerPrefs.HasKey(Key) && Owed > 0)
            Credit(Owed);
    }
}
