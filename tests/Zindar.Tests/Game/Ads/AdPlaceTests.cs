/*
 * Checks which ad a finished level leads to and how the attempt is reported. Configure loads a
 * display order for the first stage period, Attempt finishes level 1 and returns the one
 * completion it gets, and the error message tells which style had its turn. Tests that need ads
 * ready start benches first; the others rely on nothing being loaded. The turn is kept in the save
 * folder, so it outlives an engine run, while the spacing of interstitials is measured in real
 * time.
 */
namespace Zindar.Tests.Ads;

public class AdPlaceTests
{
    const string NoStyle = "ad style is not video neither interstitial";

    [Fact]
    public void A_place_takes_its_styles_in_turn_across_restarts_until_its_list_changes()
    {
        // Five attempts across two runs walk this list and wrap round: video and interstitial in
        // the first run, then card, the unknown "typo" and video again in the second.
        const string Order = "video,interstitial_third_party,card,typo";
        using var save = new SaveFolder();
        Play.Engine(save, static _ =>
        {
            Configure(Order);
            // No network has been started, so each attempt fails at once. A failed attempt still
            // uses up its style's turn.
            Assert.Equal(["video is not ready", "interstitial is not ready"], [Attempt().errorMsg, Attempt().errorMsg]);
        });
        Play.Engine(save, static _ =>
        {
            Configure(Order);
            Assert.Equal(
                ["native ads is not ready", NoStyle, "video is not ready"],
                [Attempt().errorMsg, Attempt().errorMsg, Attempt().errorMsg]);

            // After five attempts a turn carried over would point at the second style, video.
            // Getting the card's message shows that a changed list begins at its first entry.
            Configure("card,video");
            Assert.Equal("native ads is not ready", Attempt().errorMsg);
            // The list is unchanged, so it would now be video's turn. A disabled place gives the
            // same message as an unknown style instead.
            Configure("card,video", enable: false);
            Assert.Equal(NoStyle, Attempt().errorMsg);
        });
    }

    [Theory, InlineData(5, 1), InlineData(11, 3), InlineData(30, 3), InlineData(31, 5), InlineData(61, 1)]
    public void A_level_falls_in_its_period_past_any_broken_range(int level, int period) => Play.Engine(host =>
    {
        // Periods are numbered by position from 1, and broken entries keep their number: level 11
        // is in the third entry and level 31 in the fifth, since "x-y" and "40" are counted though
        // they match nothing. Level 61 is past every range and falls back to period 1.
        PavaConfigCache.Instance.ReloadConfig(new() { ads_display_config = { stage_periods = "1-10,x-y,11-30,40,31-60" } });
        PavaAdsShowManager.Instance.ShowAdAfterFinishStage("level_passed", level, null);
        Assert.Contains($"ad show manager will show ad at stage {level}, use ad place stage_period_{period}", host.LogLines);
    });

    [Fact]
    public void An_attempt_completes_once_with_what_was_shown() => Play.Engine(static host =>
    {
        new AdBench(host).Start("admob#v#9", "facebook#broken#9");
        new AdBench(host, AdFormat.interstitials).Start("applovin#i#9");
        Configure("video,video,interstitial_third_party");
        var outcomes = new List<string>();
        // Flattens each completion into one string. A completion without an error message
        // therefore ends in a space, as two of the expected strings do.
        void Show() => PavaAdsShowManager.Instance.ShowAdAfterFinishStage("level_passed", 1, info => outcomes.Add(
            $"{info.adType} {info.adPlatform} {info.placementId} "
            + $"{info.isAdReady} {info.showSuccess} {info.hasReward} {info.errorMsg}"));

        Show();
        host.WatchAd();
        // Switched on after the first video and never off again. The interstitial shown last
        // succeeds all the same.
        host.Ads.FailsToPlay = true;
        Show();
        host.Step(3);
        Show();
        host.WatchAd();
        // Three shows give exactly three completions. The interstitial is watched to its end and
        // still carries no reward, unlike the first video.
        Assert.Equal(
            [
                "video admob v True True True ",
                "video fb_an broken True False False unknown",
                "interstitial applovin i True True False ",
            ],
            outcomes);
    });

