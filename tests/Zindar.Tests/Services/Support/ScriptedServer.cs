/*
 * Answers the game's HTTP calls from memory, so that a test decides what comes back and when. The
 * constructor registers the handler for one address through Http.Serve. SendAsync notes each
 * request first, then either replies at once from Status and Reply or parks the request in a queue
 * until AnswerOldest completes it.
 */
using System.Net;

namespace Zindar.Tests.Services;

/// <summary>Takes a stand-in's place, notes what it is sent, and answers as told in the next frame.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    readonly Queue<TaskCompletionSource<HttpResponseMessage>> waiting = [];

    ScriptedServer(string url) => Http.Serve(new Uri(url), this);

    public List<Received> Requests { get; } = [];

    public int Status { get; set; } = 200;

    /// <summary>While null, requests wait for <see cref="AnswerOldest"/>.</summary>
    public string? Reply { get; set; } = "{}";

    public static ScriptedServer ForGame() => new(ServiceSettings.StandInServerUrl);

    public static ScriptedServer ForEvents() => new(ServiceSettings.StandInCollectorUrl);

    /// <summary>
    /// Answers in order of arrival, with no body; Dequeue throws when no request is waiting.
    /// </summary>
    public void AnswerOldest(int status) => waiting.Dequeue().SetResult(new HttpResponseMessage((HttpStatusCode)status));

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellation)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation);
        Requests.Add(new Received(request.Method.Method, request.RequestUri!.PathAndQuery, [], body));
        if (Reply is not null)
            return new HttpResponseMessage((HttpStatusCode)Status) { Content = new StringContent(Reply) };

        // A cancelled request stays queued, so a later AnswerOldest call still uses up its turn on
        // it.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        waiting.Enqueue(answer);
        return await answer.Task.WaitAsync(cancellation).ConfigureAwait(false);
    }
}
