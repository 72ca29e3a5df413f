/*
 * Turns the events of AdMob's ads into the reports of the base class, for videos, interstitials
 * and banners. Each Init method goes through StartNetwork, a load sends an order for one
 * placement, and the ad's events then drive the reports. The handlers wrap their work in Post
 * because the network raises events on its own thread; the ids, flags and dictionaries are
 * therefore changed in the posted action, not in the event itself.
 */
namespace Zindar.Game.Ads;

/// <summary>Videos one at a time, through the network's only video object; one object for every other ad.</summary>
public sealed class PavaAdAdmobTurk : PavaAdTurk
{
    /// <summary>
    /// Keyed by placement id. An entry lives from the load call until the load fails or the ad
    /// closes, and its presence is what refuses a second load.
    /// </summary>
    readonly Dictionary<string, IAdmobAd> mInterstitialAds = [];
    readonly Dictionary<string, IAdmobBanner> mBannerAds = [];
    IAdmobVideo mRewardVideoSingleton = null!;

    /// <summary>The video that is loading, loaded or showing; empty when there is none.</summary>
    string mLastRewardVideoAdUnitId = "";
    /// <summary>
    /// Shared by the three formats: whichever is set up first with a valid app id starts the
    /// network.
    /// </summary>
    bool mIsSDKInitlized;
    bool mHasReceivedVideoReward;
    /// <summary>
    /// Kept from the configuration because a load, which comes later, receives only the placement.
    /// </summary>
    bool _videoIsChildDirected;
    bool _interstitialIsChildDirected;

    public override AdPlatform Platform => AdPlatform.admob;

    static IAdmobNetwork Network => AdNetworks.Installed.Admob;

    /// <summary>The name by which the network knows this device as a test device.</summary>
    public static string GetTestDevice() =>
        Md5Sum(PavaDeviceCommonInfoFetcher.OriginalDeviceId() ?? "").ToUpperInvariant();

    public override int GetMaxConcurrentNumber(AdFormat adsFormat) =>
        adsFormat == AdFormat.video ? 1 : base.GetMaxConcurrentNumber(adsFormat);

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        _videoIsChildDirected = sdkConfig.is_child_directed;
        StartNetwork(sdkConfig.app_id);

