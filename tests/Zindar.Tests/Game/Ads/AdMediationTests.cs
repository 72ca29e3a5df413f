namespace Zindar.Tests.Ads;

public class AdMediationTests
{
    [Fact]
    public void Ready_means_that_an_ad_is_held() => Play.Engine(static host =>
    {
        var ads = new AdBench(host);
        var updates = new List<bool>();
        PavaVideoAdHelper.Instance.AddVideoStatusUpdatingObserver((_, isReady) => updates.Add(isReady));
        Assert.False(ads.IsReady);

        ads.Start("admob#a#1").Start("admob#a#1");
        Assert.True(ads.IsReady);
        Assert.False(PavaInterstitialHelper.Instance.IsInterstitialReady("anywhere"));

        // The cap of 1 is used up by this show, so no new ad is held even after Settle has given a
        // load its time.
        ads.Show();
        host.WatchAd();
        ads.Settle();
        Assert.False(ads.IsReady);
        Assert.Equal([false, true, true, false], updates);
    });

    [Fact]
    public void A_round_loads_network_by_network_as_many_as_each_has_room_for() => Play.Engine(static host =>
    {
        var model = AdBench.Model(
            "facebook#f1", "admob#a1", "applovin#z1", "facebook#f2", "admob#a2", "applovin#z2", "facebook#f3");
        // The limits must be set before Start, which begins the loads. Facebook asks for two
        // placements before admob has its turn, while admob and applovin ask for one each although
        // their limit is 2 as well.
        foreach (var sdk in new[] { model.SDKs.facebook!, model.SDKs.admob!, model.SDKs.applovin! })
            sdk.max_concurrent_placement_number = 2;

        Assert.Equal(["f1", "f2", "a1", "z1"], new AdBench(host).Start(model).Logged(AdLogStage.DidRequest));
    });

    [Fact]
    public void A_failed_load_gives_the_next_placement_its_turn_and_shows_follow_the_configured_order() =>
        Play.Engine(static host =>
        {
            host.Ads.HasFill = id => id != "empty";
            var ads = new AdBench(host).Start("admob#empty", "admob#second", "applovin#third");
            // The third placement loads first, because the second waits for the empty one to fail.
            // The show still picks the second, which stands earlier in the configuration.
            Assert.Equal(["third", "second"], ads.Logged(AdLogStage.LoadOK));

            ads.Show();
            host.WatchAd();
            Assert.Equal("start second", ads.Heard()[0]);
        });

    [Fact]
    public void A_stale_ad_is_dropped_for_the_next_one() => Play.Engine(static host =>
    {
        var ads = new AdBench(host).Start("facebook#stale", "admob#fresh");
        // Start has loaded both ads, so both grow a day older, yet only the facebook one is passed
        // over.
        host.Clock.Advance(TimeSpan.FromDays(1));
        ads.Show();
        host.WatchAd();
        Assert.Equal(["start fresh", "seen fresh", "reward fresh"], ads.Heard());
    });

    [Fact]
    public void A_second_show_is_refused_while_the_first_plays() => Play.Engine(static host =>
    {
        var ads = new AdBench(host).Start("admob#a", "applovin#z");
        ads.Show();
        ads.Show();
        // The refusal is all that is heard so far, as the first ad reports its start later. The
        // bench writes the error where "start" would stand.
        Assert.Equal(["already a playing ad dummy"], ads.Heard());
        host.WatchAd();
        // One watched ad leaves no card, so the refused show was not queued; the applovin ad is
        // still held, which keeps the format ready.
        Assert.Null(host.Ads.Card);
        Assert.True(ads.IsReady);
    });

    /// <summary>
    /// An x is a failed load and a dot a good one. Five failures in a row shut a placement off, and
    /// so do fifteen in all: a success ends the run but not the total, so 4 + 4 + 4 + 2 = 14 only
    /// rests it.
    /// </summary>
    [Theory]
    [InlineData("xxxx", PlacementIDState.CalmDown)]
    [InlineData("xxxxx", PlacementIDState.Disable)]
    [InlineData("xxxx.xxxx.xxxx.xx", PlacementIDState.CalmDown)]
    [InlineData("xxxx.xxxx.xxxx.xxx", PlacementIDState.Disable)]
    public void Failures_rest_a_placement_and_then_shut_it_off(string loads, PlacementIDState expected) => Play.Engine(host =>
    {
        var book = new PavaMonetizationAdsRequestState();
        foreach (var load in loads)
            book.OnFinishRequest(AdFormat.video, AdPlatform.admob, "a", success: load == '.');

        // The readings at 89 and 91 seconds enclose the end of the rest; a placement that is shut
        // off stays so.
        host.Pass(89);
        Assert.Equal(expected, book.State(AdFormat.video, AdPlatform.admob, "a"));
        host.Pass(2);
        Assert.Equal(
            expected == PlacementIDState.CalmDown ? PlacementIDState.Idle : expected,
            book.State(AdFormat.video, AdPlatform.admob, "a"));
    });

