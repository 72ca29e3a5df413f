/*
 * Follows rewarded videos and interstitials through text events. Either Init method reaches
 * mInitSDK, which subscribes one handler per format to the scene coordinator; both handlers then
 * get each text and use FirstKeyword to pick out what concerns them. A load or show stores its
 * zone in a field before calling the network, and the matching event reads it back for the report,
 * through Take where that stage is over. Loading and playing have separate fields, so the next ad
 * can load while one is showing.
 */
namespace Zindar.Game.Ads;

/// <summary>
/// The network's event texts name no zone, so this adapter loads and shows one ad of a format at a time and
/// remembers which. An empty zone id means none.
/// </summary>
public sealed class PavaAdApplovinTurk : PavaAdTurk
{
    bool mIsSDKInitlized;
    string mVideoLastLoadingZoneId = "";
    string mVideoLastPlayingZoneId = "";
    /// <summary>
    /// Tells the video handler whether VIDEOBEGAN and CLICKED are meant for it, since those words
    /// reach both handlers and name no format.
    /// </summary>
    bool mVideoIsPlaying;
    bool mVideoShouldGiveReward;
    string mInterstitialLastLoadingZoneId = "";
    string mInterstitialLastPlayingZoneId = "";
    bool mInterstitialIsPlaying;

    public override AdPlatform Platform => AdPlatform.applovin;

    /// <summary>
    /// Matches the single loading field of each format: a second request under way would overwrite
    /// the zone of the first.
    /// </summary>
    protected override Dictionary<AdFormat, int> MaxRequestConcurrentNumber { get; } =
        new() { [AdFormat.video] = 1, [AdFormat.interstitials] = 1 };

    static IApplovinNetwork Network => AdNetworks.Installed.Applovin;

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        mInitSDK(sdkConfig.app_id);

    protected override bool CanExplicitLoadVideo(string placement) => mVideoLastLoadingZoneId == "";

    protected override void LoadVideo(string placement)
    {
        // Until an event empties this field, CanExplicitLoadVideo refuses further loads: while "a"
        // is loading, "b" gets false.
        mVideoLastLoadingZoneId = placement;
        Network.Load(AdFormat.video, placement);
        ReportRequest(AdFormat.video, placement);
    }

    protected override bool CanPlayVideo(string placement) => Network.HasAd(AdFormat.video, placement);

    protected override void PlayVideo(string placement)
    {
        mVideoIsPlaying = true;
        // The reward starts as earned. USERCLOSEDEARLY or REWARDTIMEOUT withdraws it and
        // REWARDAPPROVED grants it again, so a video that sends none of them is reported as
        // rewarded when HIDDENREWARDED arrives.
        mVideoShouldGiveReward = true;
        mVideoLastPlayingZoneId = placement;
        Network.Show(AdFormat.video, placement);
    }

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        mInitSDK(sdkConfig.app_id);

    protected override bool CanExplicitLoadInterstitial(string placement) => mInterstitialLastLoadingZoneId == "";

    protected override void LoadInterstitial(string placement)
    {
        mInterstitialLastLoadingZoneId = placement;
        Network.Load(AdFormat.interstitials, placement);
        ReportRequest(AdFormat.interstitials, placement);
    }

    /// <summary>
    /// The playing zone is emptied only at HIDDENINTER, so until then another interstitial is
    /// refused even if the network has one ready.
    /// </summary>
    protected override bool CanShowInterstitial(string placement) =>
        mInterstitialLastPlayingZoneId == "" && Network.HasAd(AdFormat.interstitials, placement);

    protected override void ShowInterstitial(string placement)
    {
        mInterstitialIsPlaying = true;
        mInterstitialLastPlayingZoneId = placement;
        Network.Show(AdFormat.interstitials, placement);
    }

    void mInitSDK(string? key)
    {
        // Both formats come here; a second pass would subscribe the handlers again and double the
        // reports.
        if (mIsSDKInitlized)
            return;

        // Returning here leaves the flag false, so the other format's key can still start the
        // network.
        if (!key.IsValid())
        {
            PavaAdDebug.LogError(AdFormat.video, Platform, "app key is empty");
            return;
        }

        var coordinator = AmbryAdSDKInitializtionCoordinator.Instance;
        var testing = AdNetworks.Installed.UsesTestAds ? "true" : "false";
        Network.VerboseLog = testing;
        Network.Consent = "true";
        Network.Start(key);
        // The network finds its listener by name, so this must be the object that carries the
        // coordinator to which the observers are added.
        Network.ListenerName = coordinator.SceneObject.Name;
        Network.TestAds = testing;
        coordinator.AddApplovinEventsObserver(handleAppLovinVideoEventReceived);
        coordinator.AddApplovinEventsObserver(HandleAppLovinInterstitialEventReceived);
        mIsSDKInitlized = true;
        OnPlatformInitialized(true);
    }

