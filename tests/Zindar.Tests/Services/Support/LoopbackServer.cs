using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zindar.Tests.Services;

/// <summary>A real web server on a free loopback port.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly WebApplication app;

    /// <param name="answer">Gives the status and the body; a null body keeps the caller waiting until it gives up.</param>
    public LoopbackServer(Func<Received, (int Status, string? Body)> answer, X509Certificate2? certificate = null)
        : this(request => Plain(answer(request)), certificate)
    {
    }

    /// <param name="answer">Gives what writes the whole reply, headers too.</param>
    public LoopbackServer(Func<Received, Func<HttpResponse, Task>> answer, X509Certificate2? certificate = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(options => options.Listen(IPAddress.Loopback, 0, port =>
        {
            if (certificate is not null)
                port.UseHttps(certificate);
        }));
        app = builder.Build();
        app.Run(async context =>
        {
            var request = new Received(
                context.Request.Method,
                context.Features.Get<IHttpRequestFeature>()!.RawTarget,
                context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
                await new StreamReader(context.Request.Body).ReadToEndAsync());
            var reply = answer(request);
            Requests.Enqueue(request);
            await reply(context.Response);
        });
        app.StartAsync().GetAwaiter().GetResult();
        Url = app.Urls.Single();
    }

    public string Url { get; }

    public ConcurrentQueue<Received> Requests { get; } = [];

    /// <summary>Drops whatever is still waiting for an answer.</summary>
    public void Dispose()
    {
        app.StopAsync(new CancellationToken(canceled: true)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    static Func<HttpResponse, Task> Plain((int Status, string? Body) answer) => async response =>
    {
        if (answer.Body is null)
            await Task.Delay(Timeout.Infinite, response.HttpContext.RequestAborted);

        response.StatusCode = answer.Status;
        if (answer.Body is { Length: > 0 })
            await response.WriteAsync(answer.Body);
    };
}

static class ServerExtensions
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames in which no game time passes until another thread has brought the condition about.</summary>
    public static void UntilAnswered(this TestHost host, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Frame(0);
            return condition();
        }, Patience), "No answer came.");
}
