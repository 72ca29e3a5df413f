namespace Zindar.Game.Services;

/// <summary>Turns the calls of one event kind into records, and hands them to that kind's send controller.</summary>
public abstract class QeltEventHandler<T>(QeltEventsSender sender, int triggerCount) where T : QeltEventModel
{
    readonly QeltEventsSendController<T> mSenderController = new(sender, triggerCount);

    public int Events_Sending_Trigger_Count => mSenderController.EventSendingTriggerCount;

    public void ConfigSendingInterval(int count)
    {
        if (count > 0)
            mSenderController.EventSendingTriggerCount = count;
    }

    public void SubmitRecords() => mSenderController.SendCurrentEvents(saveBeforeSending: false);

    public void AppEnterBackground() => mSenderController.HandleAppEnterBackground();

    protected void mAddNewRecord(T record) => mSenderController.AddNewRecord(record);
}
