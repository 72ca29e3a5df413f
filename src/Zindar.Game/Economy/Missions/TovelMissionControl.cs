namespace Zindar.Game.Economy;

/// <summary>The progress of one mission. By itself it counts nothing: each kind of mission has a subclass.</summary>
public class TovelMissionControl(TovelMissionModel model)
{
    const string AchievedKey = "_AchievedValue";
    const string PaidKey = "_HaveReceivedRewards";
    const string TargetKey = "_TargetNewBestScore";
    const int TargetStep = 100;

    public TovelMissionModel missionModel => model;

    public int mAchievedValue { get; protected set; }

    /// <summary>What was achieved since the panel was last closed.</summary>
    public int mIncreaedValue { get; set; }

    public bool mHaveReceivedRewards { get; private set; }

    /// <summary>0 until one is chosen.</summary>
    public int mTargetNewBestScore { get; private set; }

    /// <summary>It begins with today's date, so that progress lasts for one day.</summary>
    string Id => FormattableString.Invariant($"{LocalDay.Now:MMdd}{model.event_type}{model.difficulty}{model.desc}");

    public virtual void RestoreMissionProgress()
    {
        mAchievedValue = AdvancedPlayerPrefs.GetValue(Id + AchievedKey, 0);
        mHaveReceivedRewards = AdvancedPlayerPrefs.GetValue(Id + PaidKey, false);
        if (model.HasScoreTarget)
            RestoreScoreTarget();
    }

    public virtual int GetAchievedValue() => Math.Max(mAchievedValue, model.condition);

    public virtual int GetCompletedValue() => model.condition;

    public virtual bool DidMissionComplete() => mAchievedValue >= model.condition;

    public virtual void SaveAchievedValueToLocal() => AdvancedPlayerPrefs.Save(Id + AchievedKey, mAchievedValue);

    public virtual void SaveMissionCompletedFlagToLocal() => AdvancedPlayerPrefs.Save(Id + PaidKey, mHaveReceivedRewards);

    public virtual void ReceiveEvent(TovelMissionEventInfo eventInfo)
    {
        if (DidMissionComplete() || !MissionsViewShowManager.shouldShowViewWhenFistLogin()
            || QuixData.Mode == GameMode.Endless)
            return;

        if (ShouldHandleEvent(eventInfo))
            HandleEvent(eventInfo);
    }

    /// <summary>The coins and the mark that they were paid reach the disk together.</summary>
    public void PayReward()
    {
        if (mHaveReceivedRewards)
            return;

        mHaveReceivedRewards = true;
        SaveMissionCompletedFlagToLocal();
        GameCoinsManager.Instance.AddCoins(model.reward, false, RewardEffects.CreditReason);
        SavedData.WriteToDisk();
    }

    protected virtual bool ShouldHandleEvent(TovelMissionEventInfo eventInfo) => false;

    protected virtual void HandleEvent(TovelMissionEventInfo eventInfo) { }

    protected void Advance(int amount)
    {
        mAchievedValue += amount;
        mIncreaedValue += amount;
        SaveAchievedValueToLocal();
    }

    /// <summary>The target lies some way above the best score, and is chosen once a day.</summary>
    void RestoreScoreTarget()
    {
        mAchievedValue = (int)LevelZindarScoreManager.Instance.GetHighestScore();
        mTargetNewBestScore = AdvancedPlayerPrefs.GetValue(Id + TargetKey, 0);
        if (mTargetNewBestScore == 0)
        {
            var factor = model.difficulty switch
            {
                1 => Rng.Range(1.1f, 1.3f),
                2 => Rng.Range(1.3f, 1.5f),
                3 => Rng.Range(1.5f, 1.7f),
                _ => 1.1f,
            };
            mTargetNewBestScore = (int)MathF.Ceiling(factor * mAchievedValue / TargetStep) * TargetStep;
            AdvancedPlayerPrefs.Save(Id + TargetKey, mTargetNewBestScore);
        }

        model.condition = mTargetNewBestScore;
    }
}