        var video = mRewardVideoSingleton = Network.Video;
        // The handlers read the current id when the posted action runs, so one set serves each
        // placement in turn. Run this method once: another run would add a second set of handlers
        // and double the reports.
        video.Loaded += () => Post(() => ReportLoaded(AdFormat.video, mLastRewardVideoAdUnitId));
        video.LoadFailed += error => Post(() => ReportLoadFailed(AdFormat.video, EndVideo(), error));
        video.Opened += () => Post(() => ReportStart(AdFormat.video, mLastRewardVideoAdUnitId));
        video.Rewarded += () => Post(() => mHasReceivedVideoReward = true);
        // Arguments are evaluated before the call, so EndVideo has freed the slot by the time the
        // report goes out, and a load started from that report is accepted.
        video.Closed += () => Post(() => ReportImpressionAndClose(AdFormat.video, EndVideo(), mHasReceivedVideoReward));
        video.LeftGame += () => Post(() => ReportClick(AdFormat.video, mLastRewardVideoAdUnitId));
    }

    protected override bool CanExplicitLoadVideo(string placement) => mLastRewardVideoAdUnitId == "";

    protected override void LoadVideo(string placement)
    {
        // Set before the load, so that an event following at once finds its placement.
        mLastRewardVideoAdUnitId = placement;
        mRewardVideoSingleton.Load(Order(placement, _videoIsChildDirected));
        ReportRequest(AdFormat.video, placement);
    }

    protected override bool CanPlayVideo(string placement) => mRewardVideoSingleton.HasAd;

    protected override void PlayVideo(string placement)
    {
        // Drops the reward of the previous video; otherwise one closed early would be reported as
        // rewarded.
        mHasReceivedVideoReward = false;
        mRewardVideoSingleton.Show();
    }

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        _interstitialIsChildDirected = sdkConfig.is_child_directed;
        StartNetwork(sdkConfig.app_id);
    }

    protected override bool CanExplicitLoadInterstitial(string placement) => !mInterstitialAds.ContainsKey(placement);

    protected override void LoadInterstitial(string placement) =>
        Load(AdFormat.interstitials, placement, Network.NewInterstitial(), mInterstitialAds, _interstitialIsChildDirected);

    /// <summary>
    /// Being held is not enough, since an ad is held from its load call on; it must also have
    /// content.
    /// </summary>
    protected override bool CanShowInterstitial(string placement) =>
        mInterstitialAds.SafeGetValue(placement) is { HasAd: true };

    protected override void ShowInterstitial(string placement) => mInterstitialAds[placement].Show();

    protected override void InitBanner(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        StartNetwork(sdkConfig.app_id);

    protected override bool CanExplicitLoadBanner(string placement) => !mBannerAds.ContainsKey(placement);

    /// <summary>
    /// InitBanner keeps nothing, so the configuration is looked up at each load; without one the
    /// order says not child-directed.
    /// </summary>
    protected override void LoadBanner(string placement) =>
        Load(AdFormat.banner, placement, Network.NewBanner(ScreenEdge.Bottom), mBannerAds,
            SdkConfig(AdFormat.banner) is { is_child_directed: true });

    protected override bool CanShowBanner(string placement) => mBannerAds.ContainsKey(placement);

    protected override void ShowBanner(string placement)
    {
        mBannerAds[placement].Edge = ScreenEdge.Top;
        mBannerAds[placement].Show();
    }

    void StartNetwork(string? appId)
    {
        if (mIsSDKInitlized)
            return;

        if (!appId.IsValid())
        {
            PavaAdDebug.LogError(AdFormat.video, Platform, "app id is empty");
            return;
        }

        // Reached only with a valid id. An invalid one leaves the flag false, so another format's
        // configuration can still start the network.
        mIsSDKInitlized = true;
        Network.Start(appId);
        OnPlatformInitialized(true);
    }

    /// <summary>Frees the video object for the next load, and says which placement had it.</summary>
    string EndVideo()
    {
        var id = mLastRewardVideoAdUnitId;
        mLastRewardVideoAdUnitId = "";
        return id;
    }

    /// <summary>
    /// Expects nothing to be held under the id, as the CanExplicitLoad methods check: storing
    /// replaces an earlier ad without disposing it. The handlers and the entry are in place before
    /// the ad loads, so an early failure finds something to free.
    /// </summary>
    void Load<T>(AdFormat format, string id, T ad, Dictionary<string, T> held, bool childDirected) where T : IAdmobAd
    {
        ad.Loaded += () => Post(() => ReportLoaded(format, id));
        ad.Opened += () => Post(() => ReportStart(format, id));
        ad.LeftGame += () => Post(() => ReportClick(format, id));
        ad.LoadFailed += error => Post(() =>
        {
            Release();
            ReportLoadFailed(format, id, error);
        });
        ad.Closed += () => Post(() =>
        {
            Release();
            ReportImpressionAndClose(format, id, receivedReward: true);
        });

        held[id] = ad;
        ad.Load(Order(id, childDirected));
        ReportRequest(format, id);

        // Runs before the report in both handlers, so a load started by that report finds the
        // placement free.
        void Release()
        {
            held.Remove(id);
            ad.Dispose();
        }
    }

    /// <summary>
    /// For unit "u" and childDirected true, test ads give ("u", device, null) and live ads give
    /// ("u", null, true).
    /// </summary>
    static AdmobOrder Order(string unitId, bool childDirected) =>
        AdNetworks.Installed.UsesTestAds ? new(unitId, GetTestDevice(), null) : new(unitId, null, childDirected);

    static string Md5Sum(string text) => text == "" ? "" : Md5.Hex(text);
}