    [Fact]
    public void Each_placement_and_format_has_its_own_cap_and_refill() => Play.Engine(static host =>
    {
        var cache = new PavaMonetizationAdsCache();
        AdFormat[] formats = [AdFormat.video, AdFormat.interstitials];
        foreach (var format in formats)
        {
            // One id is the beginning of the other, so a show of "12" must not count towards
            // "123". An id without a configured cap is not held back.
            cache.Config(format, AdBench.Model("admob#12#1", "admob#123#5").placementModels, capRestInterval: 10);
            cache.OnShowMonetizationAds(format, "12", PavaMonetizationAdsPlacementKey.global);
            Assert.True(cache.IsCapReached(format, "12"));
            Assert.False(cache.IsCapReached(format, "123"));
            Assert.False(cache.IsCapReached(format, "unlisted"));
        }

        host.Pass(10.1);
        Assert.All(formats, format => Assert.False(cache.IsCapReached(format, "12")));
    });

    [Fact]
    public void Unusable_placements_are_skipped_and_the_rest_work() => Play.Engine(static host =>
    {
        // Network names match in any case, but numbers and comma lists, which Enum.TryParse would
        // accept, are dropped, as is a cap that is no number. A missing cap becomes 1 and a
        // missing id stays empty.
        var model = AdBench.Model(
            "fyber#x#1", "6#x#1", "99#x", "count#x", "nobody#x", "admob,vungle#x", "admob#x#many", "",
            "facebook#1234#3", "admob", "AdMob#5678");

        Assert.Equal(
            [
                (AdPlatform.fyber, "x", 1), (AdPlatform.fb_an, "1234", 3),
                (AdPlatform.admob, "", 1), (AdPlatform.admob, "5678", 1),
            ],
            model.placementModels[0].placementIdModels.Select(each => (each.platform, each.placementId, each.cap)));
        // Of the four placements kept, only two come to load. They are sorted because the order in
        // which loads end is not the point here.
        Assert.Equal(["1234", "5678"], new AdBench(host).Start(model).Logged(AdLogStage.LoadOK).Order());
        Assert.Null(PavaVideoAdConfigConvert.toInitializationModel(new()));
    });

    [Fact]
    public void The_saved_copy_starts_the_next_run_and_no_secret_is_saved_logged_or_shown()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            new AdBench(host).Start("admob#kept#3");
            var panel = DebugEventLogManager.Instance.GetMonetizationAdsConfig(AdFormat.video);
            // Finding the placement proves that the panel has content, without which the absence
            // of the secret would say nothing.
            Assert.Contains("kept", panel);
            Assert.DoesNotContain(AdBench.Secret, panel + string.Concat(host.LogLines));
        });

        Assert.DoesNotContain("api_key", File.ReadAllText(save.FileOf(KeyValueStore.FileName)));
        // The second run shares the save folder and gets no model, so its placement can only come
        // from what the first run stored.
        Play.Engine(save, static host =>
            Assert.Equal(["kept"], new AdBench(host).Start(model: null).Logged(AdLogStage.LoadOK)));
    }

    [Theory, InlineData(0, 0, -1), InlineData(40, 39, 1), InlineData(40, 40, -1), InlineData(100, 99, 1)]
    public void A_player_is_sampled_when_the_draw_is_below_the_share(int share, int draw, int decision) => Play.Engine(host =>
    {
        var model = AdBench.Model();
        model.internalEventPercentage = share;
        var ads = new AdBench(host);
        // The stored share of 7 equals none of the shares in the rows, so every row starts with a
        // changed share.
        KeyValueStore.SetInt("pava_ad_internal_event_percentage", 7);
        // This searches for a seed whose first number from 0 to 99 is the wanted draw. It has to
        // be set right before Start, since any draw in between would use that number up.
        Rng.Seed(Enumerable.Range(0, 10_000).First(seed => new Random(seed).Next(0, 100) == draw));

        ads.Start(model);
        Assert.Equal(decision, KeyValueStore.GetInt("pava_ad_internal_event_state_key"));
    });

    [Fact]
    public void The_ad_store_prefers_the_placement_asked_for()
    {
        var store = new PavaAdTurkMonetizationAdsStoreHelper<string, string>();
        store.saveVideoAd("", "good");
        store.saveVideoAd("a", "bad");
        store.saveVideoAd("b", "good");
        store.saveVideoAd("c", "good");

        Assert.Equal("c", store.findPlayableVideoZoneId("c", ad => ad == "good"));
        // The ad of "a" fails the test, so another is sought. The answer is "b" although a good ad
        // was saved earlier under the empty id.
        Assert.Equal("b", store.findPlayableVideoZoneId("a", ad => ad == "good"));
        // Ads saved as videos are not offered as interstitials, even when every ad is accepted.
        Assert.Null(store.findPlayableInterstitialZoneId("c", _ => true));
    }
}
