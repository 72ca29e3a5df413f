using System.Net;

namespace Zindar.StandIns;

/// <summary>A server that lives in this process and answers at once, on the main thread.</summary>
public abstract class StandInHandler : HttpMessageHandler
{
    /// <returns>The reply's JSON, or null for a request that this stand-in does not serve.</returns>
    protected abstract string? Answer(Uri address, string body);

    /// <summary>False for a stand-in that answers without looking at what it is sent: it is then never read.</summary>
    protected virtual bool ReadsBody => true;

    protected sealed override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellation)
    {
        string body = request.Content is null || !ReadsBody ? "" : await request.Content.ReadAsStringAsync(cancellation);
        return Answer(request.RequestUri!, body) is { } reply
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }
}
