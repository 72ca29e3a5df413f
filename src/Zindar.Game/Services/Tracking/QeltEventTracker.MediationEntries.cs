namespace Zindar.Game.Services;

// The entries that the ad mediation calls, and nobody else.
public sealed partial class QeltEventTracker
{
    public static void OnlyMonetizationAdsInternalCall_ConfigSDKVersion(string version) => Instance.ConfigSDKVersion(version);

    public static void OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(bool enable) =>
        Instance.SetAdInternalEventEnable(enable);

    public static void OnlyMonetizationAdsInternalCall_TrackAdEvent(
        QeltMonetizationEventEnum adEvent, QeltEventAdPlatformEnum adPlatform, string? placementKey, string? placementId,
        string? scenario, bool receivedReward) =>
        Instance.TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario, receivedReward);

    public static void OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent() => Instance.TrackAdSDKLaunchEvent();

    public static void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(
        QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform,
        string? placement_key, string? placement_id, int placement_order, string? msg, bool receivedReward) =>
        Instance.TrackAdSDKInternalEvent(
            adEvent, ad_format, ad_platform, placement_key, placement_id, placement_order, receivedReward, msg);

    public static void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(
        QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id,
        int placement_order, int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch) =>
        Instance.TrackAdSDKInternalFillEvent(
            ad_format, ad_platform, placement_key, placement_id, placement_order, fillCountSinceLaunch,
            fillCountInPlatformSinceLaunch);

    public static void OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(
        QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format) =>
        Instance.TrackAdSDKMediationEvent(adEvent, ad_format);

    public static void OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(
        bool isReady, QeltAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        Instance.TrackAdSDKAdStatus(isReady, ad_format, place, top_ready_placement_id);

    public static void OnlyMonetizationAdsInternalCall_TrackTryPlay(QeltAdFormatNameEnum ad_format, string? place, string? result) =>
        Instance.TrackTryPlay(ad_format, place, result);

    public static void OnlyMonetizationAdsInternalCall_TrackScan(QeltAdFormatNameEnum ad_format, string? request_ids) =>
        Instance.TrackScan(ad_format, request_ids);
}
