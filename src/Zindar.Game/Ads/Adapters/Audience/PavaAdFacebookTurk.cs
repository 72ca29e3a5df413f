/*
 * Loads and shows Audience Network videos, interstitials and banners, and turns their events into
 * the base class's reports. Each format has a HeldAds, which keeps the ad objects and converts
 * between the mediation's ids and the network's. A format's load method creates the ad and adds
 * the handlers only that format needs; the shared Load adds the common ones, holds the ad and
 * starts it. Events come on the main thread, so the handlers report directly and do not use Post.
 */
namespace Zindar.Game.Ads;

/// <summary>
/// One ad object for each placement. For test ads the network gets each id with a prefix, which the mediation
/// never sees. Only the video configuration starts this adapter; other loads wait for it.
/// </summary>
public sealed class PavaAdFacebookTurk : PavaAdTurk
{
    const string mVideoTestPlacementPrefix = "VID_HD_9_16_39S_APP_INSTALL#";
    const string mInterstitialTestPlacementPrefix = "IMG_16_9_APP_INSTALL#";
    const string mBannerTestPlacementPrefix = "IMG_16_9_LINK#";
    const string TestDevice = "see log";
    const string BannerTestDevice = "00000000-0000-4000-8000-000000000001";
    /// <summary>
    /// In the network's own points, the unit that NewBanner takes.
    /// </summary>
    const int BannerHeight = 50;

    readonly HeldAds<IAudienceVideo> mVideoAds = new(AdFormat.video, mVideoTestPlacementPrefix);
    readonly HeldAds<IAudienceFullScreenAd> mInterstitialAds =
        new(AdFormat.interstitials, mInterstitialTestPlacementPrefix);
    readonly HeldAds<IAudienceBanner> mBannerAds = new(AdFormat.banner, mBannerTestPlacementPrefix);
    /// <summary>
    /// One flag serves all the videos, so it relies on one video showing at a time and on PlayVideo
    /// clearing it first.
    /// </summary>
    bool mHasReceivedVideoReward;

    public override AdPlatform Platform => AdPlatform.fb_an;

    static IAudienceNetwork Network => AdNetworks.Installed.Audience;