    void handleAppLovinVideoEventReceived(string ev)
    {
        // A keyword without a case, such as DISPLAYEDREWARDED, or one whose condition fails, does
        // nothing. That is how a VIDEOBEGAN from an interstitial is dropped here while no video is
        // playing.
        switch (FirstKeyword(ev, "LOADEDREWARDED", "LOADREWARDEDFAILED", "DISPLAYEDREWARDED", "VIDEOBEGAN",
            "VIDEOSTOPPED", "CLICKED", "HIDDENREWARDED", "REWARDAPPROVED", "USERCLOSEDEARLY", "REWARDTIMEOUT"))
        {
            case "LOADEDREWARDED":
                // Take empties the field before ReportLoaded runs, so a load begun during the
                // report is accepted.
                ReportLoaded(AdFormat.video, Take(ref mVideoLastLoadingZoneId));
                break;
            case "LOADREWARDEDFAILED":
                ReportLoadFailed(AdFormat.video, Take(ref mVideoLastLoadingZoneId), ev);
                break;
            case "VIDEOBEGAN" when mVideoIsPlaying:
                ReportStart(AdFormat.video, mVideoLastPlayingZoneId);
                break;
            case "VIDEOSTOPPED":
                mVideoIsPlaying = false;
                break;
            case "CLICKED" when mVideoIsPlaying:
                ReportClick(AdFormat.video, mVideoLastPlayingZoneId);
                break;
            case "HIDDENREWARDED":
                mVideoIsPlaying = false;
                // Playing "a" and then receiving USERCLOSEDEARLY and HIDDENREWARDED reports "a"
                // closed with no reward, and leaves no playing zone.
                ReportImpressionAndClose(AdFormat.video, Take(ref mVideoLastPlayingZoneId), mVideoShouldGiveReward);
                break;
            case "REWARDAPPROVED":
                mVideoShouldGiveReward = true;
                break;
            case "USERCLOSEDEARLY" or "REWARDTIMEOUT":
                mVideoShouldGiveReward = false;
                break;
        }
    }

    void HandleAppLovinInterstitialEventReceived(string ev)
    {
        const AdFormat Format = AdFormat.interstitials;
        switch (FirstKeyword(ev, "LOADEDINTER", "LOADINTERFAILED", "VIDEOBEGAN", "VIDEOSTOPPED", "DISPLAYEDINTER",
            "CLICKED", "HIDDENINTER"))
        {
            case "LOADEDINTER":
                ReportLoaded(Format, Take(ref mInterstitialLastLoadingZoneId));
                break;
            case "LOADINTERFAILED":
                ReportLoadFailed(Format, Take(ref mInterstitialLastLoadingZoneId), ev);
                break;
            case "VIDEOBEGAN" when mInterstitialIsPlaying:
                ReportStart(Format, mInterstitialLastPlayingZoneId);
                break;
            case "VIDEOSTOPPED":
                mInterstitialIsPlaying = false;
                break;
            case "CLICKED" when mInterstitialIsPlaying:
                ReportClick(Format, mInterstitialLastPlayingZoneId);
                break;
            case "HIDDENINTER":
                mInterstitialIsPlaying = false;
                // Interstitials have no reward to lose, hence the constant true. Emptying the
                // playing zone lets CanShowInterstitial accept the next one.
                ReportImpressionAndClose(Format, Take(ref mInterstitialLastPlayingZoneId), receivedReward: true);
                break;
        }
    }

    /// <summary>
    /// The order of the keywords decides, not their position in the text: for a video, a text with
    /// both HIDDENREWARDED and CLICKED yields CLICKED. The match is case-sensitive, and null means
    /// that no keyword occurs.
    /// </summary>
    static string? FirstKeyword(string ev, params string[] keywords) => Array.Find(keywords, ev.Contains);

    /// <summary>
    /// Reads and clears in one step: a field holding "a" returns "a" and is then empty, so a
    /// repeated event cannot name the same zone again.
    /// </summary>
    static string Take(ref string zoneId)
    {
        var taken = zoneId;
        zoneId = "";
        return taken;
    }
}
