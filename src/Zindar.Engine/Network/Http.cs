using System.Collections.Concurrent;

namespace Zindar.Engine.Network;

/// <summary>
/// The process-wide HTTP client. Transfers run off the main thread; each call is answered once, on the main thread.
/// </summary>
public static class Http
{
    static readonly ConcurrentDictionary<string, HttpMessageInvoker> inProcessHosts = new();

    static int awaitedReplies;

    /// <summary>Applies to every call sent from now on.</summary>
    public static HttpLimits Limits { get; set; } = new(4, TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(20));

    /// <summary>
    /// Lets a handler answer for the host of an address in place of the network. It is called on the main thread, so
    /// what it answers at once arrives exactly one frame later.
    /// </summary>
    public static void Serve(Uri address, HttpMessageHandler handler) =>
        inProcessHosts[address.Authority] = new HttpMessageInvoker(handler);

    /// <summary>Whether an address may be spoken to: HTTPS, or plain HTTP that stays on this machine.</summary>
    public static bool IsSecure(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>Calls that a close waits for (<see cref="HttpCall.CloseWaits"/>) whose replies are not handled yet.</summary>
    internal static int AwaitedReplies => Volatile.Read(ref awaitedReplies);

    internal static HttpMessageInvoker? InProcessHost(Uri address) =>
        inProcessHosts.GetValueOrDefault(address.Authority);

    internal static void AwaitReply() => Interlocked.Increment(ref awaitedReplies);

    internal static void ReplyHandled() => Interlocked.Decrement(ref awaitedReplies);
}

/// <param name="RequestTimeout">For a whole call, from sending it to the last byte of the reply.</param>
public sealed record HttpLimits(int ConnectionsPerServer, TimeSpan RequestTimeout, TimeSpan ConnectTimeout);
