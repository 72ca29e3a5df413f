namespace Zindar.Game.Services;

/// <summary>Spaces uploads out after failures. The three event kinds share it, as they share the collector.</summary>
public static class QeltEventsSendingFailRetryController
{
    /// <summary>Seconds to wait, by the number of failures in a row.</summary>
    static readonly int[] mRetryIntervals = [0, 15, 30, 60, 180];

    static int mCurrentRetryIntervalIndex;
    static float mLastFailTime;

    public static bool CanSendEvents => Time.UnscaledNow - mLastFailTime >= mCurrentRetryInterval;

    static int mCurrentRetryInterval => mRetryIntervals[Math.Min(mCurrentRetryIntervalIndex, mRetryIntervals.Length - 1)];

    public static void EventsSendingComplete(bool success)
    {
        mCurrentRetryIntervalIndex = success ? 0 : mCurrentRetryIntervalIndex + 1;
        if (!success)
            mLastFailTime = Time.UnscaledNow;
    }
}
