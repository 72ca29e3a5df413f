using Zindar.StandIns;

namespace Zindar.Tests.Ads;

public class AdNetworkTests
{
    /// <summary>
    /// Pairs every network with both formats, so each theory using it runs 6 x 2 = 12 cases.
    /// </summary>
    public static MatrixTheoryData<string, AdFormat> Networks =>
        new(["admob", "facebook", "ironsource", "ambry", "applovin", "vungle"], [AdFormat.video, AdFormat.interstitials]);

    [Theory, MemberData(nameof(Networks))]
    public void A_network_loads_shows_rewards_closes_and_loads_again(string network, AdFormat format) => Play.Engine(host =>
    {
        var id = $"{network}-{format}";
        var ads = Start(host, network, format);
        Assert.True(ads.IsReady);

        ads.Show();
        // Readiness goes as soon as the show begins, before the ad has been watched, so one loaded
        // ad cannot be shown twice.
        Assert.False(ads.IsReady);
        host.WatchAd();
        Assert.Equal([$"start {id}", $"seen {id}", $"reward {id}"], ads.Heard());

        // The second show needs a replacement ad, and settling gives the request that follows the
        // close time to finish.
        ads.Settle();
        ads.Show();
        // This pair is the exception: one second into the video its close button is still out of
        // reach, so there is no skip to test and the case ends here.
        if (network == "ironsource" && format == AdFormat.video)
        {
            host.Pass(1);
            Assert.False(host.CanReach(host.Ads.Card!.closeButton));
            return;
        }

        host.SkipAd();
        // Skipping forfeits the reward only for a video. An interstitial reports "reward" even
        // when it is closed early, so the bench's word for it does not mean that the ad was
        // watched to its end.
        var outcome = format == AdFormat.video ? "nothing" : "reward";
        Assert.Equal([$"start {id}", $"seen {id}", $"{outcome} {id}"], ads.Heard());
    });

    [Theory, MemberData(nameof(Networks))]
    public void A_network_without_fill_has_nothing_to_show(string network, AdFormat format) => Play.Engine(host =>
    {
        host.Ads.HasFill = _ => false;
        var ads = Start(host, network, format);

        // An ironsource video without fill leaves no LoadFailed entry, while each of the other
        // eleven combinations logs its own id once.
        var isSilent = network == "ironsource" && format == AdFormat.video;
        Assert.Equal(isSilent ? [] : [$"{network}-{format}"], ads.Logged(AdLogStage.LoadFailed));
        Assert.False(ads.IsReady);
        ads.Show();
        // A show with nothing loaded is still answered, so a caller waiting for the outcome is not
        // left hanging.
        Assert.Equal(["did not find a playable ad dummy"], ads.Heard());
    });

    [Theory]
    [InlineData("admob", "start click seen reward")]
    [InlineData("facebook", "start seen click reward")]
    [InlineData("ironsource", "start click seen reward")]
    [InlineData("applovin", "start click seen reward")]
    [InlineData("vungle", "start seen reward click")]
    public void A_click_is_reported_where_the_network_puts_it(string network, string order) => Play.Engine(host =>
    {
        var ads = Start(host, network, AdFormat.video);
        ads.Show();
        host.Pass(1);
        host.Tap(host.Ads.Card!.linkButton);
        host.WatchAd();
        // Only the first word of each piece of news is compared: "click admob-video" becomes
        // "click", which leaves the order of events and drops the placement.
        Assert.Equal(order.Split(' '), ads.Heard().Select(news => news.Split(' ')[0]));
    });

    [Theory]
    [InlineData("facebook", "unknown")]
    [InlineData("ironsource", "cannot play")]
    [InlineData("ambry", "show fail")]
    public void A_video_that_fails_to_play_is_reported_and_not_requested_again(string network, string error) =>
        Play.Engine(host =>
        {
            var ads = Start(host, network, AdFormat.video);
            // Set after the load has succeeded, so the failure comes from playing the video and
            // not from a lack of fill.
            host.Ads.FailsToPlay = true;
            ads.Show();
            // Leaves time for a new request to complete. The ad still not being ready afterwards
            // is what shows that none was made.
            ads.Settle();
            Assert.Equal([$"{error} {network}-video"], ads.Heard());
            Assert.False(ads.IsReady);
        });

