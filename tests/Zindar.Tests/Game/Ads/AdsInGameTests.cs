/*
 * Plays ads as the game meets them: the video flow of a screen, the loading at boot under another
 * remote configuration, and the events sent to a collector. VideoFlow builds the flow with
 * callbacks that write to a list, and the tests then watch, skip or withhold the ad and read that
 * list. The event tests install a scripted server first, run a bench, let 65 seconds pass and only
 * then read the uploaded batches.
 */
using Zindar.Content;
using Zindar.Tests.Services;

namespace Zindar.Tests.Ads;

public class AdsInGameTests
{
    [Fact]
    public void Out_of_the_box_videos_reward_only_when_watched_and_nothing_interrupts() => Play.Fresh(static game =>
    {
        var (flow, outcomes) = VideoFlow(game);
        Assert.False(PavaInterstitialHelper.Instance.IsInterstitialReady("anywhere"));

        // The skip sits between two watched videos, so the last round also shows that a refused
        // reward does not block the next one.
        foreach (var sitThrough in new Action[] { game.WatchAd, game.SkipAd, game.WatchAd })
        {
            flow.WatchVideo();
            sitThrough();
        }

        Assert.Equal(["True", "False", "True"], outcomes);
        Assert.Null(Scene.Find<Waiting>());
    });

    [Fact]
    public void With_no_fill_the_player_gets_the_wait_then_the_toast() => Play.Engine(static game =>
    {
        // Set before booting, so that no video is loaded by the time the flow asks for one.
        game.Ads.HasFill = _ => false;
        game.Boot();
        var (flow, outcomes) = VideoFlow(game);

        flow.WatchVideo();
        // The waiting window is still up after 2.5 seconds and gone after 3.5, so the wait ends
        // somewhere in between.
        game.Pass(2.5);
        Assert.NotNull(Scene.Find<Waiting>());
        game.Pass(1);
        Assert.Null(Scene.Find<Waiting>());
        Assert.Equal(1, flow.m_Toast.Alpha);
        Assert.Equal(["no video"], outcomes);
    });

    [Theory, InlineData(AdFormat.video), InlineData(AdFormat.interstitials)]
    public void The_second_configuration_loads_from_every_network(AdFormat format) => Play.Engine(game =>
    {
        // The choice of configuration has to be in place before the boot that loads it.
        ServiceSettings.Current = new() { RemoteConfig = "every-ad" };
        // This bench is never started. It only gives access to the log for the format, while the
        // game's own boot does the loading.
        var ads = new AdBench(game, format);
        game.Boot();
        game.Pass(2);
        // Repeated loads of one placement count once, so six means six different placements.
        Assert.Equal(6, ads.Logged(AdLogStage.LoadOK).Distinct().Count());
    });

    [Fact]
    public void Every_step_of_a_show_reaches_the_collector() => Play.Engine(static host =>
    {
        var collector = ScriptedServer.ForEvents();
        QeltEventTracker.Instance.ConfigCommonData(new());
        host.Ads.HasFill = id => id != "empty";
        var model = AdBench.Model("admob#empty", "admob#unit-12345");
        model.internalEventPercentage = 100;
        new AdBench(host).Start(model).Show();
        host.SkipAd();
        // Events arrive in batched uploads, so the requests are read only after this wait.
        host.Pass(65);

        // Flattens all the batches and groups the records by event name. A name that was never
        // sent gives an empty group, and so an empty string from Fields.
        var records = collector.Requests.SelectMany(upload => upload.Batch()["events"]!.AsArray())
            .ToLookup(record => (string)record!["event_name"]!);
        // Joins the wanted fields of all records with that name, in order of arrival. A second
        // record would lengthen the text and fail the comparison.
        string Fields(string name, params string[] fields) =>
            string.Join(' ', records[name].SelectMany(record => fields.Select(field => record![field])));
        // Ids are cut to their last five characters: "unit-12345" becomes "12345", while "empty"
        // is just long enough to stay whole.
        Assert.Equal("[admob-~empty], [admob-~12345], ", Fields("scan", "request_ids"));
        Assert.Equal("1 no fill", Fields("fill_failed", "placement_order", "error_message"));
        // The filled placement is second in the configuration, yet it is the first fill since
        // launch.
        Assert.Equal("2 1", Fields("fill", "placement_order", "fillth_since_launch"));
        Assert.Equal("bench ok", Fields("try_play", "place", "try_play_result"));
        Assert.Equal("admob bench false", Fields("video_imp", "ad_platform", "place", "received_reward"));
        Assert.Equal("no reward", Fields("close", "error_message"));
        Assert.Equal((2, 1), (records["mediation_request"].Count(), records["mediation_fill"].Count()));
    });

    [Fact]
    public void A_placement_that_is_never_loaded_still_keeps_its_place_in_the_order() => Play.Engine(static host =>
    {
        var collector = ScriptedServer.ForEvents();
        QeltEventTracker.Instance.ConfigCommonData(new());
        var model = AdBench.Model("facebook#first", "fyber#second", "admob#third", "applovin#fourth");
        model.internalEventPercentage = 100;
        new AdBench(host).Start(model);
        host.Pass(65);

        var requests = collector.Requests.SelectMany(upload => upload.Batch()["events"]!.AsArray())
            .Where(record => (string?)record!["event_name"] == "request")
            .Select(record => $"{record!["placement_id"]} {record["placement_order"]}");
        // No request is sent for "second", but its number stays taken. The next placement is
        // therefore 3, and positions can be compared with the configuration.
        Assert.Equal(["first 1", "third 3", "fourth 4"], requests);
    });

    /// <summary>A screen's video flow, once the first seconds in which it ignores requests have passed.</summary>
    static (WendalWatchVideoProcessControl, List<string>) VideoFlow(TestHost game)
    {
        var outcomes = new List<string>();
        // The flow opens its waiting window by name, so the screen must be registered under that
        // name before a video is requested.
        Ui.RegisterScreen(nameof(Waiting), () => Ui.Screen<Waiting>(_ => []));
        var flow = Ui.Group().Add(new WendalWatchVideoProcessControl
        {
            m_Toast = Ui.Group().Fader(),
            VideoLoadingViewName = nameof(Waiting),
            WatchVideoCallback = rewarded => outcomes.Add(rewarded.ToString()),
            StillNoVideoAfterWaiting = () => outcomes.Add("no video"),
        });
        game.Pass(3.5);
        return (flow, outcomes);
    }

    /// <summary>
    /// Has no content of its own; its presence in the scene is what tells the tests that the flow
    /// is waiting.
    /// </summary>
    sealed class Waiting : WindowViewController;
}
