/*
 * Builds an HttpCall for each POST or GET, keeps it in a table under a numeric tag until its reply
 * comes or it is aborted, and sorts the reply into the success or the failure callback. Post and
 * Get both run through sendRequest, whose reply handler drops the table entry and then calls
 * HandleTextCallback. The header table is shared: a call is built with whichever one
 * ConfigHTTPHeader stored last.
 */
using System.Globalization;

namespace Zindar.Game.Services;

public static class NetworkConst
{
    public const byte MaxConnectionPerServer = 3;
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}

/// <summary>Sends every request to the game server. Each is answered exactly once and never retried.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    const int NotModified = 304;

    readonly Dictionary<string, HttpCall> liveRequests = [];
    /// <summary>
    /// Replaced as a whole, not merged, so a new table must hold every header that later requests
    /// need.
    /// </summary>
    Dictionary<string, string> headers = [];
    long lastRequestId;

    /// <summary>Whether requests and replies are written to the log.</summary>
    public bool isDebug = true;

    public NetworkManager() => Http.Limits =
        new HttpLimits(NetworkConst.MaxConnectionPerServer, NetworkConst.RequestTimeout, NetworkConst.ConnectionTimeout);

    public void ConfigHTTPHeader(Dictionary<string, string> table) => headers = table;

    /// <returns>The request's tag, unique within the run.</returns>
    public string Post(Uri uri, string body, OnSuccess? onSuccess, OnFail? onFail) =>
        sendRequest(new HttpCall(uri, body, headers), onSuccess, onFail);

    /// <inheritdoc cref="Post"/>
    public string Get(Uri uri, OnSuccess? onSuccess, OnFail? onFail) =>
        sendRequest(new HttpCall(uri, null, headers), onSuccess, onFail);

    /// <summary>
    /// Does nothing for a tag that is not in the table, such as one whose reply has already come.
    /// </summary>
    public void AbortRequest(string tag)
    {
        if (liveRequests.Remove(tag, out var request))
            request.Abort();
    }

    public void AbortAll()
    {
        foreach (var request in liveRequests.Values)
            request.Abort();
        liveRequests.Clear();
    }

    string sendRequest(HttpCall request, OnSuccess? onSuccess, OnFail? onFail)
    {
        string tag = (++lastRequestId).ToString(CultureInfo.InvariantCulture);
        // Registered before sending, so that the reply handler finds the entry to remove even if
        // it runs before Send returns.
        AddRequest(tag, request);
        request.Send(reply =>
        {
            // Removed before the callbacks run, so an AbortAll made from one of them does not
            // touch this finished request.
            liveRequests.Remove(tag);
            HandleTextCallback(request, reply, onSuccess, onFail);
        });

        Trace("Did Send Request with tag: " + tag + " url: " + request.Address.AbsoluteUri);
        if (request.Body is not null)
            Trace("Request Body: " + request.Body);
        return tag;
    }

    void AddRequest(string tag, HttpCall request)
    {
        AbortRequest(tag);
        liveRequests.Add(tag, request);
    }

    void HandleTextCallback(HttpCall request, HttpResult reply, OnSuccess? onSuccess, OnFail? onFail)
    {
        Trace("Request Returned: " + request.Address.AbsoluteUri);
        // A finished reply with status 304 counts as a success even when IsSuccess is false, and
        // its text goes to onSuccess.
        if (!reply.IsSuccess && reply is not { Outcome: HttpOutcome.Finished, Status: NotModified })
        {
            HandleFailRequest(reply, onFail);
            return;
        }

        Trace(onSuccess is null ? "With null successCallback." : "Request Succeed: " + reply.Text);
        onSuccess?.Invoke(reply.Text);
    }

    void HandleFailRequest(HttpResult reply, OnFail? onFail)
    {
        var error = NetworkError.Of(reply);
        Trace(onFail is null ? "With null failCallback." : "!!!Caution!!! Network Fail. " + error);
        onFail?.Invoke(error.state, error.code, error.message);
    }

    /// <summary>
    /// Lines can quote an accesskey or a whole body, so they go through SafeLog for masking.
    /// </summary>
    void Trace(string line)
    {
        if (isDebug)
            SafeLog.Info(line);
    }
}
