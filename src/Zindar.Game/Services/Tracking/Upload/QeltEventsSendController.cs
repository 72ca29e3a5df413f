namespace Zindar.Game.Services;

/// <summary>
/// Gathers one kind's records into a batch and uploads it. A record stays in memory until the collector has accepted
/// it, and so does a saved record on the disk.
/// </summary>
public sealed class QeltEventsSendController<T> where T : QeltEventModel
{
    /// <summary>Seconds between two uploads that a full batch brings about.</summary>
    public const double Qelt_Events_Min_Send_Interval = 5.0;

    readonly string mLocalSavedEventsKey = $"QeltEventSystem.{typeof(T).Name}_Local_Saved_Events_Key_V2";
    readonly QeltEventsSender mEventsSender;
    readonly QeltEventBatchedEventsModel<T> mBatchedEventsModel;

    /// <summary>
    /// One list for each upload in flight. Record numbers cannot tell them apart: every run starts at 1.
    /// </summary>
    readonly List<List<T>> mEventsInSending = [];

    /// <summary>Lists of uploads that have ended, for the next ones to carry.</summary>
    readonly Stack<List<T>> spareLists = [];

    int mLastCustomLocalEventId;
    DateTimeOffset _lastSendTime = DateTimeOffset.MinValue;

    public QeltEventsSendController(QeltEventsSender sender, int triggerCount)
    {
        mEventsSender = sender;
        EventSendingTriggerCount = triggerCount;
        mBatchedEventsModel =
            GameJson.Read<QeltEventBatchedEventsModel<T>>(KeyValueStore.GetString(mLocalSavedEventsKey)) ?? new();
        SendCurrentEvents(saveBeforeSending: false);
    }

    /// <summary>How many records make a batch full.</summary>
    public int EventSendingTriggerCount { get; set; }

    public void AddNewRecord(T record)
    {
        record.custom_local_event_id = ++mLastCustomLocalEventId;
        record.time = QeltEventBaseData.Now;
        record.milisecs_in_session = QeltEventTracker.MiliSecondsSinceSession;
        mBatchedEventsModel.events.Add(record);
        mBatchedEventsModel.PopulateData(QeltEventTracker.Instance.CommonData);

        var now = Time.Clock.GetUtcNow();
        if (mBatchedEventsModel.events.Count >= EventSendingTriggerCount
            && (now - _lastSendTime).TotalSeconds >= Qelt_Events_Min_Send_Interval)
        {
            _lastSendTime = now;
            SendCurrentEvents(saveBeforeSending: false);
        }
    }

    public void HandleAppEnterBackground() => SendCurrentEvents(saveBeforeSending: true);

    public void SendCurrentEvents(bool saveBeforeSending)
    {
        if (saveBeforeSending)
            SaveUndelivered();
        if (mBatchedEventsModel.events.Count == 0
            || Connectivity.State == Reachability.NotReachable
            || !QeltEventsSendingFailRetryController.CanSendEvents)
        {
            return;
        }

        Upload();
    }

    /// <summary>Apart, so that an empty batch makes nothing: the reply's callback captures the records sent.</summary>
    void Upload()
    {
        mBatchedEventsModel.time = QeltEventBaseData.Now;
        var json = TrackerJson.WriteReused(mBatchedEventsModel);
        var sent = mBatchedEventsModel.events;
        mBatchedEventsModel.events = spareLists.TryPop(out var spare) ? spare : [];
        mEventsInSending.Add(sent);
        mEventsSender.SendEventsData(json, success => OnUploadEnded(sent, success));
    }

    void OnUploadEnded(List<T> sent, bool success)
    {
        QeltEventsSendingFailRetryController.EventsSendingComplete(success);
        mEventsInSending.Remove(sent);
        if (!success)
            mBatchedEventsModel.events.AddRange(sent);
        else if (KeyValueStore.HasKey(mLocalSavedEventsKey))
            SaveUndelivered();
        sent.Clear();
        spareLists.Push(sent);
    }

    void SaveUndelivered()
    {
        List<T> undelivered = [.. mEventsInSending.SelectMany(upload => upload), .. mBatchedEventsModel.events];
        if (undelivered.Count > 0)
            KeyValueStore.SetString(mLocalSavedEventsKey, TrackerJson.Write(mBatchedEventsModel.With(undelivered)));
        else
            KeyValueStore.Delete(mLocalSavedEventsKey);
        KeyValueStore.Save();
    }
}
