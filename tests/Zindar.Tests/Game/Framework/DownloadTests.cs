/*
 * Tests the download handler against a real local HTTP server, and in some tests by calling its
 * receive methods directly. The nested Download class prepares a target file holding "old" and a
 * partial file beside it, builds the handler on them and records what it reports. Fetch sends the
 * request and runs the host until it is done. Incoming bytes gather in the .temp file, which
 * replaces the target only on success, so most tests compare how it ended, the target and the
 * partial file together.
 */
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Http;
using Zindar.Tests.Services;

namespace Zindar.Tests.Framework;

public class DownloadTests
{
    const string Song = "do re mi fa so la ti";

    /// <summary>
    /// In order: nothing on disk, a part to continue, a part the server cannot continue so the file
    /// starts over, a part that is already whole, and one longer than the file.
    /// </summary>
    [Theory]
    [InlineData("", true, "complete", Song)]
    [InlineData("do re", true, "complete", Song)]
    [InlineData("stale", false, "complete", Song)]
    [InlineData(Song, true, "complete", Song)]
    [InlineData(Song + " and more", true, "paused", "old")]
    public void A_download_goes_on_from_what_is_on_disk_if_the_server_can(
        string onDisk, bool resumes, string end, string target) => Play.Engine(host =>
    {
        using var server = new LoopbackServer(request => Serve(Song, resumes ? StartOf(request) : 0));
        var download = new Download(onDisk);

        download.Fetch(host, server.Url);

        // The partial file is gone in each case. For the one that is too long this means the next
        // attempt starts from nothing instead of failing again.
        Assert.Equal((end, target, null), (download.Ends, download.Target, download.Partial));
        Assert.Equal(onDisk.Length, StartOf(Assert.Single(server.Requests)));
        // The size is that of the whole file, not of the rest still to come. When the reply is 416
        // it has to be taken from the Content-Range header.
        Assert.Equal(Song.Length, download.Size);
    });

