using System.Net;
using System.Net.Http.Headers;

namespace Zindar.Engine.Network;

/// <summary>
/// A GET whose body streams to a receiver. It may take any time, but not fall silent for longer than the request
/// timeout of <see cref="Http.Limits"/>. Its state changes on the main thread only.
/// </summary>
public sealed class HttpDownload(Uri address, DownloadReceiver receiver)
{
    /// <summary>The reply's status code; 0 while no reply has come.</summary>
    public int Status { get; private set; }

    /// <summary>The size of the whole file, when the reply to a resumed download states it.</summary>
    public long? TotalLength { get; private set; }

    /// <summary>Why the transfer broke off, if it did. An error status is no network error.</summary>
    public string? NetworkError { get; private set; }

    public bool IsDone { get; private set; }

    public void Send()
    {
        var (limits, offset) = (Http.Limits, receiver.ResumeFrom);
        _ = Task.Run(() => Run(limits, offset));
    }

    /// <summary>A receiver that throws is reported and taken to have said stop.</summary>
    static Task<bool> OnMainThread(Func<bool> step)
    {
        var goesOn = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(() =>
        {
            Faults.Guard(() => goesOn.SetResult(step()));
            goesOn.TrySetResult(false);
        });
        return goesOn.Task;
    }

    async Task Run(HttpLimits limits, long offset)
    {
        var isHeard = true;
        string? error = null;
        try
        {
            isHeard = await Transfer(limits, offset);
        }
        catch (Exception failure)
        {
            error = failure.Message;
        }

        MainThread.Post(() =>
        {
            (NetworkError, IsDone) = (error, true);
            if (isHeard)
                receiver.CompleteContent();
        });
    }

    /// <returns>False when the receiver stopped it.</returns>
    async Task<bool> Transfer(HttpLimits limits, long offset)
    {
        if (!Http.IsSecure(address))
            throw new HttpRequestException("Plain HTTP is for this machine only.");

        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        if (offset > 0)
            request.Headers.Range = new RangeHeaderValue(offset, null);

        using var patience = new CancellationTokenSource(limits.RequestTimeout);
        using var reply = await SocketTransport.For(limits).SendAsync(request, patience.Token);
        if (reply.StatusCode == HttpStatusCode.PartialContent && reply.Content.Headers.ContentRange?.From != offset)
            throw new HttpRequestException("The reply holds another part of the file than was asked for.");

        await using var body = await reply.Content.ReadAsStreamAsync();
        var goesOn = await OnMainThread(() => Announce(reply));
        while (goesOn && await ReadPiece(body, limits.RequestTimeout) is > 0 and var length)
            goesOn = await OnMainThread(() => receiver.ReceiveData(receiver.Buffer, length));
        return goesOn;
    }

    async Task<int> ReadPiece(Stream body, TimeSpan timeout)
    {
        using var patience = new CancellationTokenSource(timeout);
        return await body.ReadAsync(receiver.Buffer, patience.Token);
    }

    bool Announce(HttpResponseMessage reply)
    {
        (Status, TotalLength) = ((int)reply.StatusCode, reply.Content.Headers.ContentRange?.Length);
        if (reply.Content.Headers.ContentLength is { } length)
            receiver.ReceiveContentLength(length);
        return true;
    }
}