    [Fact]
    public void An_ad_stops_game_time_and_takes_every_touch() => Play.Engine(static host =>
    {
        Start(host, "admob", AdFormat.video).Show();
        // Taken once the ad is up. Ten seconds then pass for the host without moving game time at
        // all.
        var shownAt = Time.Now;
        host.Pass(10);
        Assert.Equal(shownAt, Time.Now);
        // A touch at an arbitrary point counts as being over the UI while the ad is up, which
        // keeps it from the game below. The same point is free again after the ad closes.
        Assert.True(UiEvents.IsOverUi(new(2, 2)));

        host.WatchAd();
        Assert.True(Time.Now > shownAt);
        Assert.False(UiEvents.IsOverUi(new(2, 2)));
    });

    [Fact]
    public void An_expired_video_is_replaced() => Play.Engine(static host =>
    {
        var ads = Start(host, "facebook", AdFormat.video);
        // Only the clock moves here and no frame is run, so the show itself has to notice that the
        // loaded video is too old.
        host.Clock.Advance(StandInAudience.ShelfLife);
        ads.Show();
        Assert.Equal(["did not find a playable ad dummy"], ads.Heard());
        // The caller hears just the general message; the actual reason is found only in the debug
        // log.
        Assert.Contains("because it is not valid", DebugEventLogManager.Instance.GetLogs(AdFormat.video, "DEBUG"));

        // The refused show leads to a fresh load, which needs this time before the next show can
        // succeed.
        ads.Settle();
        ads.Show();
        host.WatchAd();
        Assert.Contains("reward facebook-video", ads.Heard());
    });

    [Fact]
    public void A_show_closed_by_the_watchdog_is_not_closed_again() => Play.Engine(static host =>
    {
        var network = new TardyVungle();
        AdNetworks.Installed = AdNetworks.Installed with { Vungle = network };
        var ads = new AdBench(host).Start("vungle#slow#9");
        ads.Show();
        // This network lets game time run on and does not report its end by itself, so 0.2 seconds
        // are enough for the watchdog to close the show without a reward.
        host.Pass(0.2);
        Assert.Equal(["start slow", "nothing slow"], ads.Heard());

        // The late end says the ad was watched in full, yet only "seen" comes through: the show
        // already has its outcome, and a second one would pay or close twice.
        network.End("slow");
        ads.Settle();
        Assert.Equal(["seen slow"], ads.Heard());
        // A single request stands in the log after both the watchdog's close and the late end.
        Assert.Equal(["slow"], ads.Logged(AdLogStage.DidRequest));
    });

    [Theory, InlineData(true), InlineData(false)]
    public void Test_ads_are_asked_for_only_when_wanted(bool testing) => Play.Engine(host =>
    {
        var networks = AdNetworks.Installed = AdNetworks.Installed with { UsesTestAds = testing };
        var asked = new List<string>();
        // Besides granting fill, this records each id in the form in which it reaches the network.
        host.Ads.HasFill = id =>
        {
            asked.Add(id);
            return true;
        };
        var ads = new AdBench(host).Start("admob#a", "facebook#f", "applovin#z");

        // In test mode only the facebook id gains a prefix, and only on its way to the network.
        // The log checked next still holds the plain "f".
        Assert.Equal(["a", testing ? "VID_HD_9_16_39S_APP_INSTALL#f" : "f", "z"], asked);
        // Sorted, so that the order in which the three loads finish does not matter.
        Assert.Equal(["a", "f", "z"], ads.Logged(AdLogStage.LoadOK).Order());
        Assert.Equal(testing ? ["see log"] : [], ((StandInAudience)networks.Audience).TestDevices);
        Assert.Equal(testing ? "true" : "false", ((StandInApplovin)networks.Applovin).TestAds);
        var order = ((StandInAdmob)networks.Admob).LastOrder!;
        Assert.Equal(testing ? null : false, order.ChildDirected);
        // A test device is 32 upper-case hexadecimal digits. Without test ads it must be null or
        // empty, which the fallback to "" lets one pattern cover.
        Assert.Matches(testing ? "^[0-9A-F]{32}$" : "^$", order.TestDevice ?? "");
    });

    [Fact]
    public void Networks_hear_of_consent_and_of_a_pause() => Play.Engine(static host =>
    {
        new AdBench(host).Start("ironsource#i", "vungle#v", "ambry#a");
        var (iron, vungle) = ((StandInIronSource)AdNetworks.Installed.IronSource, (StandInVungle)AdNetworks.Installed.Vungle);
        var ambry = (StandInAmbry)AdNetworks.Installed.Ambry;
        Assert.Equal((true, "1.0", "true"), (iron.Consent, vungle.ConsentVersion, ambry.Declared[("gdpr", "consent")]));

        GameLoop.SetPaused(true);
        // The pause is set on the game loop and not on the networks, so this checks that it is
        // passed on, and the lines below that resuming is too.
        Assert.True(iron.Paused && vungle.IsPaused);
        GameLoop.SetPaused(false);
        Assert.False(iron.Paused || vungle.IsPaused);
    });

