namespace Zindar.Game.Gameplay;

/// <summary>Whether a failed run may be revived, with how many blocks, and for how long it is safe afterwards.</summary>
public static class TovelReviveControl
{
    /// <summary>The failure with this number ends the attempt.</summary>
    const int FinalFailure = 2;

    static bool mEnableRevive = true;
    static bool mIsConfigInit;
    static int mFailedTimes;
    static long mRevivingStartTime;
    static bool mDidStartReviving;
    static bool mUserAcceptRevive;

    /// <summary>Blocks on the runner after a revive; at least one.</summary>
    public static int ReviveLife { get; private set; } = 5;

    /// <summary>Seconds of protection after a revive.</summary>
    public static int ReviveUnbeatableTime { get; private set; } = 5;

    /// <summary>Starts a new attempt.</summary>
    public static void ResetState()
    {
        mInitConfigIfNeeded();
        mFailedTimes = 0;
        mDidStartReviving = false;
        mUserAcceptRevive = false;
    }

    public static void LevelDidFail() => mFailedTimes++;

    public static bool CanReviveUponFail() => mEnableRevive && mFailedTimes < FinalFailure;

    public static void LevelDidRevive()
    {
        mDidStartReviving = true;
        mUserAcceptRevive = true;
        mRevivingStartTime = TimeUtils.GetCurrentUTSeconds();
    }

    /// <summary>Whether the protection after a revive still holds. It is counted in whole seconds of the clock.</summary>
    public static bool IsDuringReviving()
    {
        if (mDidStartReviving && TimeUtils.GetCurrentUTSeconds() - mRevivingStartTime > ReviveUnbeatableTime)
            mDidStartReviving = false;
        return mDidStartReviving;
    }

    public static bool HaveRevivedInLevel() => mUserAcceptRevive;

    /// <summary>The first remote configuration that has revive settings decides them for good.</summary>
    static void mInitConfigIfNeeded()
    {
        if (mIsConfigInit || PavaConfigCache.Instance.RemoteConfig.misc_config?.revive_by_video is not { } config)
            return;

        mIsConfigInit = true;
        mEnableRevive = config.enable;
        if (!config.enable)
            return;

        ReviveUnbeatableTime = config.unbeatable_time;
        if (config.revive_life >= 1)
            ReviveLife = config.revive_life;
    }
}
