using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Zindar.Engine.Network;

/// <summary>The real network. Nothing here is created until a call needs it.</summary>
static class SocketTransport
{
    static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(10);
    static readonly Dictionary<HttpLimits, HttpMessageInvoker> pools = [];
    static readonly ConditionalWeakTable<HttpRequestMessage, object?> connecting = [];

    /// <summary>A handler's limits are fixed by its first request, so each set of limits has its own.</summary>
    public static HttpMessageInvoker For(HttpLimits limits)
    {
        lock (pools)
        {
            if (!pools.TryGetValue(limits, out var pool))
                pools[limits] = pool = new HttpMessageInvoker(CreateHandler(limits));
            return pool;
        }
    }

    /// <summary>Tells a server that never picked up from one that picked up and never answered.</summary>
    public static bool IsConnecting(HttpRequestMessage request) => connecting.TryGetValue(request, out _);

    static SocketsHttpHandler CreateHandler(HttpLimits limits) => new()
    {
        MaxConnectionsPerServer = limits.ConnectionsPerServer,
        ConnectTimeout = limits.ConnectTimeout,
        PooledConnectionLifetime = ConnectionLifetime,
        UseCookies = false,
        Proxy = new ProxyForRemoteHosts(HttpClient.DefaultProxy),
        ConnectCallback = Connect,
        PlaintextStreamFilter = (context, _) =>
        {
            connecting.Remove(context.InitialRequestMessage);
            return ValueTask.FromResult(context.PlaintextStream);
        },
    };

    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        connecting.AddOrUpdate(context.InitialRequestMessage, null);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The system's proxy, except that loopback traffic, which may be plain, never leaves the machine.</summary>
    sealed class ProxyForRemoteHosts(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
