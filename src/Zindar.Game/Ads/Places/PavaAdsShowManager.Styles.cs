/*
 * Shows a video, an interstitial or a card and turns the outcome into one AdCompletionInfo for
 * executeAdCompletion. Videos and interstitials are first checked for readiness, while a card's
 * show call gives that answer itself. If the ad is not available, the completion runs at once;
 * otherwise it waits for the handlers, which are set before the show so that a report made during
 * it is not missed.
 */
using static Zindar.Game.Ads.AdCompletionInfo;

namespace Zindar.Game.Ads;

// Showing each style of ad through its facade, and reporting what the player did with it.
public sealed partial class PavaAdsShowManager
{
    void ShowVideo(string showPlace)
    {
        var videos = PavaVideoAdHelper.Instance;
        if (!videos.IsVideoReady(showPlace))
        {
            // isAdReady and showSuccess stay false, and platform and id stay empty, since no
            // network was chosen.
            executeAdCompletion(new() { adType = AdTypeVideo, errorMsg = "video is not ready" });
            EventLogger.Instance.LogVideoStatus(showPlace, false);
            return;
        }

        EventLogger.Instance.LogVideoStatus(showPlace, true);
        videos.SetVideoWillPlayHandler((platform, _, id, error) =>
        {
            // An empty error means the ad is starting, so the completion is left to the finish
            // handler. A real error completes the attempt here.
            if (error.IsValid())
                executeAdCompletion(Failed(AdTypeVideo, platform, id, error));
        });
        // Shown leaves hasReward false, so the video's own answer is added: a player who closes
        // the ad early can end with showSuccess true and hasReward false.
        videos.SetVideoDidFinishHandler((platform, _, id, hasReward) =>
            executeAdCompletion(Shown(AdTypeVideo, platform.ToString(), id) with { hasReward = hasReward }));
        videos.SetVideoDidImpressionHandler((platform, _, id) =>
            EventLogger.Instance.LogWatchVideo(platform.ToString(), id, ShowPlace));
        videos.PlayVideo(showPlace);
    }

    void ShowInterstitial(string showPlace)
    {
        var interstitials = PavaInterstitialHelper.Instance;
        if (!interstitials.IsInterstitialReady(showPlace))
        {
            executeAdCompletion(new() { adType = AdTypeInterstitial, errorMsg = "interstitial is not ready" });
            EventLogger.Instance.LogInterstitialStatus(showPlace, false);
            return;
        }

        EventLogger.Instance.LogInterstitialStatus(showPlace, true);
        interstitials.SetInterstitialWillPlayHandler((platform, _, id, error) =>
        {
            if (!error.IsValid())
                return;

            Log.Info("PavaAdShowManager interstital ad play failed " + error);
            executeAdCompletion(Failed(AdTypeInterstitial, platform, id, error));
        });
        // The reward argument is ignored because it is true for any ad but a video; hasReward
        // therefore stays false for an interstitial.
        interstitials.SetInterstitialDidFinishHandler((platform, key, id, _) =>
        {
            Log.Info("PavaAdShowManager interstital ad did dismiss");
            executeAdCompletion(Shown(AdTypeInterstitial, platform.ToString(), id));
            EventLogger.Instance.LogDidCloseInterstitial(ShowPlace, key, id, platform.ToString());
        });
        interstitials.SetInterstitialDidClickHandler((platform, key, id) =>
            EventLogger.Instance.LogDidClickInterstitial(ShowPlace, key, id, platform.ToString()));
        interstitials.SetInterstitialDidImpressionHandler((platform, key, id) =>
            EventLogger.Instance.LogInterstitialDidImpression(ShowPlace, key, id, platform.ToString()));
        interstitials.ShowInterstitial(showPlace);
    }

    void ShowCard(string style, string showPlace)
    {
        var nativeAds = PavaNativeAdHelper.Instance;
        nativeAds.SetNativeAdsDidRegesterHandler((type, platform, place, key, id) =>
        {
            // The component uses one handler for all its ad types, so the type is tested to keep
            // banners and others out of the card events.
            if (type == PavaNativeAdsType.CardAds)
                EventLogger.Instance.LogRegisterNativeAd(platform, place, key, id);
        });
        nativeAds.SetNativeAdsDidClickHandler((type, platform, place, key, id) =>
        {
            if (type == PavaNativeAdsType.CardAds)
                EventLogger.Instance.LogClickNativeAd(platform, place, key, id);
        });
        nativeAds.SetNativeAdsDidCloseHandler((type, platform, place, key, id) =>
        {
            if (type == PavaNativeAdsType.CardAds)
                EventLogger.Instance.LogCloseNativeAd(platform, place, key, id);
            executeAdCompletion(Shown(AdTypeNativeAds, platform, id));
        });

        // False means that no card will appear, also when there is no native-ads manager, so no
        // close report can be expected and the attempt is completed here. After true, the close
        // handler completes it.
        if (!nativeAds.ShowCardAd(style, showPlace))
            executeAdCompletion(new() { adType = AdTypeNativeAds, errorMsg = "native ads is not ready" });
    }

    /// <summary>
    /// The platform is text because the native-ads component reports it that way; callers with the
    /// enumeration convert it first.
    /// </summary>
    static AdCompletionInfo Shown(string adType, string platform, string placementId) => new()
    {
        isAdReady = true,
        showSuccess = true,
        adType = adType,
        adPlatform = platform,
        placementId = placementId,
    };

    /// <summary>
    /// Starting from Shown keeps isAdReady true, which tells an ad that was ready but failed to
    /// play from one that was not ready, where both flags are false.
    /// </summary>
    static AdCompletionInfo Failed(string adType, AdPlatform platform, string placementId, string error) =>
        Shown(adType, platform.ToString(), placementId) with { showSuccess = false, errorMsg = error };
}
