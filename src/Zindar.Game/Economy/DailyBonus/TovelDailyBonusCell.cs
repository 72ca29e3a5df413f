/*
 * Shows one day as claimed, claimable or still to come, and animates its step from claimable to
 * claimed. RenderBonusCell sets the images and texts at once, and the animations start from what
 * it left, so it has to be called first.
 */
namespace Zindar.Game.Economy;

/// <summary>One day of the daily bonus.</summary>
public sealed class TovelDailyBonusCell : Component
{
    public Text mDayIndexText = null!;
    public Text mRewardsText = null!;
    public Image mOngoingBackImage = null!;

    /// <summary>Its first child is the check mark.</summary>
    public Image mCompletedBackImage = null!;

    public SceneObject mHighLightObject = null!;

    /// <summary>
    /// Both indexes count from 0. With toBeClaimedDayIndex 2, cells 0 and 1 show as completed and
    /// the rest as ongoing; cell 2, labelled DAY3, is also highlighted, but only while today's
    /// claim is still open.
    /// </summary>
    public void RenderBonusCell(int dayIndex, int bonus, int toBeClaimedDayIndex)
    {
        mOngoingBackImage.SceneObject.SetActive(dayIndex >= toBeClaimedDayIndex);
        mCompletedBackImage.SceneObject.SetActive(dayIndex < toBeClaimedDayIndex);
        mHighLightObject.SetActive(dayIndex == toBeClaimedDayIndex && TovelDailyBonusManager.Instance.IsANewDay());
        mDayIndexText.Value = FormattableString.Invariant($"DAY{dayIndex + 1}");
        mRewardsText.Value = RewardEffects.Gain(bonus);
    }

    public void PlayDailyBonusCompletedAnimation(Action? onComplete)
    {
        mHighLightObject.SetActive(false);
        var completed = mCompletedBackImage.Transform;
        RewardEffects.SwapToCompleted(mOngoingBackImage.Transform, completed, completed.GetChild(0))
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Counts down the text alone; the player's coins are credited elsewhere.
    /// </summary>
    public void CoinsDecreasAnimation(int bonus, float duration) =>
        StartRoutine(RewardEffects.CountDown(mRewardsText, "+", bonus, duration));

    public void PlayAddBonusAnimation(int bonus, float duration) => CoinsDecreasAnimation(bonus, duration);
}
