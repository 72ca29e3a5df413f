namespace Zindar.Game.Economy;

/// <summary>Decides whether the player may be asked for a rating, and acts on the answer.</summary>
public sealed class WendalRateManager : Singleton<WendalRateManager>
{
    const string AnsweredKey = "wendal_rate_before_key";

    /// <summary>Since the launch, replays included.</summary>
    static int newLevelsPassed;

    bool hasRateBefore = KeyValueStore.GetInt(AnsweredKey) == 1;
    bool hasShownBefore;

    public static string FeedbackEmail => ServiceSettings.Current.FeedbackEmail;

    public void DidPassANewLevel()
    {
        newLevelsPassed++;
        Log.Info(FormattableString.Invariant($"过关次数：{newLevelsPassed}"));
    }

    public bool CanShowLikeAlert()
    {
        if (hasShownBefore || hasRateBefore
            || PavaConfigCache.Instance.RemoteConfig.switchers_config.show_like is not { enable: true } rule)
            return false;

        Log.Info(FormattableString.Invariant($"需要过关的次数：{rule.cleared_level}"));
        return newLevelsPassed >= rule.cleared_level;
    }

    public void DidShowLikeAlert() => hasShownBefore = true;

    public void DidThumbUp() => Answer("thump_up", AppStoreRating.Rate);

    public void DidThumbDown() => Answer("thump_down", EmailFeedback);

    public void EmailFeedback() => FeedbackMail.Open(FeedbackEmail);

    internal static void LogClick(string action) => EventLogger.Instance.LogEvent("click_rate_page", "action", action);

    /// <summary>Saved before the player is sent to another app, from which they may not return.</summary>
    void Answer(string action, Action sendOn)
    {
        Views.CloseTop();
        hasRateBefore = true;
        KeyValueStore.SetInt(AnsweredKey, 1);
        KeyValueStore.Save();
        sendOn();
        LogClick(action);
    }
}
