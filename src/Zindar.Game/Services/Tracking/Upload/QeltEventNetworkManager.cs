namespace Zindar.Game.Services;

public static class QeltEventNetworkConst
{
    public const byte MaxConnectionPerServer = 5;
    public const string POST = "POST";
    public const string GET = "GET";
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}

/// <summary>
/// Sends every request to the collector. A batch stays stored until the collector has accepted it, so a close waits for
/// the collector's answer, lest the next launch send again what it took.
/// </summary>
public sealed class QeltEventNetworkManager : Singleton<QeltEventNetworkManager>
{
    readonly Dictionary<string, HttpCall> _HttpRequests = [];
    readonly Dictionary<string, string> _HttpHeaders = new() { ["Content-Type"] = "application/json" };
    long lastRequestId;

    public QeltEventNetworkManager() => Http.Limits = new HttpLimits(
        QeltEventNetworkConst.MaxConnectionPerServer, QeltEventNetworkConst.RequestTimeout,
        QeltEventNetworkConst.ConnectionTimeout);

    /// <param name="body">Null sends a GET.</param>
    /// <returns>The request's id. It is numbered, as the three kinds are often sent within one millisecond.</returns>
    public string Post(Uri uri, ArraySegment<byte>? body, OnSuccess onSuccess, OnFail onFail)
    {
        string id = $"postid_{QeltEventBaseData.Now}_{++lastRequestId}";
        var request = body is { } bytes ? HttpCall.Posting(uri, bytes, _HttpHeaders) : new HttpCall(uri, null, _HttpHeaders);
        request.CloseWaits = true;
        _HttpRequests.Add(id, request);
        request.Send(reply =>
        {
            _HttpRequests.Remove(id);
            if (reply.IsSuccess)
            {
                onSuccess(reply.Text);
                return;
            }

            var (state, code, message) = NetworkError.Of(reply);
            onFail(state, code, message);
        });
        return id;
    }
}
