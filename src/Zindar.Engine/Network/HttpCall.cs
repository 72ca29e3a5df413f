using System.Text;

namespace Zindar.Engine.Network;

/// <summary>One request through <see cref="Http"/>: a POST when it has a body, else a GET.</summary>
public sealed class HttpCall
{
    readonly CancellationTokenSource abort = new();
    readonly Uri address;
    readonly string? body;
    readonly ArraySegment<byte>? bytes;
    readonly IReadOnlyDictionary<string, string> headers;

    /// <param name="headers">Sent exactly as given: no character set is added to a content type.</param>
    public HttpCall(Uri address, string? body, IReadOnlyDictionary<string, string> headers)
    {
        (this.address, this.body, this.headers) = (address, body, headers);
        if (body is not null)
            bytes = Encoding.UTF8.GetBytes(body);
    }

    HttpCall(Uri address, ArraySegment<byte> body, IReadOnlyDictionary<string, string> headers) =>
        (this.address, bytes, this.headers) = (address, body, headers);

    public Uri Address => address;

    /// <summary>A POST of bytes that the caller lends until the call is answered.</summary>
    /// <inheritdoc cref="HttpCall(Uri, string?, IReadOnlyDictionary{string, string})"/>
    public static HttpCall Posting(Uri address, ArraySegment<byte> body, IReadOnlyDictionary<string, string> headers) =>
        new(address, body, headers);

    /// <summary>The body given as a text; null for a GET and for bytes.</summary>
    public string? Body => body;

    /// <summary>
    /// Whether a close waits, within its bound, until the reply has been handled (<see cref="GameLoop.HearReplies"/>):
    /// for a call whose sender keeps a copy of what it sent until it is accepted, and would send it again.
    /// </summary>
    public bool CloseWaits { get; set; }

    /// <param name="finished">Called exactly once, on the main thread, never before this method has returned.</param>
    public void Send(Action<HttpResult> finished)
    {
        var limits = Http.Limits;
        if (CloseWaits)
            Http.AwaitReply();
        if (Http.InProcessHost(address) is { } host)
            _ = Run(() => host, limits.RequestTimeout, finished);
        else
            _ = Task.Run(() => Run(() => SocketTransport.For(limits), limits.RequestTimeout, finished));
    }

    /// <summary>Ends a call that is under way with <see cref="HttpOutcome.Aborted"/>.</summary>
    public void Abort() => abort.Cancel();

    async Task Run(Func<HttpMessageInvoker> transport, TimeSpan timeout, Action<HttpResult> finished)
    {
        var result = await Transfer(transport, timeout).ConfigureAwait(false);
        MainThread.Post(() =>
        {
            try
            {
                finished(abort.IsCancellationRequested ? new(HttpOutcome.Aborted, result.Status) : result);
            }
            finally
            {
                if (CloseWaits)
                    Http.ReplyHandled();
            }
        });
    }

    async Task<HttpResult> Transfer(Func<HttpMessageInvoker> transport, TimeSpan timeout)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        deadline.CancelAfter(timeout);
        using var request = new HttpRequestMessage(bytes is null ? HttpMethod.Get : HttpMethod.Post, address);
        int status = 0;
        try
        {
            if (!Http.IsSecure(address))
                return new(HttpOutcome.Error, Error: "Plain HTTP is for this machine only.");

            Fill(request);
            using var reply = await transport().SendAsync(request, deadline.Token).ConfigureAwait(false);
            status = (int)reply.StatusCode;
            var bytes = await reply.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            return new(HttpOutcome.Finished, status, reply.ReasonPhrase ?? "", text);
        }
        catch (OperationCanceledException)
        {
            bool connecting = !deadline.IsCancellationRequested || SocketTransport.IsConnecting(request);
            return new(connecting ? HttpOutcome.ConnectionTimedOut : HttpOutcome.TimedOut, status);
        }
        catch (Exception exception)
        {
            return new(HttpOutcome.Error, status, Error: exception.Message);
        }
    }

    void Fill(HttpRequestMessage request)
    {
        if (bytes is { } content)
            request.Content = new ByteArrayContent(content.Array!, content.Offset, content.Count);

        foreach (var (name, value) in headers)
        {
            // A content header needs a content to stand on, even on a GET.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
    }
}
