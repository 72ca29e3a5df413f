/*
 * Sends gathered events along two paths. Activate submits at once and then every 60 seconds, one
 * kind at a time with gaps between them. An app pause skips those gaps and calls the three
 * handlers directly, in the same call.
 */
using System.Collections;

namespace Zindar.Game.Services;

/// <summary>Submits whatever has gathered, every minute of game time and when the app goes to the background.</summary>
public sealed class QeltEventsSendingScheduler(
    QeltMonetizationEventHandler monetization, QeltBehaviorEventHandler behavior,
    QeltAdSDKInternalEventHandler adInternals)
    : Component
{
    public const float Qelt_Events_Send_Interval = 60;

    static readonly Wait BetweenKinds = Wait.Seconds(0.5f);

    bool mEnterBackgroundBefore;

    public void Activate()
    {
        Submit();
        CallEvery(Qelt_Events_Send_Interval, Submit);
    }

    protected override void Awake() => SceneObject.KeepAcrossScenes();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            monetization.AppEnterBackground();
            behavior.AppEnterBackground();
            adInternals.AppEnterBackground();
        }
        else if (mEnterBackgroundBefore)
        {
            // Tracks a launch only on a return from the background: a resume with no pause before
            // it finds the flag still false and reports nothing.
            monetization.TrackAppSessionLaunchEvent();
        }
        mEnterBackgroundBefore = paused;
    }

    void Submit() => StartRoutine(SubmissionPass());

    IEnumerator SubmissionPass()
    {
        monetization.SubmitRecords();
        yield return BetweenKinds;
        behavior.SubmitRecords();
        yield return BetweenKinds;
        adInternals.SubmitRecords();
    }
}
