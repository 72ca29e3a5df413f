using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Zindar.Tests.Services;
using Zindar.Tests.Soaking;

namespace Zindar.Tests.Desktop;

/// <summary>
/// The misses and wrong towers of the first song in the real program, at a collector that knows only the protocol: they
/// go up while the song plays, a kill in the middle of it costs no more than the uploads allow, and a quit costs nothing.
/// </summary>
[Collection(typeof(InRealTime))]
public class SongEventTests
{
    const string Key = "0123456789abcdef";

    /// <summary>Uploads with a miss or a wrong tower that arrive while the song plays, within its first 45 seconds.</summary>
    const int UploadsInPlay = 3;

    /// <summary>
    /// What may be lost: the records gathered since the last upload (it waits for four, and for five seconds after the
    /// one before) and those of an upload under way. The kill comes up to four seconds after an upload arrived.
    /// </summary>
    static readonly TimeSpan LongestUnsent = TimeSpan.FromSeconds(12);

    [Fact]
    public void A_game_killed_in_the_middle_of_a_song_has_sent_each_record_but_those_of_its_last_seconds()
    {
        using var collector = new LoopbackServer(_ => (200, """{"status":0}"""));
        using var window = new RealWindow("200x200");
        using (var game = Start(window, collector, songSeconds: 0))
        {
            Until(() => Uploads(collector).Count(HasPlayRecords) >= UploadsInPlay, game);
            Thread.Sleep(TimeSpan.FromSeconds(new Random().NextDouble() * 4));
            game.Kill();
            game.WaitForExit();
        }

        var killedAt = DateTimeOffset.UtcNow;
        var records = Uploads(collector).SelectMany(Records).ToList();
        Assert.Equal(Enumerable.Range(1, records.Count), records.Select(record => record.Id).Order());
        Assert.InRange(killedAt - records.Max(record => record.Time), TimeSpan.Zero, LongestUnsent);

        // Nothing of it was kept to send again.
        using (var next = Start(window, collector))
            next.WaitForExit().AssertClean();
        Assert.Equal(records.Count, Uploads(collector).SelectMany(Records).Count(record => record.Session == records[0].Session));
    }

    /// <summary>The quit sends what has gathered, and hears the collector take it and what was under way.</summary>
    [Fact]
    public void A_quit_in_the_middle_of_a_song_sends_each_record_once()
    {
        using var collector = new LoopbackServer(_ => (200, """{"status":0}"""));
        using var window = new RealWindow("200x200");
        using (var game = Start(window, collector, songSeconds: 45))
        {
            var outcome = game.WaitForExit();
            outcome.AssertClean();
            Assert.Contains(HastyPlayer.Quitting, outcome.Output);
        }

        var song = Uploads(collector);
        using (var next = Start(window, collector))
            next.WaitForExit().AssertClean();

        // The last upload of the song is the one that the quit sent, or one that was under way then.
        Assert.True(song.SkipLast(1).Count(HasPlayRecords) >= UploadsInPlay, $"Uploads during the song: {string.Join(" / ", song.Select(upload => string.Join(",", Records(upload).Select(r => r.Name + "@" + r.Time.ToString("mm:ss.f", CultureInfo.InvariantCulture)))))}");
        var ids = Uploads(collector).SelectMany(Records).Where(record => record.Session == Records(song[0])[0].Session)
            .Select(record => record.Id).Order();
        Assert.Equal(Enumerable.Range(1, ids.Max()), ids);
    }

    /// <param name="songSeconds">When given, the player starts the first song and quits after so many seconds of it, or never.</param>
    static ChildProcess Start(RealWindow window, LoopbackServer collector, double? songSeconds = null) => KillTests.Start(
        window, rounds: 0, [RealWindow.Program, "--CollectorUrl", collector.Url, "--CollectorKey", Key],
        songSeconds is { } seconds ? [$"{HastyPlayer.SongVariable}={seconds.ToString(CultureInfo.InvariantCulture)}"] : []);

    static void Until(Func<bool> condition, ChildProcess game)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(game.HasExited, $"The game ended first: {game.ErrorsSoFar}");
            Assert.True(clock.Elapsed < ChildProcess.Patience, "Too few uploads came during the song.");
        }
    }

    /// <summary>The behaviour uploads, in the order in which they arrived.</summary>
    static List<Received> Uploads(LoopbackServer collector) =>
        [.. collector.Requests.Where(request => request.Target == "/v2//in-app-behavior")];

    static bool HasPlayRecords(Received upload) =>
        Records(upload).Any(record => record.Name is "miss_same_color" or "hit_different_tower");

    static List<Sent> Records(Received upload)
    {
        var batch = upload.Batch(Key);
        return
        [
            .. batch["events"]!.AsArray().Select(record => new Sent(
                (string)batch["session"]!,
                (int)record!["custom_local_event_id"]!,
                (string)record["event_name"]!,
                DateTimeOffset.Parse((string)record["time"]!, CultureInfo.InvariantCulture))),
        ];
    }

    /// <summary>A record as it arrived, by the session that made it and its number there.</summary>
    sealed record Sent(string Session, int Id, string Name, DateTimeOffset Time);
}
