/*
 * Holds one current user record that is never null: the one saved on the device, or a blank one
 * filled in from the device, until ReloadUser swaps in another. Host messages arrive through
 * TakePushedUser and share ReloadUser with callers that bring a server time. A swap is saved
 * before the observers are told, while UpdateCoinsInfo touches the balance in memory only.
 */
namespace Zindar.Game.Services;

/// <summary>Keeps the signed-in user's record, in memory and on the device.</summary>
public sealed class PavaUserInfoCache : Singleton<PavaUserInfoCache>
{
    public const long NoServerTime = -1;

    const string SavedUserKey = "ambry_local_user_info";
    const string SetUserMessage = "set_user";
    const string CardClaimedMessage = "user_card_claimed";

    PavaUser currentUser = Complete(LoadSavedUser());

    /// <summary>A record with an id has replaced one without.</summary>
    public event Action? userFirstLoadedObservers;

    public event Action? userReLoadedObservers;
    public event Action? coinsChangedObservers;
    public event Action? userClaimCardObservers;

    public PavaUser CurrentUser => currentUser;

    public long ServerTimeUponFirstLogin { get; private set; } = NoServerTime;

    /// <summary>Whether a login has succeeded in this run. A record that a host pushes does not count.</summary>
    public bool is_login => ServerTimeUponFirstLogin > 0;

    /// <summary>Takes and saves a record. One without an id is ignored, though its server time still counts.</summary>
    public void ReloadUser(PavaUser? user, long serverTime)
    {
        // Only the first positive time is kept: after 1700, a later 1800 changes nothing.
        // NoServerTime, which host pushes pass, fails the first test, so a push cannot make
        // is_login true.
        if (serverTime > 0 && ServerTimeUponFirstLogin < 0)
            ServerTimeUponFirstLogin = serverTime;
        if (string.IsNullOrEmpty(user?.user_id))
            return;

        // The old record is kept for the comparisons below. Observers run after the swap, so they
        // already find the new record in CurrentUser.
        var previous = currentUser;
        currentUser = user;
        SaveUser();

        if (string.IsNullOrEmpty(previous.user_id))
            userFirstLoadedObservers?.Invoke();
        userReLoadedObservers?.Invoke();
        if (user.coins != previous.coins)
            coinsChangedObservers?.Invoke();
    }

    /// <summary>Takes only the balance of a record, and does not save it.</summary>
    public void UpdateCoinsInfo(PavaUser? user)
    {
        if (user is null || user.coins == currentUser.coins)
            return;

        // Changes the record in place, so a later ReloadUser with the same balance raises no
        // second coins event.
        currentUser.coins = user.coins;
        coinsChangedObservers?.Invoke();
    }

    /// <summary>
    /// Starts over with a blank record. No observer is told, and ServerTimeUponFirstLogin stays, so
    /// is_login does not change.
    /// </summary>
    public void DeleteUserFromDevice()
    {
        KeyValueStore.Delete(SavedUserKey);
        KeyValueStore.Save();
        PavaDeviceCommonInfoFetcher.DeleteUserFromDevice();
        currentUser = Complete(null);
    }

    public void RegisterAsAnObserveToReceiveNativeUser()
    {
        MessageConnectAmbryClient.Instance.AddMessageReceiver(SetUserMessage, setUser);
        MessageConnectAmbryClient.Instance.AddMessageReceiver(CardClaimedMessage, userCardClaimed);
    }

    string? setUser(string? text)
    {
        SafeLog.Info("Did Set User " + text);
        return TakePushedUser(text) ? MessageConnectAmbryClient.Complete : null;
    }

    string? userCardClaimed(string? text)
    {
        SafeLog.Info("Did Claim card, User " + text);
        if (!TakePushedUser(text))
            return null;

        userClaimCardObservers?.Invoke();
        return MessageConnectAmbryClient.Complete;
    }

    /// <summary>
    /// True for any record that could be read, even one without an id that ReloadUser ignored; the
    /// host is then still answered with Complete.
    /// </summary>
    bool TakePushedUser(string? text)
    {
        var user = GameJson.Read<PavaUser>(text);
        ReloadUser(user, NoServerTime);
        return user is not null;
    }

    void SaveUser()
    {
        // A failed write is only logged, and the game goes on with the record in memory.
        try
        {
            KeyValueStore.SetString(SavedUserKey, GameJson.Write(currentUser));
            KeyValueStore.Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info("serilize local user info exception " + exception.Message);
        }
    }

    static PavaUser? LoadSavedUser()
    {
        string text = KeyValueStore.GetString(SavedUserKey);
        // An empty text means that nothing is saved, so it is not logged as an error.
        if (!GameJson.TryRead(text, out PavaUser? user, out string error) && text != "")
            Log.Info("deserilize local user info exception " + error);
        return user;
    }

    static PavaUser Complete(PavaUser? saved)
    {
        // Only a blank record gets the device's country; a saved one keeps its own, even null. The
        // name is filled in for both, but only when null.
        var user = saved ?? new PavaUser { country_code = PavaDeviceCommonInfoFetcher.CountryCode() };
        user.name ??= PavaDeviceCommonInfoFetcher.DeviceSavedUserName();
        return user;
    }
}
