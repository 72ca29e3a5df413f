namespace Zindar.Game.Economy;

/// <summary>The coin journal: changes of the balance, kept on the device until the game server has them.</summary>
public sealed class GameCoinsSyner
{
    const string JournalKey = "mGameCoinsChangeListLocalKey";
    const string LastRecordedBalanceKey = "mGameLastSyncCoinsLocalKey";

    /// <summary>While off, as it is in the game, nothing is recorded or uploaded.</summary>
    public bool ShouldSyncWithRemote;

    // An unreadable journal starts empty. Its amounts are not lost: the next launch records the surplus over the server.
    readonly List<PavaUserCoinsChangeItem> mCoinsChangeList =
        GameJson.Read<List<PavaUserCoinsChangeItem>>(AdvancedPlayerPrefs.GetValue(JournalKey, "")) ?? [];

    /// <returns>The balance to start with: the larger of the device's and the server's.</returns>
    public int ConfirmCoinsOnGameLaunch(int currentCoins)
    {
        if (!ShouldSyncWithRemote || !PavaUserInfoCache.Instance.is_login)
            return currentCoins;

        var serverCoins = PavaUserInfoCache.Instance.CurrentUser.coins;
        if (currentCoins != serverCoins)
        {
            SaveLastRecorded(serverCoins);
            currentCoins = Math.Max(currentCoins, serverCoins);
        }

        SyncCoinsWithRemote(currentCoins, "launch");
        return currentCoins;
    }

    /// <summary>
    /// Records the change since the last record, unless the reason is null, and uploads what is pending.
    /// </summary>
    public void SyncCoinsWithRemote(long currentCoins, string? changeReason)
    {
        if (!ShouldSyncWithRemote)
            return;

        if (changeReason is not null)
            Record(currentCoins, changeReason);
        if (mCoinsChangeList.Count > 0)
            Upload();
    }

    void Record(long balance, string reason)
    {
        var change = balance - AdvancedPlayerPrefs.GetValue(LastRecordedBalanceKey, 0);
        if (change == 0)
            return;

        mCoinsChangeList.Add(new PavaUserCoinsChangeItem
        {
            coins_count_change = change,
            reason = reason,
            timestamp = TimeUtils.GetCurrentUTCMilliSeconds(),
        });
        SaveLastRecorded(balance);
    }

    /// <summary>Stored in 32 bits, as the balance is held.</summary>
    static void SaveLastRecorded(long balance) =>
        AdvancedPlayerPrefs.Save(LastRecordedBalanceKey, Counts.Nearest(balance));

    void Upload()
    {
        List<PavaUserCoinsChangeItem> upload = [.. mCoinsChangeList];
        mCoinsChangeList.Clear();
        SaveJournal();
        Client.UpdateCoinsChangeList(upload, null, (_, _, _) =>
        {
            mCoinsChangeList.AddRange(upload);
            SaveJournal();
        });
    }

    void SaveJournal() =>
        AdvancedPlayerPrefs.Save(JournalKey, mCoinsChangeList.Count == 0 ? "" : GameJson.Write(mCoinsChangeList));
}
