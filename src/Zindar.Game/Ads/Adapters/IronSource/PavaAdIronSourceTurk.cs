/*
 * Connects the mediation to IronSource by turning the base class's operations into network calls
 * and the network's events into reports. Init runs for each configured format: it starts that
 * format, and on the first call also sets up what the formats share. Interstitials go through
 * LoadInterstitial and stay in mInterstitialLoadingId until an event brings the outcome. Videos
 * have no load step here, so their readiness is read from the network.
 */
namespace Zindar.Game.Ads;

/// <summary>Never asks for a video: the network announces them. Every video it closes counts as rewarded.</summary>
public sealed class PavaAdIronSourceTurk : PavaAdTurk
{
    readonly List<string> mInterstitialLoadingId = [];
    bool mIsSDKSetUp;

    public override AdPlatform Platform => AdPlatform.ironsource;

    static IIronSourceNetwork Network => AdNetworks.Installed.IronSource;

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        Init(AdFormat.video, sdkConfig.app_id);

    protected override bool CanPlayVideo(string placement) => Network.HasAd(AdFormat.video, placement);

    protected override void PlayVideo(string placement) => Network.Show(AdFormat.video, placement);

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        Init(AdFormat.interstitials, sdkConfig.app_id);

    /// <summary>
    /// Refuses while an ad is ready or its load is under way: after a load of "a", "a" is refused
    /// until a loaded or failed event takes it off the list, and then for as long as the network
    /// has its ad.
    /// </summary>
    protected override bool CanExplicitLoadInterstitial(string placement) =>
        !CanShowInterstitial(placement) && !mInterstitialLoadingId.Contains(placement);

    protected override void LoadInterstitial(string placement)
    {
        mInterstitialLoadingId.Add(placement);
        Network.LoadInterstitial(placement);
        ReportRequest(AdFormat.interstitials, placement);
    }

    protected override bool CanShowInterstitial(string placement) => Network.HasAd(AdFormat.interstitials, placement);

    protected override void ShowInterstitial(string placement) => Network.Show(AdFormat.interstitials, placement);

    /// <summary>Without a key the adapter still counts as started, and the network fails its loads.</summary>
    void Init(AdFormat format, string? appKey)
    {
        // Stands before the guard because each format needs its own start, while the steps after
        // the guard run once for the adapter.
        if (appKey.IsValid())
            Network.Start(appKey, format);
        if (mIsSDKSetUp)
            return;

        Network.Consent = true;
        AmbryAdSDKInitializtionCoordinator.Instance.AddIronSourceBridge();
        AmbryAdSDKInitializtionCoordinator.Instance.AddApplicationPauseHandler(handleApplicationPause);
        Network.CheckIntegration();
        Subscribe();
        mIsSDKSetUp = true;
        // Must follow Subscribe: it sends the waiting loads to the network before it returns, and
        // their outcome is known only through the events.
        OnPlatformInitialized(true);
    }

    void Subscribe()
    {
        Network.VideoAvailabilityChanged += (id, available) => Post(() =>
        {
            // The loss of a video goes unreported; CanPlayVideo asks the network afresh each time.
            if (available && id.IsValid())
                ReportLoaded(AdFormat.video, id);
        });
        Network.InterstitialLoaded += id => Post(() =>
        {
            mInterstitialLoadingId.Remove(id);
            ReportLoaded(AdFormat.interstitials, id);
        });
        Network.InterstitialLoadFailed += (id, error) => Post(() =>
        {
            mInterstitialLoadingId.Remove(id);
            ReportLoadFailed(AdFormat.interstitials, id, error);
        });
        Network.Opened += (format, id) => Post(() => ReportStart(format, id));
        Network.ShowFailed += (format, id, error) => Post(() => ReportShowFailed(format, id, error));
        Network.Clicked += (format, id) => Post(() => ReportClick(format, id));
        Network.Closed += (format, id) => Post(() => ReportImpressionAndClose(format, id, receivedReward: true));
    }

    static void handleApplicationPause(bool pauseStatus) => Network.Paused = pauseStatus;
}
