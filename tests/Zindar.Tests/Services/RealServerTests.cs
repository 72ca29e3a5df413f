/*
 * Runs the game's network code over real sockets against LoopbackServer, from sign-in and event
 * upload to the ways a connection can fail. Configure points both the game server and the
 * collector at one address, so it must run before the setup or the login. Answer then tells the
 * two apart by path and checks the signature of the rest. Network answers come in real time, so
 * scenarios wait with UntilAnswered and not for a fixed number of frames. Scenarios with a
 * SaveFolder also look at what the game keeps on disk.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;

namespace Zindar.Tests.Services;

/// <summary>The game against a web server that knows only the protocol.</summary>
public class RealServerTests
{
    /// <summary>
    /// The game signs with this salt and Answer checks with it; a mismatch ends in 403 and no
    /// sign-in.
    /// </summary>
    const string Salt = "QZX";
    /// <summary>
    /// Uploads are unreadable without this key, so tests pass it to Batch to get at the events.
    /// </summary>
    const string Key = "0123456789abcdef";

    [Fact]
    public void The_game_signs_in_and_uploads_its_events() => Play.Engine(host =>
    {
        using var server = new LoopbackServer(Healthy);
        // This backend gives fixed device values, which the expected login below repeats one by
        // one.
        PavaDeviceCommonInfoFetcher.Backend = new DeviceCommonInfoAmbryEditor();
        Configure(server.Url);
        GameSetup.StartSetup();
        host.UntilAnswered(() => PavaUserInfoCache.Instance.is_login);

        var login = Assert.Single(server.Requests, request => request.Path == "/user/no_user_id");
        Assert.Equal("application/json", login.Headers["Content-Type"]);
        Assert.Equal(("Desktop_Zindar", App.Version), (login.Headers["Client-Name"], login.Headers["Client-Version"]));
        var expected = JsonNode.Parse($$"""
            {
              "client_name": "Desktop_Zindar", "client_version": "{{App.Version}}", "timestamp": 1772445600000,
              "action": "sign_in",
              "user": {
                "name": "test_user", "country_code": "US", "timezone": 8, "category": "Organic", "media_source": "",
                "af_channel": "", "campaign_id": "", "ut": null,
                "custom_group": "{{PavaDeviceCommonInfoFetcher.UmengChannelString()}}"
              },
              "device_info": {
                "device_id": "5f3a9c0e7b1d2468", "advertise_id": "0b7e1c52-4d9a-4f36-8e21-6a5c3d90f7b4",
                "localizedModel": "iPhone", "device_model": "Test device", "os_TypeVersion": "11.2", "needWuPower": "NO",
                "platform": "Android", "message_name": null
              },
              "login_info": {
                "country_code": "US", "device_id": "5f3a9c0e7b1d2468", "device_model": "Test device",
                "network_type": "ReachableViaLocalAreaNetwork", "network_config": "Without_NetHelper", "carrier": null,
                "os_TypeVersion": "11.2"
              }
            }
            """)!;
        // Comparing the text and not the nodes also fixes the order of the members and tells the
        // number 8 from the text "8".
        Assert.Equal(expected.ToJsonString(), login.Json.ToJsonString());
        // The 7 comes from Healthy's configuration, so the reply was not only accepted but also
        // applied.
        Assert.Equal(7, PavaConfigCache.Instance.RemoteConfig.misc_config.free_stars);

        for (var level = 1; level <= 4; level++)
            ZindarEventsManager.LogClickHomePlay(level, "列表");
        // The upload goes on outside the game's frames, so its arrival has to be waited for.
        host.UntilAnswered(() => server.Requests.Any(IsBehaviour));

        var upload = server.Requests.Single(IsBehaviour);
        Assert.Equal("application/json", upload.Headers["Content-Type"]);
        var batch = upload.Batch(Key);
        // Joining the names checks the complete set and its order at once; an added, missing or
        // moved member fails.
        Assert.Equal(
            "ad_sdk_version country bundle_id app_name platform app_version os_version wifi country_code user_id " +
            "customer_user_id user_group device_type idfv idfa android_id gaid session init_time time events",
            string.Join(' ', batch.AsObject().Select(member => member.Key)));
        // The session joins the user's name and the time in seconds: the login's timestamp
        // 1772445600000 in milliseconds becomes 1772445600.
        Assert.Equal(["u1", "NZ", "android", "", "test_user_1772445600"],
            new[] { "user_id", "country", "platform", "idfa", "session" }.Select(name => (string?)batch[name]));
        // Index 3 is the fourth click, and its local id is 4 because the ids count from 1. The
        // default JSON options would write the two Chinese characters as escapes, so the game's
        // own options are used.
        Assert.Equal(
            """{"event_name":"click_home_play","time":"2026-03-02T10:00:00.000Z","custom_local_event_id":4,"level":4,"type":"列表"}""",
            batch["events"]![3]!.ToJsonString(GameJson.Options));
    });

    [Fact]
    public void No_network_key_reaches_the_collector_or_the_data_folder()
    {
        // The keys differ, so a leak from the video or from the interstitial configuration is
        // caught separately.
        string[] secrets = ["video-key-0123", "interstitial-key-4567"];
        var config = $$"""
            {
              "video_config": {
                "sdk_config": { "admob": { "app_id": "video-app", "api_key": "{{secrets[0]}}" } },
                "placement_config": { "global": ["admob#unit-1"] }
              },
              "interstitial_ads_config": {
                "sdk_config": { "admob": { "app_id": "interstitial-app", "api_key": "{{secrets[1]}}" } },
                "placement_config": { "global": ["admob#unit-2"] }
              },
              "misc_config": { "ad_sdk_event_percentage": 100 }
            }
            """;
        using var save = new SaveFolder();
        // This reads the folder afresh at each call, so the scenario can compare the state before
        // and after the uploads.
        string[] DataFolder() =>
            [.. Directory.GetFiles(save.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText)];
        Play.Engine(save, host =>
        {
            // The server's handler reads this flag while the scenario changes it, hence the
            // Volatile calls on both sides.
            var collectorUp = false;
            using var server = new LoopbackServer(request => request.Path.StartsWith("/v2//")
                && !Volatile.Read(ref collectorUp) ? (503, "{}") : Answer(request, config));
            Configure(server.Url);
            GameSetup.StartSetup();
            host.UntilAnswered(() => PavaUserInfoCache.Instance.is_login);
            host.Pass(2);

            // Going to the background keeps every batch, while the collector turns uploads away.
            GameLoop.SetPaused(true);
            // Without this check the search of the folder could pass just because nothing had been
            // saved.
            Assert.Contains("launch", TrackerTests.Saved<QeltAdSDKInternalEventModel>());
            // The files are read now, while the refused batches are still on disk; a later upload
            // may remove them.
            var saved = DataFolder();

            // A failed upload holds the next ones back for a while.
            Volatile.Write(ref collectorUp, true);
            GameLoop.SetPaused(false);
            host.Pass(61);
            GameLoop.SetPaused(true);
            host.UntilAnswered(() => server.Requests.Any(request => request.Target == "/v2//in-app-ad"));

            // Batches are opened with the key first, since a secret inside an unopened one would
            // not be found by a text search.
            var posted = server.Requests.Select(request =>
                request.Path.StartsWith("/v2//") ? request.Batch(Key).ToJsonString() : request.Body).ToList();
            string[] texts = [.. posted, .. saved, .. DataFolder(), .. host.LogLines];
            foreach (var secret in secrets)
                Assert.DoesNotContain(texts, text => text.Contains(secret));
            // Finding the masked record shows that the configuration really was sent. Otherwise
            // the search above would also pass if no event had mentioned it.
            var launch = posted.SelectMany(text => JsonNode.Parse(text)?["events"]?.AsArray() ?? [])
                .First(record => record!["ad_config"] is not null)!;
            // The key's place holds "***" while app_id stays readable. The configuration is itself
            // JSON text within a string, hence the cast before the search.
            Assert.Contains("\"app_id\":\"video-app\",\"api_key\":\"***\"", (string)launch["ad_config"]!);
        });
    }

    /// <summary>
    /// The first run plays a level and logs five events while the server is in trouble, then quits.
    /// The second run uses the same folder and a healthy server, which must receive those events.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("500")]
    [InlineData("garbage")]
    public void A_broken_server_holds_nothing_up_and_gets_the_events_after_a_restart(string trouble)
    {
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            // A null body means that no answer is ever sent. The last arm serves "garbage", a
            // success code with a body that is not JSON; for "down" the game is sent to the closed
            // port and this server stays idle.
            using var server = new LoopbackServer(_ => trouble switch
            {
                "slow" => (200, null),
                "500" => (500, "{}"),
                _ => (200, "<html>\u0001 Welcome to the hotel"),
            });
            using var closedPort = ClosedPort(out var nobody);
            Configure(trouble == "down" ? nobody : server.Url);

            // However busy this machine is, the slow server's silence must outlast the scenario.
            _ = (NetworkManager.Instance, QeltEventNetworkManager.Instance);
            // The new limit is set after both network managers exist; keep this order. The copy
            // changes the request time-out and leaves the other limits as they were.
            Http.Limits = Http.Limits with { RequestTimeout = TimeSpan.FromMinutes(2) };
            var failed = false;
            PavaAppLaunchControl.Instance.LoginFailed += () => failed = true;
            host.Boot();
            host.StartLevel(1);
            for (var level = 1; level <= 5; level++)
                ZindarEventsManager.LogEnterSettingPage(level, "before the restart");

            // The slow server never answers, so frames that waited for it would not end before the login's time-out.
            host.Pass(2);
            // A slow server gives no outcome to wait for, so the arrival of three requests is
            // taken as the sign that the game did try.
            host.UntilAnswered(() => trouble == "slow" ? server.Requests.Count >= 3 : failed);
            Assert.Equal(trouble != "slow", failed);
            // Failed or still waiting, the login must not have kept the player out of the level.
            Assert.Equal(
                (false, GameState.Gameplay), (PavaUserInfoCache.Instance.is_login, QuixWorld.Instance.gameState));
            // The second run has nothing but the save folder to learn these events from, so they
            // must be on disk once the game has quit.
            host.Quit();
        });

        Play.Engine(save, host =>
        {
            using var server = new LoopbackServer(Healthy);
            Configure(server.Url);
            GameSetup.StartSetup();
            // Events leave the saved store when they have been delivered, so two empty stores mean
            // that the uploads are through.
            host.UntilAnswered(() => !TrackerTests.Saved<QeltBehaviorEventModel>()
                .Any() && !TrackerTests.Saved<QeltMonetizationEventModel>().Any());

            var delivered =
                server.Requests.Where(IsBehaviour).SelectMany(upload => upload.Batch(Key)["events"]!.AsArray());
            // Sorting allows the events to arrive in any order or batch, while the exact list
            // still catches one that is lost or sent twice.
            Assert.Equal([1, 2, 3, 4, 5],
                delivered.Where(record => (string?)record!["from"] == "before the restart")
                    .Select(record => (int)record!["level"]!).Order());
            Assert.Contains(server.Requests, request =>
                request.Target == "/v2//in-app-liquidate" && Received.EventNames(request.Batch(Key))
                    .Contains("first_launch"));
        });
    }

    /// <summary>
    /// Each row causes one kind of failure and names the start of its report. Code 0 stands in all
    /// rows where no HTTP answer came; only the server's 500 brings a code and its body, "on fire".
    /// </summary>
    [Theory]
    [InlineData("500", "Req State:Error, Code:500, msg:Internal Server Error:on fire")]
    [InlineData("silent", "Req State:TimedOut, Code:0, msg:Processing the request Timed Out!")]
    [InlineData("no handshake", "Req State:ConnectionTimedOut, Code:0, msg:Connection Timed Out!")]
    [InlineData("aborted", "Req State:Aborted, Code:0, msg:Request Aborted!")]
    [InlineData("down", "Req State:Error, Code:0, msg:")]
    [InlineData("plain and remote", "Req State:Error, Code:0, msg:Plain HTTP is for this machine only.")]
    public void Each_way_of_failing_is_reported_once(string trouble, string report) => Play.Engine(host =>
    {
        using var server = new LoopbackServer(_ => trouble == "500" ? (500, "on fire") : (200, null));
        using var port = ClosedPort(out var portUrl);
        if (trouble == "no handshake")
            port.Listen();
        var url = trouble switch
        {
            "down" => portUrl,
            "no handshake" => portUrl.Replace("http:", "https:"),
            "plain and remote" => "http://server.example",
            _ => server.Url,
        };

        var sender = NetworkManager.Instance;
        if (trouble is "silent" or "no handshake")
            Http.Limits =
                Http.Limits with { RequestTimeout = TimeSpan.FromSeconds(3), ConnectTimeout = TimeSpan.FromSeconds(3) };
        var outcomes = new List<string>();
        // Success and failure go into the same list, so an unexpected success also counts as an
        // outcome and fails the comparison.
        sender.Get(new Uri(url), outcomes.Add,
            (state, code, message) => outcomes.Add(new NetworkError(state, code, message).ToString()));
        if (trouble == "aborted")
            sender.AbortAll();

        host.UntilAnswered(() => outcomes.Count > 0);
        // Further frames give a second report the chance to turn up, which Single would then
        // reject.
        host.Step(5);
        Assert.StartsWith(report, Assert.Single(outcomes));
    });

    [Fact]
    public void A_server_whose_certificate_nobody_vouches_for_is_told_nothing() => Play.Engine(host =>
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The name fits the address and today lies within the dates, which leaves the missing
        // trust as the reason to refuse. The dates follow the real clock, as the TLS check does.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var server = new LoopbackServer(Healthy, certificate);
        Configure(server.Url);
        Client.SetClientName("Test_Zindar");

        string? outcome = null;
        Client.Login(_ => outcome = "signed in", (_, _, message) => outcome = message);
        host.UntilAnswered(() => outcome is not null);
        Assert.Contains("SSL", outcome);
        // The handshake fails before any HTTP is sent, so the server has no request to show, and
        // with it no user or device data.
        Assert.Empty(server.Requests);
    });

    static (int, string?) Healthy(Received request) => Answer(request, """{"misc_config":{"free_stars":7}}""");

    /// <param name="config">The remote configuration that a sign-in gets.</param>
    static (int, string?) Answer(Received request, string config) =>
        request.Path.StartsWith("/v2//") ? (200, """{"status":0}""")
        : request.IsSignedWith(Salt) ? (200, SetUp.LoginReply(config: config))
        : (403, "bad signature");

    static bool IsBehaviour(Received request) => request.Target == "/v2//in-app-behavior";

    /// <summary>
    /// The server address gets a closing slash and the collector address none; the tests expect
    /// upload paths such as "/v2//in-app-behavior" from this form.
    /// </summary>
    static void Configure(string url) =>
        ServiceSettings.Current =
            new() { ServerUrl = url + "/", CollectorUrl = url, SigningSalt = Salt, CollectorKey = Key };

    /// <summary>A port that is ours, so that no other test's server takes it, but where nobody listens.</summary>
    static Socket ClosedPort(out string url)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, so the address can be read only after Bind. The
        // caller owns the socket and has to keep it open while the address is in use.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        url = $"http://{socket.LocalEndPoint}";
        return socket;
    }
}
