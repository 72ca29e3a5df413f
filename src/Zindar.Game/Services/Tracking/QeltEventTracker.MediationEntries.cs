namespace Zindar.Game.Services;

// The entries that the ad mediation calls, and nobody else.
public sealed partial class QeltEventTracker
{
    public void OnlyMonetizationAdsInternalCall_ConfigSDKVersion(string version) => ConfigSDKVersion(version);

    public void OnlyMonetizationAdsInternalCall_SetAdInternalEventEnable(bool enable) =>
        SetAdInternalEventEnable(enable);

    public void OnlyMonetizationAdsInternalCall_TrackAdEvent(
        QeltMonetizationEventEnum adEvent, QeltEventAdPlatformEnum adPlatform, string? placementKey, string? placementId,
        string? scenario, bool receivedReward) =>
        TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario, receivedReward);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKLaunchEvent() => TrackAdSDKLaunchEvent();

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalEvent(
        QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform,
        string? placement_key, string? placement_id, int placement_order, string? msg, bool receivedReward) =>
        TrackAdSDKInternalEvent(
            adEvent, ad_format, ad_platform, placement_key, placement_id, placement_order, receivedReward, msg);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKInternalFillEvent(
        QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id,
        int placement_order, int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch) =>
        TrackAdSDKInternalFillEvent(
            ad_format, ad_platform, placement_key, placement_id, placement_order, fillCountSinceLaunch,
            fillCountInPlatformSinceLaunch);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKMediationEvent(
        QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format) =>
        TrackAdSDKMediationEvent(adEvent, ad_format);

    public void OnlyMonetizationAdsInternalCall_TrackAdSDKAdStatus(
        bool isReady, QeltAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        TrackAdSDKAdStatus(isReady, ad_format, place, top_ready_placement_id);

    public void OnlyMonetizationAdsInternalCall_TrackTryPlay(
        QeltAdFormatNameEnum ad_format, string? place, string? result) =>
        TrackTryPlay(ad_format, place, result);

    public void OnlyMonetizationAdsInternalCall_TrackScan(QeltAdFormatNameEnum ad_format, string? request_ids) =>
        TrackScan(ad_format, request_ids);
}
