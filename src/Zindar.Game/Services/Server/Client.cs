/*
 * Sets the client name, signs the user in, sends changes of the user's record, and exchanges the
 * clock and user data with the server. The public operations go through Post or Get, which build a
 * fresh PavaClientRequest each time; Login and ChangeUT share SignIn, and the UpdateCurrentUser
 * methods share UpdateUser. SetClientName has to come first, since a request without a client name
 * throws.
 */
namespace Zindar.Game.Services;

/// <summary>
/// The game server's operations. Each refreshes the caches that its reply concerns before the caller hears of it.
/// </summary>
public static partial class Client
{
    const string UpdateUserAction = "update_user";

    static PavaUserInfoCache Users => PavaUserInfoCache.Instance;

    public static void SetClientName(string? clientName)
    {
        string address = ServiceSettings.Current.ServerAddress;
        // One address serves as both the development and the production base, so apiDomain gives
        // it in either kind of build. A null clientName makes later requests throw.
        PavaAPIBaseHelper.ConfigAPIBaseInfo(address, address, clientName);
    }

    public static void Login(RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        SignIn("sign_in", LoginInputUserInfo.WithAttribution, reply => reply.utc_time, onSuccess, onFail);

    /// <summary>Asks the server to give the user another user type.</summary>
    public static void ChangeUT(string ut, RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        SignIn("modify_user_type", () => new() { ut = ut }, _ => PavaUserInfoCache.NoServerTime, onSuccess, onFail);

    public static void UpdateCurrentUserCustomGroup(
        string group, RequestSuccess<UserOutput>? onSuccess, RequestFail? onFail)
    {
        // Changed before the request because UpdateUser sends the cached user itself; the new
        // value is in the cache before the server has answered.
        Users.CurrentUser.custom_group = group;
        UpdateUser(onSuccess, onFail);
    }

    public static void UpdateCurrentUserInfo(
        string? user_name, string? email, RequestSuccess<UserOutput>? onSuccess, RequestFail? onFail)
    {
        Users.CurrentUser.user_name = user_name;
        Users.CurrentUser.email = email;
        UpdateUser(onSuccess, onFail);
    }

    public static void UpdateCurrentUserVIPState(int vipLevel, RequestSuccess<UserOutput>? onSuccess, RequestFail? onFail)
    {
        Users.CurrentUser.vip_user = vipLevel;
        UpdateUser(onSuccess, onFail);
    }

    public static void SyncTime(RequestSuccess<SyncTimeOutput>? onSuccess, RequestFail? onFail) =>
        Get<SyncTimeOperation, SyncTimeOutput>("", onSuccess, onFail);

    /// <param name="data">Anything that can be written as JSON.</param>
    public static void UploadUserData(object? data, RequestSuccess<PavaAPIOutput>? onSuccess, RequestFail? onFail) =>
        Post<UploadUserDataOperation, UploadUserDataInput, PavaAPIOutput>(new() { data = data }, onSuccess, onFail);

    public static void GetUserData(RequestSuccess<UserDataOutput>? onSuccess, RequestFail? onFail) =>
        Get<GetUserDataOperation, UserDataOutput>("", onSuccess, onFail);

    /// <summary>
    /// The user and the server time come as functions because neither can be worked out yet: user
    /// runs once the device fetch calls back, serverTime once the reply is there.
    /// </summary>
    static void SignIn(
        string action, Func<LoginInputUserInfo> user, Func<LoginAPOutput, long> serverTime,
        RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail)
    {
        PavaDeviceCommonInfoFetcher.StartFetch(_ =>
        {
            Log.Info("PavaClient will login");
            Post<LoginAPIOperation, LoginAPInput, LoginAPOutput>(
                new() { action = action, user = user() }, TakeReply + onSuccess, onFail);
        });

        void TakeReply(LoginAPOutput reply)
        {
            // Login passes on the reply's utc_time, ChangeUT passes NoServerTime.
            Users.ReloadUser(reply.user, serverTime(reply));
            PavaConfigCache.Instance.ReloadConfig(reply.remote_config);
        }
    }

    /// <summary>
    /// No cache step is joined to onSuccess, so the reply's user goes only to the caller.
    /// </summary>
    static void UpdateUser(RequestSuccess<UserOutput>? onSuccess, RequestFail? onFail) =>
        Post<UpdateUserOperation, UpdateUserInput, UserOutput>(
            new() { action = UpdateUserAction, user = Users.CurrentUser }, onSuccess, onFail);

    /// <summary>
    /// The initializer swaps only the input and keeps the operation that the new request made. The
    /// tag that Request returns is dropped, so callers of this class cannot abort a single request.
    /// </summary>
    static void Post<TOperation, TInput, TOutput>(TInput input, RequestSuccess<TOutput>? onSuccess, RequestFail? onFail)
        where TOperation : PavaAPIOperation, new()
        where TInput : PavaAPIInput, new()
        where TOutput : PavaAPIOutput, new() =>
        new PavaClientRequest<TOperation, TInput, TOutput> { API = { input = input } }.Request(onSuccess, onFail);

    static void Get<TOperation, TOutput>(string query, RequestSuccess<TOutput>? onSuccess, RequestFail? onFail)
        where TOperation : PavaAPIOperation, new()
        where TOutput : PavaAPIOutput, new()
    {
        var request = new PavaClientRequest<TOperation, PavaAPIInput, TOutput>();
        // Touches this request alone, as each PavaClientRequest creates its own operation.
        request.API.operation.route += query;
        request.Request(onSuccess, onFail);
    }
}