    [Fact]
    public void A_card_goes_to_the_native_component_which_a_wrong_builder_does_not_unseat() => Play.Engine(static _ =>
    {
        PavaNativeAdHelper.Instance.InitializeBuilder<Cards>();
        // Neither object nor string is a native-ads builder, so both calls must leave the Cards
        // component in place for the attempt below.
        PavaNativeAdHelper.Instance.InitializeBuilder(typeof(object));
        PavaNativeAdHelper.Instance.InitializeBuilder(typeof(string));
        Configure("card_woody");

        var info = Attempt();
        // The platform comes from the close report that Cards makes, and the placement id is the
        // style "card_woody", not the "key" passed along with it.
        Assert.Equal(
            (true, "native_ads", "admob", "card_woody"),
            (info.showSuccess, info.adType, info.adPlatform, info.placementId));
    });

    [Fact]
    public void Interstitials_keep_their_distance_in_real_time() => Play.Engine(static host =>
    {
        // Asks in a fixed order: after a failed level, on the start view, after an endless run.
        // The tuples below follow it.
        static (bool, bool, bool) Allowed() => (
            GameAdsControl.ShouldShowGameFailAd(1),
            GameAdsControl.CanShowStartViewForceAds(),
            GameAdsControl.CanShowEndlessFailAds());

        // Before a time limit is configured the level-fail ad is not allowed at all, while the
        // other two are.
        Assert.Equal((false, true, true), Allowed());
        PavaConfigCache.Instance.ReloadConfig(new() { misc_config = { level_fail_show_ads_time_limited = 10 } });
        Assert.Equal((true, true, true), Allowed());

        GameAdsControl.DidShowGameFailAd();
        GameAdsControl.DidShowGameFinishAds(1);
        GameAdsControl.DidShowEndlessFailAds();
        // Game time is stopped, so any waiting that ends below must have been measured in real
        // time.
        Time.Scale = 0;
        host.Frame(9);
        Assert.Equal((false, false, false), Allowed());
        // Ten seconds have now passed in all. That is enough for the other two, but the level-fail
        // ad needs more than its limit of 10 and is allowed only at eleven.
        host.Frame(1);
        Assert.Equal((false, true, true), Allowed());

        GameAdsControl.DidShowStartViewForceAds();
        host.Frame(1);
        Assert.Equal((true, false, true), Allowed());
    });

    /// <summary>
    /// Sets up only stage_period_1, which is the place that level 1 in Attempt leads to.
    /// </summary>
    static void Configure(string order, bool enable = true) => PavaConfigCache.Instance.ReloadConfig(
        new() { ads_display_config = { stage_period_1 = new() { enable = enable, display_order = order } } });

    /// <summary>
    /// Demands that exactly one completion has arrived by the time the call returns, so it suits
    /// only attempts that finish at once: failures and cards, not ads that have to be watched.
    /// </summary>
    static AdCompletionInfo Attempt()
    {
        var outcomes = new List<AdCompletionInfo>();
        PavaAdsShowManager.Instance.ShowAdAfterFinishStage("level_passed", 1, outcomes.Add);
        return Assert.Single(outcomes);
    }

    /// <summary>A native-ads component whose cards close as soon as they are shown.</summary>
    sealed class Cards : IPavaNativeAdsManagerBuilder, IPavaNativeAdsManager
    {
        /// <summary>
        /// Must be set before a card is shown, because ShowCardAd calls it without a null check.
        /// </summary>
        NativeAdsDidClose? closed;

        public IPavaNativeAdsManager NativeAdManager() => this;

        public bool ShowCardAd(string style, string place)
        {
            // The close is reported before the method returns, so the whole attempt is over within
            // a single call.
            closed!(PavaNativeAdsType.CardAds, "admob", place, "key", style);
            return true;
        }

        public void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler) => closed = handler;
        public void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler) { }
        public void SetNativeAdsDidClickHandler(NativeAdsDidClick handler) { }
        public void StartNativeAds(List<PavaAmbryNativeAdsPlacementModel> placementModels) { }
        public bool ShowBannerAdAtPlace(string place) => false;
        public void DismissBannerAdAtPlace(string place) { }
        public void ShowStandardBannerAds(string place) { }
        public void DismissStandardBannerAds(string place) { }
        public void ShowSoAds(string place) { }
        public bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle) => false;
    }
}
