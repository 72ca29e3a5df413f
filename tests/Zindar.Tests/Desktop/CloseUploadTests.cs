using System.Diagnostics;
using Zindar.Tests.Services;

namespace Zindar.Tests.Desktop;

/// <summary>
/// What the close sends to a collector: the close pauses the game, which sends what has gathered, and waits a while for
/// the answers, so that the next launch sends again only what the collector did not take. Every ad is on, so that each
/// of the three kinds has records.
/// </summary>
[Collection(typeof(InRealTime))]
public class CloseUploadTests
{
    const string Key = "0123456789abcdef";

    const string Accepted = """{"status":0}""";

    /// <summary>Long enough for the launch's first uploads to be answered, and for more records to gather after them.</summary>
    static readonly TimeSpan Played = TimeSpan.FromSeconds(9);

    public enum Close
    {
        Window,
        Terminate,
    }

    [Theory]
    [InlineData(Close.Window)]
    [InlineData(Close.Terminate)]
    public void Two_launches_closed_as_a_player_closes_them_send_no_record_twice(Close close)
    {
        using var collector = new LoopbackServer(_ => (200, Accepted));
        using var window = new RealWindow("800x1000").WithWindowManager();
        for (int launch = 1; launch <= 2; launch++)
        {
            window.Open(Arguments(collector));
            Thread.Sleep(Played);
            var beforeClose = collector.Requests.Count;
            if (close == Close.Window)
                window.CloseWindow();
            else
                window.Game.Signal("TERM");
            window.Game.WaitForExit().AssertClean();
            Assert.True(collector.Requests.Count > beforeClose, $"The close of launch {launch} sent nothing.");
        }

        var records = collector.Requests.SelectMany(Records).ToList();
        var twice = records.GroupBy(record => record).Where(sent => sent.Count() > 1).Select(sent => sent.Key).ToList();
        Assert.True(twice.Count == 0,
            $"{twice.Count} of {records.Distinct().Count()} records came twice: {string.Join(", ", twice)}");
    }

    [Fact]
    public void A_collector_that_stops_answering_holds_the_close_within_its_bound_and_loses_nothing()
    {
        var isSilent = false;
        using var collector = new LoopbackServer(_ => (200, Volatile.Read(ref isSilent) ? null : Accepted));
        using var window = new RealWindow("800x1000");
        window.Open(Arguments(collector));
        Thread.Sleep(Played);
        Volatile.Write(ref isSilent, true);
        var beforeClose = collector.Requests.Count;
        var closing = Stopwatch.StartNew();
        window.Game.Signal("TERM");
        window.Game.WaitForExit().AssertClean();
        Assert.True(closing.Elapsed < TimeSpan.FromSeconds(5), $"The close took {closing.Elapsed}.");
        var afterClose = collector.Requests.Count;
        var unanswered = collector.Requests.Take(afterClose).Skip(beforeClose).SelectMany(Records).ToList();
        Assert.NotEmpty(unanswered);

        Volatile.Write(ref isSilent, false);
        window.Open(Arguments(collector));
        for (var clock = Stopwatch.StartNew(); !unanswered.All(collector.Requests.Skip(afterClose).SelectMany(Records).Contains);)
        {
            Assert.True(clock.Elapsed < ChildProcess.Patience, "What the collector did not take at the close never came again.");
            Thread.Sleep(100);
        }
    }

    static string[] Arguments(LoopbackServer collector) =>
        ["--CollectorUrl", collector.Url, "--CollectorKey", Key, "--RemoteConfig", "every-ad"];

    static IEnumerable<Sent> Records(Received upload)
    {
        var batch = upload.Batch(Key);
        return batch["events"]!.AsArray().Select(record => new Sent(
            upload.Target, (string)batch["session"]!, (int)record!["custom_local_event_id"]!, (string)record["event_name"]!));
    }

    /// <summary>A record by its kind's route, the launch that made it and its number there.</summary>
    sealed record Sent(string Route, string Session, int Id, string Name);
}