    [Fact]
    public void A_large_file_comes_in_pieces_with_rising_progress() => Play.Engine(static host =>
    {
        // 30,000 * 20 characters make 600,000 bytes, too much to arrive in one piece.
        var album = string.Concat(Enumerable.Repeat(Song, 30_000));
        using var server = new LoopbackServer(_ => Serve(album, 0));
        var download = new Download();

        download.Fetch(host, server.Url);

        Assert.Equal(("complete", album), (download.Ends, download.Target));
        // Equal to its own sorted copy means progress never falls.
        Assert.Equal(download.Progress.Order(), download.Progress);
        Assert.Equal((true, 1), (download.Progress[0] < 0.5f, download.Progress[^1]));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transfer_that_breaks_off_keeps_the_old_file_and_is_finished_later(bool announced) => Play.Engine(host =>
    {
        // Continuations run elsewhere, so the server's code does not resume inside the handler's
        // progress callback.
        var firstWordsCame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The first request has no start position and is cut off; the second asks from 5 and gets
        // the rest.
        using var server = new LoopbackServer(request => StartOf(request) > 0 ? Serve(Song, StartOf(request)) : BreakOff);
        var broken = new Download();
        broken.Receiver.RegisteProgressBack((_, _) => firstWordsCame.TrySetResult());

        broken.Fetch(host, server.Url);
        Assert.Equal(("paused", "old", "do re"), (broken.Ends, broken.Target, broken.Partial));

        var resumed = new Download();
        resumed.Fetch(host, server.Url);
        Assert.Equal(("complete", Song), (resumed.Ends, resumed.Target));

        async Task BreakOff(HttpResponse response)
        {
            // Without an announced length the handler cannot count missing bytes, and has to
            // notice the break from the connection itself.
            response.ContentLength = announced ? Song.Length : null;
            await response.WriteAsync("do re");
            // Aborting before the first words were received could lose them, and the partial file
            // would then not hold "do re".
            await firstWordsCame.Task;
            response.HttpContext.Abort();
        }
    });

    [Theory]
    [InlineData(404, "No such song", "Songs/a.txt WebRequest.responseCode = 404")]
    [InlineData(500, "", "Songs/a.txt WebRequest.responseCode = 500")]
    [InlineData(206, "from who knows where", "Not Exists FilePath = Songs/a.txt")]
    public void A_reply_that_is_not_the_file_changes_nothing(int status, string body, string error) => Play.Engine(host =>
    {
        using var server = new LoopbackServer(_ => (status, body));
        var download = new Download("do re");

        download.Fetch(host, server.Url);

        Assert.Equal(("paused", "old", "do re"), (download.Ends, download.Target, download.Partial));
        Assert.Contains(error, host.LogLines);
    });

    [Fact]
    public void Fewer_bytes_than_announced_are_not_complete() => Play.Engine(static _ =>
    {
        var download = new Download("do re");
        download.Receiver.ReceiveContentLength(5);
        // The buffer holds six bytes but only three count. With five on disk that is 8 of 10,
        // hence progress 0.8, and completing two bytes short pauses.
        Assert.True(download.Receiver.ReceiveData(" mi fa"u8.ToArray(), 3));
        download.Receiver.CompleteContent();

        Assert.Equal((10, 0.8f), (download.Size, Assert.Single(download.Progress)));
        Assert.Equal(("paused", "old", "do re mi"), (download.Ends, download.Target, download.Partial));
        Assert.False(download.Receiver.ReceiveData([1], 1));
    });

    [Fact]
    public void A_file_that_cannot_be_moved_into_place_is_an_error() => Play.Engine(static _ =>
    {
        var download = new Download(Song);
        File.Delete(Download.TargetFile);
        // A directory in the target's place makes the final move fail. The finished partial file
        // stays, so nothing has to be fetched again.
        Directory.CreateDirectory(Download.TargetFile);

        download.Receiver.CompleteContent();

        Assert.Equal(("error -3", Song), (download.Ends, download.Partial));
    });

    [Fact]
    public void A_full_disk_ends_the_download_in_one_error_and_keeps_the_old_file()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        Play.Engine(static host =>
        {
            using var server = new LoopbackServer(_ => Serve(Song, 0));
            new FileInfo(Download.PartialFile).Directory!.Create();
            // Every write to this device fails for lack of space. The link must exist before
            // Download is built; its constructor appends an empty text, which writes no bytes.
            File.CreateSymbolicLink(Download.PartialFile, "/dev/full");
            var download = new Download();

            download.Fetch(host, server.Url);

            // Ends joins all reports into one string, so this also proves that no second one
            // followed.
            Assert.Equal(("error -3", "old"), (download.Ends, download.Target));
            Assert.Empty(download.Progress);
        });
    }

    [Fact]
    public void An_empty_piece_pauses_the_download_for_good() => Play.Engine(static host =>
    {
        var download = new Download("do re");

        Assert.False(download.Receiver.ReceiveData([], 0));
        // The download has already paused, so completing it now must add no further report.
        download.Receiver.CompleteContent();

        Assert.Equal(("paused", "old", "do re"), (download.Ends, download.Target, download.Partial));
        Assert.Contains("Songs/a.txt data = null or dataLength = 0", host.LogLines);
    });

    /// <summary>
    /// Gives the first byte asked for, or 0 when there is no Range header, so a plain request
    /// counts as one from the start.
    /// </summary>
    static int StartOf(Received request) => request.Headers.TryGetValue("Range", out var range)
        ? (int)RangeHeaderValue.Parse(range).Ranges.Single().From!
        : 0;

    static Func<HttpResponse, Task> Serve(string file, int from) => response =>
    {
        if (from >= file.Length)
        {
            (response.StatusCode, response.Headers.ContentRange) = (416, $"bytes */{file.Length}");
            return Task.CompletedTask;
        }

        if (from > 0)
            (response.StatusCode, response.Headers.ContentRange) = (206, $"bytes {from}-{file.Length - 1}/{file.Length}");
        response.ContentLength = file.Length - from;
        return response.WriteAsync(file[from..]);
    };

    /// <summary>A receiver whose target holds "old", and what it reports.</summary>
    sealed class Download
    {
        public Download(string onDisk = "")
        {
            new FileInfo(TargetFile).Directory!.Create();
            File.WriteAllText(TargetFile, "old");
            // Appending keeps a partial file left by an earlier Download, which the resumed
            // transfer depends on. The handler is created afterwards, when both files are in
            // place.
            File.AppendAllText(PartialFile, onDisk);
            // The backslash is deliberate input: the handler has to arrive at Songs/a.txt, which
            // its log lines show as well.
            Receiver = new QuixDownloadHandler(App.DataFolder + "/", @"Songs\a.txt");
            Receiver.RegisteReceiveTotalLengthBack((_, size) => Size = size);
            Receiver.RegisteProgressBack((_, progress) => Progress.Add(progress));
            Receiver.RegisteCompleteBack(_ => Ends += "complete");
            Receiver.RegistePauseBack(_ => Ends += "paused");
            Receiver.RegisteErrorBack((_, error, _) => Ends += $"error {error}");
        }

        public static string TargetFile => App.DataFolder + "/Songs/a.txt";
        public static string PartialFile => TargetFile + ".temp";

        public QuixDownloadHandler Receiver { get; }
        public long Size { get; private set; }
        public List<float> Progress { get; } = [];
        public string Ends { get; private set; } = "";
        public string Target => File.ReadAllText(TargetFile);
        public string? Partial => File.Exists(PartialFile) ? File.ReadAllText(PartialFile) : null;

        public void Fetch(TestHost host, string url)
        {
            // The handler needs its request before sending, and the request in turn passes what it
            // receives to the handler.
            var request = Receiver.WebRequest = new HttpDownload(new Uri(url), Receiver);
            request.Send();
            host.UntilAnswered(() => request.IsDone);
        }
    }
}
