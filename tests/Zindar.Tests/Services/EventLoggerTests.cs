/*
 * Checks where a logged event ends up: in the log, with the embedding host, with the analytics
 * service or on the social platform. The fakes Social and Analytics write into the same list as
 * EmbeddingHost, so one comparison covers who heard an event, in what wording and in which order.
 * Other scenarios read the host's log lines instead. Fakes are put in place before the first
 * event, as later ones would miss it.
 */
namespace Zindar.Tests.Services;

public class EventLoggerTests
{
    static EventLogger Events => EventLogger.Instance;

    [Fact]
    public void Events_reach_the_host_first_and_the_analytics_service_second() => Play.Engine(_ =>
    {
        var native = new EmbeddingHost();
        UmengEventLogger.Service = new Analytics(native.Heard);
        SetUp.With(config => config.IOSEventLoggerType = true);
        // Whatever the setup has already sent is dropped, so the list holds just what the calls
        // below cause.
        native.Heard.Clear();

        Events.LogEvent("open_shop", "", "");
        Events.calEvent("stars", new() { ["a"] = "1", ["b"] = "2" }, 3);
        Events.OnGameUse("sb_save_me", 1, 1);
        Events.OnGameBonus(5, 2, 0, null);
        Events.OnStartGameLevel("zindar_level_1");
        // The two logged events appear twice, first from the host and then from the service.
        // Several attributes are joined for the host, a and b to "a_b", 1 and 2 to "1_2", but stay
        // two attributes for the service. Item use and the coin bonus reach the service alone, and
        // the start of a level reaches neither.
        Assert.Equal(
        [
            """ambry_log_event {"key":"","value":"","event_name":"open_shop"}""", "open_shop bare",
            """ambry_cal_event {"key":"a_b","value":"1_2","count":3,"event_name":"stars"}""", "stars 2 attributes, 3",
            "used sb_save_me", "bonus of 5 coins",
        ], native.Heard);
    });

    /// <summary>
    /// In the first run two calls with the same key give one line; in the second run, on the same
    /// folder, they give none. The first run has no call to host.Quit, so the key must be stored
    /// when the event is logged and not at the end.
    /// </summary>
    [Fact]
    public void A_once_key_lets_an_event_through_once_even_across_a_crash()
    {
        using var save = new SaveFolder();
        foreach (var expected in (int[])[1, 0])
        {
            Play.Engine(save, host =>
            {
                Events.LogEvent("guide_path", "result", "go", "fe_guide_path_go");
                Events.LogEvent("guide_path", "result", "go", "fe_guide_path_go");
                Assert.Equal(
                    expected, host.LogLines.Count(line => line == "EventLogger: guide_path, key:result, value:go"));
            });
        }
    }

    [Fact]
    public void Ad_events_carry_the_user_type() => Play.Engine(host =>
    {
        Events.LogWatchVideo("net", "id", "revive");
        // The video above was logged before the type was set and so says "unknown"; with "m2" the
        // later ad events say "money_user".
        PavaUserInfoCache.Instance.CurrentUser.ut = "m2";
        Events.LogInterstitialDidImpression("pause", "key", "id", "net");
        // One click makes two lines, one with the key and one with the id, so four calls give five
        // lines in all.
        Events.LogClickNativeAd("net", "home", "key", "id");
        Events.LogVideoStatus("revive", true);
        Assert.Equal(
        [
            "EventLogger: watch_video, key:unknown-keyinfo, value:revive_net_id",
            "EventLogger: interstitial_register, key:money_user-idinfo, value:pause_id_net",
            "EventLogger: native_ad_action, key:money_user_keyinfo, value:click_home_key_net",
            "EventLogger: native_ad_action, key:money_user_idinfo, value:click_home_id_net",
            "EventLogger: video_states, key:resultinfo, value:revive_1",
        ], host.LogLines);
    });

    [Theory]
    [InlineData(true, "watch_video_")]
    [InlineData(false, """ambry_ad_campaign_support_event {"event_name":"watch_video_"}""")]
    public void Milestones_go_to_the_social_platform_or_else_to_the_host(bool hasPlatform, string report) =>
        Play.Engine(host =>
    {
        // The host is created in both cases. With a platform present, a report sent to both would
        // show up as a second kind of line in the shared list.
        var heard = new EmbeddingHost().Heard;
        FacebookInit.Platform = hasPlatform ? new Social(heard) : null;
        var reportsSoFar = new List<int>();
        for (var video = 1; video <= 6; video++)
        {
            Events.LogWatchVideo("net", "id", "revive");
            host.Step();
            // The count after each video shows which ones are milestones: it grows at videos 1, 2,
            // 3 and 5, and stands still at 4 and 6.
            reportsSoFar.Add(heard.Count);
        }
        Assert.Equal([1, 2, 3, 3, 4, 4], reportsSoFar);
        Assert.Equal(report, Assert.Single(heard.Distinct()));
    });

    /// <summary>
    /// Being ready from the start, it can take reports at once, without the callbacks of Start.
    /// </summary>
    sealed class Social(List<string> heard) : ISocialPlatform
    {
        public bool IsReady => true;
        public void Start(string appId, string locale, Action<bool> gameShown, Action finished) { }
        public void ReportAppOpened() { }
        public void FetchInstallLink(Action<string?> answer) { }
        public void ReportEvent(string name) => heard.Add(name);
    }

    /// <summary>
    /// Each report leaves a line of its own kind, so an unexpected one breaks the comparison. Start
    /// and SetLogging leave none, because they belong to the setup.
    /// </summary>
    sealed class Analytics(List<string> heard) : IAnalyticsService
    {
        public void Start(string? appKey, string? channel) { }
        public void SetLogging(bool enabled) { }

        public void Report(string eventName, IReadOnlyDictionary<string, string>? attributes) =>
            heard.Add(eventName + (attributes is null ? " bare" : ""));

        public void ReportCount(string eventName, IReadOnlyDictionary<string, string>? attributes, int number) =>
            heard.Add($"{eventName} {attributes?.Count} attributes, {number}");

        public void ReportItemBought(string item, int number, double price) => heard.Add("bought " + item);
        public void ReportItemUsed(string item, int number, double price) => heard.Add("used " + item);
        public void ReportPayment(double money, double coins, int source) => heard.Add("paid");
        public void ReportItemBonus(string item, int number, double price, int trigger) => heard.Add("bonus of " + item);
        public void ReportCoinBonus(double coins, int trigger) => heard.Add($"bonus of {coins} coins");
    }
}