    [Fact]
    public void Networks_without_a_key_or_an_integration_say_so_and_load_nothing() => Play.Engine(static host =>
    {
        var model = AdBench.Model("admob#a", "applovin#z", "vungle#v", "sen#s");
        // One chained assignment blanks three keys before the start. The fourth network, sen,
        // keeps its settings, so it fails for want of an integration instead.
        model.SDKs.admob!.app_id = model.SDKs.applovin!.app_id = model.SDKs.vungle!.app_id = "";
        var ads = new AdBench(host).Start(model);

        Assert.Empty(ads.Logged(AdLogStage.DidRequest));
        Assert.Contains("【PavaAdLog:admob: videoSDK】:app id is empty", host.LogLines);
        Assert.Contains("【PavaAdLog:applovin: videoSDK】:app key is empty", host.LogLines);
        Assert.Contains("sen Video is not integrated!!! If you intend it, just ignore this error log", host.LogLines);
    });

    [Fact]
    public void Loads_wait_once_each_for_their_network_to_start() => Play.Engine(static host =>
    {
        var ads = new AdBench(host, AdFormat.interstitials).Start("facebook#one", "facebook#two");
        // Repeats the same request while the network is still down, which would queue each load
        // twice if waiting were not limited to once.
        ads.Start("facebook#one", "facebook#two");
        Assert.Empty(ads.Logged(AdLogStage.DidRequest));

        // A video configuration brings the network up and so releases the waiting interstitials.
        // Two starts with the same two placements end in one load, that of the first.
        new AdBench(host).Start("facebook#video");
        Assert.Equal(["one"], ads.Logged(AdLogStage.LoadOK));
    });

    [Fact]
    public void A_faulty_callback_does_not_stop_those_behind_it() => Play.Engine(static host =>
    {
        var ran = new List<int>();
        // The dispatcher is activated on the test's own thread, before anything is queued from
        // elsewhere.
        PavaAmbryAdsMainThreadDispatcher.Instance.Active();
        PlaceholderPlayer.OffThread(() =>
        {
            PavaAmbryAdsMainThreadDispatcher.Enqueue(() => throw new InvalidOperationException());
            PavaAmbryAdsMainThreadDispatcher.Enqueue(() => ran.Add(Environment.CurrentManagedThreadId));
        });

        // One step runs both callbacks: the first one's exception surfaces as the single fault,
        // and the second still gets its turn.
        Assert.Single(host.CatchFaults(() => host.Step()));
        // Matching thread ids prove that the callback ran on the stepping thread and not on the
        // one that queued it.
        Assert.Equal([Environment.CurrentManagedThreadId], ran);
    });

    /// <summary>
    /// Starts a bench with one placement whose id names its network and format, such as
    /// "admob-video". The trailing 9 is its cap, set above the number of shows that any test here
    /// makes.
    /// </summary>
    static AdBench Start(TestHost host, string network, AdFormat format)
    {
        // Only a video configuration starts the Audience Network adapter.
        if (network == "facebook" && format != AdFormat.video)
            new AdBench(host).Start("facebook");
        return new AdBench(host, format).Start($"{network}#{network}-{format}#9");
    }

    /// <summary>Starts an ad without stopping game time, and reports its end only when told to.</summary>
    sealed class TardyVungle : IVungleNetwork
    {
        /// <summary>
        /// True from a load until the next show. Nothing here reloads by itself, so it stays false
        /// until Load is called again.
        /// </summary>
        bool hasAd;

        public event Action? Started;
        public event Action<string, bool>? PlayableChanged;
        public event Action<string>? AdBegan;
        public event Action<string, VungleViewing>? AdEnded;

        public void Start(string appId) => Started?.Invoke();
        /// <summary>
        /// The flag is set while the arguments are evaluated, so a handler that asks HasAd already
        /// gets true. With no subscriber the conditional call skips its arguments, and the flag
        /// stays as it was.
        /// </summary>
        public void Load(string placementId) => PlayableChanged?.Invoke(placementId, hasAd = true);
        public bool HasAd(string placementId) => hasAd;
        public void End(string placementId) => AdEnded?.Invoke(placementId, new(WatchedToEnd: true, Clicked: false));
        public void GiveConsent(string messageVersion) { }
        public void Pause() { }
        public void Resume() { }

        public void Show(string placementId)
        {
            // Cleared before the event, so that a handler asking HasAd during the start is told
            // that the ad is used up.
            hasAd = false;
            AdBegan?.Invoke(placementId);
        }
    }
}
