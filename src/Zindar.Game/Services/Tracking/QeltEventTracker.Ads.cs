namespace Zindar.Game.Services;

public sealed partial class QeltEventTracker
{
    string? mAdConfig;
    bool mISAdInternalEventEnabled;

    /// <summary>Null unless the mediation has switched its own events on for this player.</summary>
    QeltAdSDKInternalEventHandler? AdInternals =>
        mCommonData is not null && mISAdInternalEventEnabled ? mAdSDKInternalEventHandler : null;

    /// <param name="ad_config">The video ad configuration as JSON, for the mediation's launch record.</param>
    public void ConfigAdConfig(string? ad_config) => mAdConfig = ad_config;

    public void ConfigSDKVersion(string version) => mCommonData?.ad_sdk_version = version;

    public void SetAdInternalEventEnable(bool enable) => mISAdInternalEventEnabled = enable;

    public void TrackAdEvent(
        QeltMonetizationEventEnum adEvent, QeltEventAdPlatformEnum adPlatform, string? placementKey, string? placementId,
        string? scenario, bool receivedReward) =>
        Monetization?.TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario, receivedReward);

    public void TrackAdSDKLaunchEvent() => AdInternals?.TrackAdSDKLaunchEvent(mAdConfig);

    public void TrackAdSDKInternalEvent(
        QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform,
        string? placement_key, string? placement_id, int placement_order, bool receivedReward, string? msg) =>
        AdInternals?.TrackAdEvent(
            adEvent, ad_format, ad_platform, placement_key, placement_id, placement_order, receivedReward, msg);

    public void TrackAdSDKInternalFillEvent(
        QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id,
        int placement_order, int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch) =>
        AdInternals?.TrackAdFillEvent(
            ad_format, ad_platform, placement_key, placement_id, placement_order, fillCountSinceLaunch,
            fillCountInPlatformSinceLaunch);

    public void TrackAdSDKMediationEvent(QeltEventAdSDKInternalEventEnum adEvent, QeltAdFormatNameEnum ad_format) =>
        AdInternals?.TrackMediationEvent(adEvent, ad_format);

    public void TrackAdSDKAdStatus(
        bool isReady, QeltAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        AdInternals?.TrackAdSDKAdStatus(isReady, ad_format, place, top_ready_placement_id);

    public void TrackTryPlay(QeltAdFormatNameEnum ad_format, string? place, string? result) =>
        AdInternals?.TrackTryPlay(ad_format, place, result);

    public void TrackScan(QeltAdFormatNameEnum ad_format, string? request_ids) =>
        AdInternals?.TrackScan(ad_format, request_ids);
}
