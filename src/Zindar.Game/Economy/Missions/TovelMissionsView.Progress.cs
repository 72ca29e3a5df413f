/*
 * Plays what each mission gained since the last visit and pays the completed ones. RefreshStatus
 * queues a paused animation for a row with news, and PlayNextProgress starts the one at the head.
 * OnProgressShown sends a completed row through Reward and PlayCompletion, and another straight to
 * FinishRow, which removes the head and starts the next. Update also reads the queue's count
 * before it lets a new day in.
 */
namespace Zindar.Game.Economy;

// The rows that have news play it one after the other, and the panel cannot be closed until the last has finished.
public sealed partial class TovelMissionsView
{
    public static readonly Color BRIGHT_GREEN = new(0.61960787f, 0.9843137f, 0.16862746f);
    public static readonly Color DRAK_GREEN = new(0.17254902f, 0.7529412f, 0.3254902f);

    const float GrowSeconds = 0.6f;
    const float HoldSeconds = 0.3f;
    const float DarkenSeconds = 0.2f;
    const float CountDownSeconds = 0.8f;
    const int CheckMarkChild = 1;

    /// <summary>Paused animations. The first is playing, and leaves when all that follows from it is over.</summary>
    readonly Queue<Sequence> ProgressIncreases = [];

    /// <summary>The coins paid since the panel opened.</summary>
    public int Totalrewards { get; private set; }

    void RefreshStatus(int row)
    {
        var control = mission_controls[row];
        // A completed mission that was not paid is news even without a gain, so 20 of 20 with a
        // gain of 0 is still queued and paid. A row is done only once it has been paid.
        var hasNews = !control.mHaveReceivedRewards && (control.mIncreaedValue > 0 || control.DidMissionComplete());
        var isDone = !hasNews && control.DidMissionComplete();
        mMission_OngoingContainers[row].LocalScale = Vector3.One;
        mMission_OngoingContainers[row].SceneObject.SetActive(!isDone);
        mMission_CompletedContainers[row].SceneObject.SetActive(isDone);
        if (hasNews)
            QueueProgress(row);
    }

    void QueueProgress(int row)
    {
        mCloseButton.SceneObject.SetActive(false);
        var slider = mMission_Sliders[row];
        var fill = slider.Fill!.SceneObject.Get<Image>()!;
        fill.Color = BRIGHT_GREEN;
        // The slider starts at the old value: with 12 achieved, 5 of them new, it grows from 7 to
        // 12 while its mask stays at 7.
        ProgressIncreases.Enqueue(Tweens.Sequence(slider)
            .Append(slider.TweenValue(mission_controls[row].mAchievedValue, GrowSeconds).WithEase(Ease.OutQuad))
            .AppendInterval(HoldSeconds)
            .Append(fill.TweenColor(DRAK_GREEN, DarkenSeconds))
            .OnComplete(() => OnProgressShown(row))
            .Pause());
        LogMission("complete_daily_mission", row);
    }

    void PlayNextProgress()
    {
        // Peeked, not removed, since a count of 0 must mean that no row is being animated or paid.
        if (ProgressIncreases.TryPeek(out var next))
            next.Play();
        else if (!mCloseButton.SceneObject.ActiveSelf)
            PopCloseButton();
    }

    void OnProgressShown(int row)
    {
        mMask_Sliders[row].SceneObject.SetActive(false);
        if (mission_controls[row].DidMissionComplete())
            Reward(row);
        else
            FinishRow();
    }

    void Reward(int row)
    {
        var control = mission_controls[row];
        var reward = control.missionModel.reward;
        Totalrewards += reward;
        StartRoutine(RewardEffects.CountDown(mMission_CoinsTxts[row], "", reward, CountDownSeconds));
        GemFlyAnimation.FlyToCounter(this, coinsView, reward, credit: () =>
        {
            // The payment does not depend on the panel, which may be gone when this runs; only the
            // animation is skipped then.
            control.PayReward();
            if (IsRunning)
                PlayCompletion(row);
        });
    }

    void PlayCompletion(int row)
    {
        var completed = mMission_CompletedContainers[row];
        RewardEffects.SwapToCompleted(mMission_OngoingContainers[row], completed, completed.GetChild(CheckMarkChild))
            .OnComplete(FinishRow);
        // On the last row the button returns once the coins are paid, with the swap still running.
        // FinishRow later finds it active and does not pop it again.
        if (ProgressIncreases.Count == 1)
            PopCloseButton();
    }

    void FinishRow()
    {
        ProgressIncreases.Dequeue();
        PlayNextProgress();
    }
}
