using System.Collections;
using Zindar.Game.Gameplay;

namespace Zindar.Game.Services;

/// <summary>
/// Submits whatever has gathered, every minute of game time and when the app goes to the background. A run in play is
/// left alone: writing, sealing and posting a batch makes objects, which would land in the frames of its hits. So a
/// minute that ends during a run, or a batch that fills, is submitted as soon as the run is over, and a pass under way
/// waits for it too.
/// </summary>
public sealed class QeltEventsSendingScheduler(
    QeltMonetizationEventHandler monetization, QeltBehaviorEventHandler behavior,
    QeltAdSDKInternalEventHandler adInternals)
    : Component
{
    public const float Qelt_Events_Send_Interval = 60;

    static readonly Wait BetweenKinds = Wait.Seconds(0.5f);

    bool mEnterBackgroundBefore;

    /// <summary>A minute ended, or a batch filled, while a run was in play.</summary>
    static bool isPassHeld;

    /// <summary>Whether uploads wait for now.</summary>
    internal static bool IsRunInPlay => QuixWorld.IsPlaying;

    /// <summary>For a batch that filled during a run: it goes with the pass at the run's end.</summary>
    internal static void HoldPass() => isPassHeld = true;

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
            // A run's misses wait for its end, which may never come once the app has gone.
            ZindarEventsManager.RecordRunMoments();
            monetization.AppEnterBackground();
            behavior.AppEnterBackground();
            adInternals.AppEnterBackground();
        }
        else if (mEnterBackgroundBefore)
        {
            monetization.TrackAppSessionLaunchEvent();
        }
        mEnterBackgroundBefore = paused;
    }

    protected override void Update()
    {
        if (isPassHeld && !IsRunInPlay)
            Submit();
    }

    void Submit()
    {
        isPassHeld = IsRunInPlay;
        if (!isPassHeld)
            StartRoutine(SubmissionPass());
    }

    IEnumerator SubmissionPass()
    {
        monetization.SubmitRecords();
        yield return BetweenKinds;
        while (IsRunInPlay)
            yield return null;
        behavior.SubmitRecords();
        yield return BetweenKinds;
        while (IsRunInPlay)
            yield return null;
        adInternals.SubmitRecords();
    }
}
