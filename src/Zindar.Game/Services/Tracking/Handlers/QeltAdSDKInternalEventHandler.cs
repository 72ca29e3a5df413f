/*
 * Builds records of what goes on inside the ad SDK: launch, loading, fills, readiness, play
 * attempts and scans. Each public method fills in only the fields that its event has and passes
 * the model to Record, which adds the name, format and times before the inherited mAddNewRecord
 * takes it. TrackAdSDKLaunchEvent should come first, because the other records measure their
 * interval from the time it stores.
 */
using AdEvent = Zindar.Game.Services.QeltEventAdSDKInternalEventEnum;

namespace Zindar.Game.Services;

public sealed class QeltAdSDKInternalEventHandler()
    : QeltEventHandler<QeltAdSDKInternalEventModel>(new QeltAdSDKInternalEventSender(), triggerCount: 6)
{
    /// <summary>Unscaled seconds.</summary>
    float mGameTimeWhenSDKLaunched;

    public void TrackAdSDKLaunchEvent(string? ad_config)
    {
        // Stored before Record runs, so the launch record's own interval already counts from this
        // moment.
        mGameTimeWhenSDKLaunched = Time.UnscaledNow;
        // A launch belongs to no ad format, so ad_format stays null.
        Record(AdEvent.launch, null, new() { ad_config = ad_config });
    }

    public void TrackAdEvent(
        AdEvent adEvent, QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform, string? placement_key,
        string? placement_id, int placement_order, bool receivedReward, string? msg) =>
        Record(adEvent, ad_format, Placement(ad_platform, placement_key, placement_id, placement_order) with
        {
            received_reward = receivedReward,
            error_message = msg,
        });

    /// <summary>
    /// Both counts come from the caller; nothing is counted here.
    /// </summary>
    public void TrackAdFillEvent(
        QeltAdFormatNameEnum ad_format, QeltEventAdPlatformEnum ad_platform, string? placement_key, string? placement_id,
        int placement_order, int fillCountSinceLaunch, int fillCountInPlatformSinceLaunch) =>
        Record(AdEvent.fill, ad_format, Placement(ad_platform, placement_key, placement_id, placement_order) with
        {
            fillth_since_launch = fillCountSinceLaunch,
            fillth_in_platform_since_launch = fillCountInPlatformSinceLaunch,
        });

    public void TrackMediationEvent(AdEvent adEvent, QeltAdFormatNameEnum ad_format) => Record(adEvent, ad_format, new());

    /// <summary>
    /// One call gives one of two event names: ready when isReady is true, not_ready otherwise.
    /// </summary>
    public void TrackAdSDKAdStatus(
        bool isReady, QeltAdFormatNameEnum ad_format, string? place, string? top_ready_placement_id) =>
        Record(isReady ? AdEvent.ready : AdEvent.not_ready, ad_format,
            new() { place = place, top_ready_placement_id = top_ready_placement_id });

    public void TrackTryPlay(QeltAdFormatNameEnum ad_format, string? place, string? result) =>
        Record(AdEvent.try_play, ad_format, new() { place = place, try_play_result = result });

    public void TrackScan(QeltAdFormatNameEnum ad_format, string? request_ids) =>
        Record(AdEvent.scan, ad_format, new() { request_ids = request_ids });

    /// <summary>
    /// The fields shared by ad and fill events; the callers add their own to a copy by means of
    /// "with".
    /// </summary>
    static QeltAdSDKInternalEventModel Placement(QeltEventAdPlatformEnum platform, string? key, string? id, int order) =>
        new() { ad_platform = platform.ToString(), placement_key = key, placement_id = id, placement_order = order };

    /// <summary>
    /// Overwrites the event name, format and both times, so a caller's values for these would be
    /// lost. The enum members' names are what gets recorded, so renaming a member changes the data
    /// sent.
    /// </summary>
    void Record(AdEvent adEvent, QeltAdFormatNameEnum? format, QeltAdSDKInternalEventModel record)
    {
        record.event_name = adEvent.ToString();
        record.ad_format = format?.ToString();
        record.retention_time = QeltEventTracker.Instance.MiliSecondsSinceFirstLaunch;
        record.ms_interval_since_sdk_launch = QeltEventTracker.MillisecondsSince(mGameTimeWhenSDKLaunched);
        mAddNewRecord(record);
    }
}
