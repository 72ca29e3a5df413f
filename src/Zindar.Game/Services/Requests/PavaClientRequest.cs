/*
 * Turns one typed operation and its input into a call on NetworkManager, and the text reply into a
 * TOutput. Creating an instance renews the shared headers; Request then checks the configuration,
 * wraps the caller's callbacks in Succeed and Fail, and picks PostRequst or GetRequst. The client
 * name must be set beforehand, as Request throws without it.
 */
namespace Zindar.Game.Services;

/// <summary>One request to the game server: signs it, sends it and reports exactly one outcome.</summary>
public sealed class PavaClientRequest<TOperation, TInput, TOutput>
    where TOperation : PavaAPIOperation, new()
    where TInput : PavaAPIInput, new()
    where TOutput : PavaAPIOutput, new()
{
    public PavaClientRequest() => configHttpHeader();

    public PavaAPI<TOperation, TInput, TOutput> API { get; set; } = new();

    string path => PavaAPIBaseHelper.apiDomain + API.operation.route;

    /// <returns>The request's tag.</returns>
    /// <exception cref="InvalidOperationException">The request or the client is not configured.</exception>
    public string Request(RequestSuccess<TOutput>? onSuccess, RequestFail? onFail)
    {
        if (API is null)
            throw new InvalidOperationException("PavaNewwork: PavaAPI is a must before sending request");
        if (PavaAPIBaseHelper.pava_client_name is null)
            throw new InvalidOperationException("PavaNewwork: Client Name must be configured");

        string requestName = API.operation.GetType().Name;
        // Fail is handed over twice, to ReadReply here and to the manager below, so both routes
        // end in the same report.
        var read = NetworkError.ReadReply<TOutput>(Succeed, Fail);
        return API.operation.method == PavaAPIOperation.Post ? PostRequst(read, Fail) : GetRequst(read, Fail);

        void Succeed(TOutput output)
        {
            // Logged before the caller's callback, so the event is reported even if that throws; a
            // SyncTimeOperation gives "SyncTimeOperation-success".
            PavaNetworkEventHelper.Instance.logNetworkRequest(requestName, "success");
            onSuccess?.Invoke(output);
        }

        void Fail(ErrorState state, int code, string message)
        {
            var error = new NetworkError(state, code, message);
            PavaNetworkEventHelper.Instance.logNetworkRequest(requestName, error.ToString());
            onFail?.Invoke(state, code, message);
        }
    }

    static void configHttpHeader() => NetworkManager.Instance.ConfigHTTPHeader(new()
    {
        ["Content-Type"] = "application/json",
        ["Client-Name"] = PavaAPIBaseHelper.pava_client_name ?? "",
        ["Client-Version"] = App.Version,
    });

    string PostRequst(OnSuccess onSuccess, OnFail onFail)
    {
        // Written once and kept: the timestamp is read during writing, so a second writing could
        // differ from the text that the signature covers.
        string body = GameJson.Write(API.input);
        SafeLog.Info("post request body " + body);
        // The hex MD5 of the salt is appended to the body, and the hex MD5 of that joined text is
        // the signature.
        string signature = Md5.Hex(body + Md5.Hex(ServiceSettings.Current.SigningSalt));
        return NetworkManager.Instance.Post(new Uri(path + "?accesskey=" + signature), body, onSuccess, onFail);
    }

    string GetRequst(OnSuccess onSuccess, OnFail onFail) => NetworkManager.Instance.Get(new Uri(path), onSuccess, onFail);
}