    static bool UsesTestAds => AdNetworks.Installed.UsesTestAds;

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        if (UsesTestAds)
            Network.AddTestDevice(TestDevice);
        Network.ChildDirected = sdkConfig.is_child_directed;
        OnPlatformInitialized(true);
    }

    protected override bool CanExplicitLoadVideo(string placement) => mVideoAds[placement] is null;

    protected override void LoadVideo(string placement)
    {
        // The handlers capture the id without the prefix, so that reports use the mediation's id
        // while the network object gets the prefixed one.
        var id = mVideoAds.MediationId(placement);
        var video = Network.NewVideo(mVideoAds.NetworkId(id));
        video.Completed += () => mHasReceivedVideoReward = true;
        // The flag is read when the video closes, not when this handler is added, so it reflects
        // whether Completed came first.
        video.Closed += () => Close(mVideoAds, id, mHasReceivedVideoReward);
        // A video torn down by the system is closed without a reward, even if Completed was raised
        // before.
        video.TornDown += () => Close(mVideoAds, id, receivedReward: false);
        video.PlayFailed += () =>
        {
            // While an entry remains, CanExplicitLoadVideo refuses the placement, so a video that
            // failed to play must be let go.
            mVideoAds.Release(id);
            ReportShowFailed(AdFormat.video, id, "unknown");
        };
        Load(mVideoAds, id, video);
    }

    protected override bool CanPlayVideo(string placement)
    {
        if (mVideoAds[placement] is not { } video)
            return false;
        if (video.IsFresh)
            return true;

        DebugEventLogManager.Instance.LogDebugInfo(
            AdFormat.video, $"cannot play facebook {mVideoAds.NetworkId(placement)}, because it is not valid");

        // An expired video raises no further event, and while it is held its placement cannot load again.
        mVideoAds.Release(placement);
        return false;
    }

    protected override void PlayVideo(string placement)
    {
        mHasReceivedVideoReward = false;
        // Needs a held video, which CanPlayVideo confirms; without one this throws.
        mVideoAds[placement]!.Show();
    }

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        // Interstitials need no set-up of their own.
    }

    protected override bool CanExplicitLoadInterstitial(string placement) => mInterstitialAds[placement] is null;

    protected override void LoadInterstitial(string placement)
    {
        var id = mInterstitialAds.MediationId(placement);
        var interstitial = Network.NewInterstitial(mInterstitialAds.NetworkId(id));
        interstitial.Closed += () => Close(mInterstitialAds, id, receivedReward: true);
        interstitial.TornDown += () => Close(mInterstitialAds, id, receivedReward: true);
        Load(mInterstitialAds, id, interstitial);
    }

    protected override bool CanShowInterstitial(string placement) => mInterstitialAds[placement] is not null;

    protected override void ShowInterstitial(string placement) => mInterstitialAds[placement]!.Show();

    protected override void InitBanner(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        if (!UsesTestAds)
            return;

        Network.AddTestDevice(TestDevice);
        Network.AddTestDevice(BannerTestDevice);
    }

    protected override bool CanExplicitLoadBanner(string placement) => mBannerAds[placement] is null;

    protected override void LoadBanner(string placement)
    {
        var id = mBannerAds.MediationId(placement);
        var banner = Network.NewBanner(mBannerAds.NetworkId(id), BannerHeight);
        // The banner is reported closed but stays held, so the same object remains in use and its
        // placement does not load another.
        banner.Returned += () => ReportClose(AdFormat.banner, id, receivedReward: true);
        Load(mBannerAds, id, banner);
    }

    protected override bool CanShowBanner(string placement) => mBannerAds[placement] is not null;

    protected override void ShowBanner(string placement) => mBannerAds[placement]!.Show(ScreenEdge.Bottom);

    /// <summary>
    /// The order matters: handlers first, then the entry, so a failure raised during the load is
    /// reported and finds an ad to release; the delivery object must be named before loading.
    /// </summary>
    void Load<T>(HeldAds<T> held, string id, T ad) where T : class, IAudienceAd
    {
        ad.Loaded += () => ReportLoaded(held.Format, id);
        ad.Clicked += () => ReportClick(held.Format, id);
        ad.LoadFailed += error =>
        {
            held.Release(id);
            ReportLoadFailed(held.Format, id, error);
        };
        // Being seen counts as both start and impression, which is why closing later calls
        // ReportClose alone.
        ad.Seen += () =>
        {
            ReportStart(held.Format, id);
            ReportImpression(held.Format, id, receivedReward: true);
        };

        held.Hold(id, ad);
        ad.DeliverThrough(AmbryAdSDKInitializtionCoordinator.Instance.SceneObject);
        ad.Load();
        ReportRequest(held.Format, id);
    }

    /// <summary>
    /// Releases before reporting, so that a load started by the report finds the placement free.
    /// </summary>
    void Close<T>(HeldAds<T> held, string id, bool receivedReward) where T : class, IAudienceAd
    {
        held.Release(id);
        ReportClose(held.Format, id, receivedReward);
    }

    /// <summary>One format's ad objects, found by a placement's id with or without the test prefix.</summary>
    sealed class HeldAds<T>(AdFormat format, string testPrefix) where T : class, IAudienceAd
    {
        /// <summary>
        /// Keyed by the network's id, which is worked out anew at each call. UsesTestAds must
        /// therefore not change while ads are held, or their entries would no longer be found.
        /// </summary>
        readonly Dictionary<string, T> ads = [];

        public AdFormat Format => format;

        public T? this[string id] => ads.SafeGetValue(NetworkId(id));

        /// <summary>
        /// With test ads, banner id "42" becomes "IMG_16_9_LINK#42", and passing that result in
        /// again returns it unchanged, so callers may use either form. With live ads the id is
        /// returned as it is.
        /// </summary>
        public string NetworkId(string id) => UsesTestAds && id != "" && !id.Contains(testPrefix) ? testPrefix + id : id;

        /// <summary>
        /// Undoes NetworkId: with test ads "IMG_16_9_LINK#42" gives "42", and an id without the
        /// prefix stays the same.
        /// </summary>
        public string MediationId(string id) => UsesTestAds ? id.Replace(testPrefix, "") : id;

        /// <summary>
        /// Replaces an earlier ad without disposing it, so the placement must be free, as the
        /// CanExplicitLoad methods check.
        /// </summary>
        public void Hold(string id, T ad) => ads[NetworkId(id)] = ad;

        /// <summary>
        /// Owns the disposal of held ads. The entry is removed first, so a second call for the same
        /// id finds nothing and does nothing.
        /// </summary>
        public void Release(string id)
        {
            if (ads.Remove(NetworkId(id), out var ad))
                ad.Dispose();
        }
    }
}
