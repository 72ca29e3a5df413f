/*
 * Relays the network's announcements about placements to the base class's reports, for videos and
 * interstitials. The Init methods record their ids and call StartNetwork, which subscribes two
 * handlers and starts the network once for both formats. Announcements name only a placement, so
 * PostForEachFormat finds the format from the two id lists. Showing goes through Show, whose
 * callbacks are also passed to Post because they may come on any thread.
 */
namespace Zindar.Game.Ads;

/// <summary>Never asks for a load: it reports what the network announces about the ids it was started with.</summary>
public sealed class PavaAdAmbryTurk : PavaAdTurk
{
    readonly List<string> mAllVideoPlacementIds = [];
    readonly List<string> mAllInterstitialPlacementIds = [];
    string? mGameId;

    public override AdPlatform Platform => AdPlatform.ambry;

    static IAmbryNetwork Network => AdNetworks.Installed.Ambry;

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        mAllVideoPlacementIds.AddRange(placementIds);
        StartNetwork(sdkConfig.app_id);
    }

    protected override bool CanPlayVideo(string placement) => Network.HasAd(placement);

    protected override void PlayVideo(string placement) => Show(AdFormat.video, placement);

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        // Recorded even when the network is already running, because the lists are consulted at
        // each announcement.
        mAllInterstitialPlacementIds.AddRange(placementIds);
        StartNetwork(sdkConfig.app_id);
    }

    protected override bool CanShowInterstitial(string placement) => Network.HasAd(placement);

    protected override void ShowInterstitial(string placement) => Show(AdFormat.interstitials, placement);

    void StartNetwork(string? gameId)
    {
        if (mGameId is not null || !gameId.IsValid())
            return;

        // Set before the device check, so an unsupported device is asked only once and never
        // reported as initialized. An invalid id leaves this null, and the other format can still
        // start the network.
        mGameId = gameId;
        if (!Network.SupportsThisDevice)
            return;

        // Subscribed before Start, so that no early announcement is missed.
        Network.ContentReady += onPlacementContentReady;
        Network.ContentChanged += onPlacementContentStateChanged;
        Network.Declare("gdpr", "consent", "true");
        Network.Start(mGameId, testMode: false);
        OnPlatformInitialized(true);
    }

    void onPlacementContentReady(AmbryContent content)
    {
        if (content.State == AmbryContentState.Ready && content.PlacementId.IsValid())
            PostForEachFormat(content.PlacementId, ReportLoaded);
    }

    void onPlacementContentStateChanged(AmbryContent content)
    {
        // Only NoFill counts as a failed load; the other states are passed over without a report.
        if (content.State == AmbryContentState.NoFill)
            PostForEachFormat(content.PlacementId, (format, id) => ReportLoadFailed(format, id, "NoFill"));
    }

    /// <summary>
    /// An id in both lists is reported twice, first as a video and then as an interstitial; an id
    /// in neither is ignored.
    /// </summary>
    void PostForEachFormat(string id, Action<AdFormat, string> report) => Post(() =>
    {
        if (mAllVideoPlacementIds.Contains(id))
            report(AdFormat.video, id);
        if (mAllInterstitialPlacementIds.Contains(id))
            report(AdFormat.interstitials, id);
    });

    void Show(AdFormat format, string id)
    {
        // The content can be gone although HasAd said yes earlier, so a missing ad is reported as
        // a failed show.
        if (Network.FindAd(id) is { } ad)
            ad.Show(() => Post(() => ReportStart(format, id)), result => Post(() => ReportEnd(format, id, result)));
        else
            ReportShowFailed(format, id, "show-able placement content not found");
    }

    /// <summary>
    /// Only a video can lose its reward: Skipped gives false for a video but true for an
    /// interstitial, and Finished gives true for both.
    /// </summary>
    void ReportEnd(AdFormat format, string id, AmbryShowResult result)
    {
        if (result == AmbryShowResult.Failed)
            ReportShowFailed(format, id, "show fail");
        else if (result is AmbryShowResult.Skipped or AmbryShowResult.Finished)
            ReportImpressionAndClose(format, id, result == AmbryShowResult.Finished || format != AdFormat.video);
    }
}
