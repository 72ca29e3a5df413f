using System.Globalization;

namespace Zindar.Game.Economy;

public delegate void GameCoinsUpdate(int newCoinsValue);

/// <summary>The coin wallet. It refuses no spending: callers compare the balance with the price first.</summary>
public sealed class GameCoinsManager : Singleton<GameCoinsManager>
{
    const string BalanceKey = "mZindarCurrentCoinsLocalKey";

    static readonly int[] BuiltInRewards = [7, 8, 9, 10];

    /// <summary>Stored widened to 64 bits. A gain past the largest balance keeps it there: nothing wraps.</summary>
    int mCurrentCoins;

    public GameCoinsManager() : this(new GameCoinsSyner())
    {
    }

    public GameCoinsManager(GameCoinsSyner journal)
    {
        coinSyner = journal;

        mCurrentCoins = coinSyner.ConfirmCoinsOnGameLaunch(ReadBalance());
    }

    /// <summary>Raised with the new balance after every gain and spending.</summary>
    public event GameCoinsUpdate? GameCoinsObservers;

    public GameCoinsSyner coinSyner { get; }

    public long GetCurrentCoins() => mCurrentCoins;

    /// <param name="shouldSync">Whether the change goes into the journal now rather than with the next sync.</param>
    public void AddCoins(int coins, bool shouldSync, string? reason) => Change(coins, shouldSync, reason);

    /// <inheritdoc cref="AddCoins"/>
    public void UseCoins(int coins, bool shouldSync, string? reason) => Change(-(long)coins, shouldSync, reason);

    public void SyncCoins(string? reason) => coinSyner.SyncCoinsWithRemote(mCurrentCoins, reason);

    /// <summary>Picks the reward of a cleared level. It is not credited.</summary>
    public long GetRewardCoinsForSuccess()
    {
        var configured = PavaConfigCache.Instance.RemoteConfig.misc_config.level_cleared_coins_reward;
        var rewards = NumberList.Parse(configured) ?? BuiltInRewards;
        return rewards[Rng.Range(0, rewards.Length)];
    }

    void Change(long coins, bool shouldSync, string? reason)
    {
        mCurrentCoins = Counts.Add(mCurrentCoins, coins);
        AdvancedPlayerPrefs.Save(BalanceKey, (long)mCurrentCoins);
        GameCoinsObservers?.Invoke(mCurrentCoins);
        if (shouldSync)
            SyncCoins(reason);
    }

    /// <summary>
    /// The saved balance. No spending of the game goes below zero, no gain past what 32 bits hold, and none is stored
    /// in any other form, so a debt, a larger number or another type is damage: it is mended to the nearest balance
    /// that can be, with the file kept as it was and a line in crash.log.
    /// </summary>
    static int ReadBalance()
    {
        AdvancedPlayerPrefs.Init();
        var stored = AdvancedPlayerPrefs.GetStored(BalanceKey);
        long balance = stored switch
        {
            // A missing balance is given its default, as every read of the file does.
            null => AdvancedPlayerPrefs.GetValue(BalanceKey, 0L),
            long coins => coins,
            int coins => coins,
            float or double when Convert.ToDouble(stored, CultureInfo.InvariantCulture) is var coins && double.IsFinite(coins) =>
                long.CreateSaturating(Math.Floor(coins)),
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var coins) => coins,
            _ => 0,
        };

        var why = balance < 0 ? "a balance below zero, which no spending of the game makes"
            : balance > int.MaxValue ? $"a balance larger than {int.MaxValue}, which no gain of the game makes"
            : stored is not (null or long or int) ? $"a balance must be a whole number, stored as {typeof(long).FullName}"
            : null;
        var mended = Counts.Nearest(Math.Max(balance, 0));
        if (why is not null)
            AdvancedPlayerPrefs.Repaired(BalanceKey, stored, (long)mended, why);
        return mended;
    }
}
