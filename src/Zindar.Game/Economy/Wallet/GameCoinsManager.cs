namespace Zindar.Game.Economy;

public delegate void GameCoinsUpdate(int newCoinsValue);

/// <summary>The coin wallet. It refuses no spending: callers compare the balance with the price first.</summary>
public sealed class GameCoinsManager : Singleton<GameCoinsManager>
{
    const string BalanceKey = "mZindarCurrentCoinsLocalKey";

    static readonly int[] BuiltInRewards = [7, 8, 9, 10];

    int mCurrentCoins;

    public GameCoinsManager() : this(new GameCoinsSyner())
    {
    }

    public GameCoinsManager(GameCoinsSyner journal)
    {
        coinSyner = journal;

        // Only a damaged file holds a balance out of range, which must not turn into a debt.
        var saved = (int)Math.Clamp(AdvancedPlayerPrefs.GetValue(BalanceKey, 0L), 0, int.MaxValue);
        mCurrentCoins = coinSyner.ConfirmCoinsOnGameLaunch(saved);
    }

    /// <summary>Raised with the new balance after every gain and spending.</summary>
    public event GameCoinsUpdate? GameCoinsObservers;

    public GameCoinsSyner coinSyner { get; }

    public long GetCurrentCoins() => mCurrentCoins;

    /// <param name="shouldSync">Whether the change goes into the journal now rather than with the next sync.</param>
    public void AddCoins(int coins, bool shouldSync, string? reason)
    {
        mCurrentCoins = int.CreateSaturating((long)mCurrentCoins + coins);
        AdvancedPlayerPrefs.Save(BalanceKey, (long)mCurrentCoins);
        GameCoinsObservers?.Invoke(mCurrentCoins);
        if (shouldSync)
            SyncCoins(reason);
    }

    /// <inheritdoc cref="AddCoins"/>
    public void UseCoins(int coins, bool shouldSync, string? reason) => AddCoins(-coins, shouldSync, reason);

    public void SyncCoins(string? reason) => coinSyner.SyncCoinsWithRemote(mCurrentCoins, reason);

    /// <summary>Picks the reward of a cleared level. It is not credited.</summary>
    public long GetRewardCoinsForSuccess()
    {
        var configured = PavaConfigCache.Instance.RemoteConfig.misc_config.level_cleared_coins_reward;
        var rewards = NumberList.Parse(configured) ?? BuiltInRewards;
        return rewards[Rng.Range(0, rewards.Length)];
    }
}
