using System.Globalization;

namespace Zindar.Game.Services;

/// <summary>
/// Records events for the maker's collector. Nothing is recorded until the set-up has given it the common data.
/// </summary>
public sealed partial class QeltEventTracker : Singleton<QeltEventTracker>
{
    const string InitTimeKey = "init_time";

    static float mTimeSinceStart;

    readonly QeltMonetizationEventHandler mMonetizationEventHandler = new();
    readonly QeltBehaviorEventHandler mBehaviorEventHandler = new();
    readonly QeltAdSDKInternalEventHandler mAdSDKInternalEventHandler = new();
    QeltEventBaseData? mCommonData;
    bool mIsFirstLaunch;

    public QeltEventBaseData? CommonData => mCommonData;

    public static long MiliSecondsSinceSession => MillisecondsSince(mTimeSinceStart);

    /// <summary>0 when the saved time of the first launch cannot be read.</summary>
    public long MiliSecondsSinceFirstLaunch =>
        DateTimeOffset.TryParseExact(mCommonData?.init_time, QeltEventBaseData.qelt_event_date_time_format,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var firstLaunch)
            ? (long)(Time.Clock.GetUtcNow() - firstLaunch).TotalMilliseconds
            : 0;

    QeltMonetizationEventHandler? Monetization => mCommonData is null ? null : mMonetizationEventHandler;

    /// <summary>Starts the session. Only the first call counts.</summary>
    public void ConfigCommonData(QeltEventBaseData commonData)
    {
        if (mCommonData is not null)
            return;

        mCommonData = commonData;
        commonData.session = $"{commonData.customer_user_id}_{Time.Clock.GetUtcNow().ToUnixTimeSeconds()}";
        mIsFirstLaunch = KeyValueStore.GetString(InitTimeKey) == "";
        if (mIsFirstLaunch)
        {
            KeyValueStore.SetString(InitTimeKey, QeltEventBaseData.Now);
            KeyValueStore.Save();
        }
        commonData.init_time = KeyValueStore.GetString(InitTimeKey);
        mTimeSinceStart = Time.UnscaledNow;

        if (commonData.IsAdvertiseIDConfiged())
            TrackAppLaunch();

        var scheduler =
            new QeltEventsSendingScheduler(mMonetizationEventHandler, mBehaviorEventHandler, mAdSDKInternalEventHandler);
        new SceneObject("QeltEventsSendingScheduler").Add(scheduler).Activate();
    }

    public void ConfigUserId(string? userId) => mCommonData?.user_id = userId;

    /// <summary>The launch record waits for this call unless the common data came with an advertising id.</summary>
    public void ConfigAdvertiseId(string? advertiseId)
    {
        if (mCommonData is null)
            return;

        bool launchWasRecorded = mCommonData.IsAdvertiseIDConfiged();
        if (string.IsNullOrEmpty(advertiseId))
        {
            // Only an answer that comes at once is in time to be used.
            PhoneBridge.Current?.RequestAdvertisingId((id, trackingEnabled) =>
            {
                if (trackingEnabled && !string.IsNullOrEmpty(id))
                    advertiseId = id;
            });
        }

        mCommonData.SetAdvertiseId(advertiseId);
        if (!launchWasRecorded)
            TrackAppLaunch();
    }

    /// <summary>Sets how many records make an upload; a count below 1 changes nothing.</summary>
    public void ConfigMonetizationEventsSendingInterval(int count) =>
        mMonetizationEventHandler.ConfigSendingInterval(count);

    /// <inheritdoc cref="ConfigMonetizationEventsSendingInterval"/>
    public void ConfigBehaviorEventsSendingInterval(int count) => mBehaviorEventHandler.ConfigSendingInterval(count);

    /// <inheritdoc cref="ConfigMonetizationEventsSendingInterval"/>
    public void ConfigADSDKEventsSendingInterval(int count) => mAdSDKInternalEventHandler.ConfigSendingInterval(count);

    public void TrackBehaviorEvent(QeltBehaviorEventModel eventModel, string? log_only_once_key = null)
    {
        if (mCommonData is not null)
            mBehaviorEventHandler.TrackBehaviorEvent(eventModel, log_only_once_key);
    }

    public void TrackIAPEvent(
        QeltMonetizationEventEnum adEvent, string? productId, string? productName, double price, string? currencyCode,
        string? receipt) =>
        Monetization?.TrackPurchaseEvent(adEvent, productName, productId, price, currencyCode, receipt);

    /// <summary>The purchase wrapper's entry.</summary>
    public void OnlyMonetizationIAPCall_TrackIAPEvent(
        QeltMonetizationEventEnum adEvent, string? productId, string? productName, double price, string? currencyCode,
        string? receipt) =>
        TrackIAPEvent(adEvent, productId, productName, price, currencyCode, receipt);

    /// <param name="moment">Unscaled seconds.</param>
    internal static long MillisecondsSince(float moment) => (long)Math.Round((Time.UnscaledNow - moment) * 1000.0);

    void TrackAppLaunch()
    {
        if (mIsFirstLaunch)
            mMonetizationEventHandler.TrackAppFirstLaunchEvent();
        mMonetizationEventHandler.TrackAppSessionLaunchEvent();
    }
}
