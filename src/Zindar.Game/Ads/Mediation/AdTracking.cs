/*
 * Turns what the mediation reports into calls on the event tracker. Formats and platforms are
 * translated by the converters of MonetizationAdsEnumToQeltEventHelper, so callers need only the
 * mediation's enums. Mediation, Scan, Status, TryPlay, Step and Fill record how ads are loaded and
 * shown, for whichever format is passed. Impression and Click go through Earning and record only
 * videos and interstitials. Nothing is stored here.
 */
using static Zindar.Game.Ads.MonetizationAdsEnumToQeltEventHelper;

namespace Zindar.Game.Ads;

/// <summary>The mediation's records for the event tracker, in the mediation's own terms.</summary>
static class AdTracking
{
    /// <summary>
    /// Step, Fill and Earning send this as the placement key. It is the enum member's name, so
    /// renaming that member would change the recorded text.
    /// </summary>
    const string Global = nameof(AdPlacementKey.global);

    static QeltEventTracker Tracker => QeltEventTracker.Instance;

    public static void Mediation(QeltEventAdSDKInternalEventEnum adEvent, AdFormat format) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(adEvent, ConvertAdFormat(format));

    public static void Scan(AdFormat format, string requestIds) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackScan(ConvertAdFormat(format), requestIds);

    /// <summary>
    /// The tracker takes isReady first, unlike this method.
    /// </summary>
    public static void Status(AdFormat format, bool isReady, string place, string topPlacementId) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(
            isReady, ConvertAdFormat(format), place, topPlacementId);

    public static void TryPlay(AdFormat format, string place, string result) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackTryPlay(ConvertAdFormat(format), place, result);

    /// <summary>
    /// Covers the events of a single placement. The order, the message, which may be null, and the
    /// reward flag go on unchanged.
    /// </summary>
    public static void Step(
        QeltEventAdSDKInternalEventEnum adEvent, AdFormat format, AdPlatform platform, string placementId, int order,
        string? message, bool receivedReward) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(
            adEvent, ConvertAdFormat(format), ConvertPlatform(platform), Global, placementId, order, message,
            receivedReward);

    public static void Fill(
        AdFormat format, AdPlatform platform, string placementId, int order, int totalFills, int platformFills) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(
            ConvertAdFormat(format), ConvertPlatform(platform), Global, placementId, order, totalFills, platformFills);

    /// <summary>
    /// A banner or native impression matches neither branch and leaves no record here. A new format
    /// that should count needs a branch in this method and another in Click.
    /// </summary>
    public static void Impression(AdFormat format, AdPlatform platform, string placementId, string place, bool reward)
    {
        if (format == AdFormat.video)
            Earning(QeltMonetizationEventEnum.video_imp, platform, placementId, place, reward);
        else if (format == AdFormat.interstitials)
            Earning(QeltMonetizationEventEnum.interstitial_imp, platform, placementId, place, reward);
    }

    /// <summary>
    /// The caller passes no reward for a click, and the record carries true.
    /// </summary>
    public static void Click(AdFormat format, AdPlatform platform, string placementId, string place)
    {
        if (format == AdFormat.video)
            Earning(QeltMonetizationEventEnum.video_click, platform, placementId, place, reward: true);
        else if (format == AdFormat.interstitials)
            Earning(QeltMonetizationEventEnum.interstitial_click, platform, placementId, place, reward: true);
    }

    /// <summary>
    /// Gets no format, because the event already tells it: video_imp and interstitial_imp differ
    /// only in that. Callers must therefore choose the event that fits the format.
    /// </summary>
    static void Earning(
        QeltMonetizationEventEnum adEvent, AdPlatform platform, string placementId, string place, bool reward) =>
        Tracker.OnlyMonetizationAdsInternalCall_TrackAdEvent(
            adEvent, ConvertPlatform(platform), Global, placementId, place, reward);
}
