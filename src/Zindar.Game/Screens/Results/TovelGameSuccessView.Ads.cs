/*
 * Covers the ads of the level-cleared screen, which take two separate paths. RequestAd asks for
 * the ad after the stage, and OnAdCompletion counts and reports what came of it. OnVideoButton
 * starts the double-coins video, whose callbacks only count and log. Neither path moves the screen
 * on.
 */
namespace Zindar.Game.Screens;

public sealed partial class TovelGameSuccessView
{
    const string ClearLevelPage = "clear_level";
    const string PassedPlace = "level_passed";
    const string DoubleCoinsPlace = "success_double_coin";

    public WendalWatchVideoProcessControl m_WatchVideoControl = null!;

    /// <summary>Plays the double-coins video, which pays nothing. The screen's template has no button for it.</summary>
    public void OnVideoButton()
    {
        if (m_WatchVideoControl.DuringVideoAds())
            return;

        TovelSoundPlayer.PlayButtonClick();
        // The callbacks and the place are set before WatchVideo, which works with them.
        m_WatchVideoControl.VideoDidFinishCallback = OnVideoFinished;
        m_WatchVideoControl.StillNoVideoAfterWaiting = static () => LogVideoDue(loaded: false);
        m_WatchVideoControl.where = DoubleCoinsPlace;
        // Read before the video starts, because the log below reports whether one was ready at the
        // press.
        var isReady = PavaVideoAdHelper.Instance.IsVideoReady(DoubleCoinsPlace);
        m_WatchVideoControl.WatchVideo();

        EventLogger.Instance.LogEvent("click_double_coins", "result", $"<{RunFacts.LevelTag}>");
        EventLogger.Instance.LogEvent(
            "video_load_result", "result", isReady ? "daily_double_reward_ok" : "daily_double_reward_failed");
    }

    /// <summary>The screen waits neither for the ad nor for its end.</summary>
    static void RequestAd()
    {
        // No callbacks are passed: a failed or closed interstitial has nothing to resume here.
        LevelBreak.Listen(PassedPlace);
        PavaAdsShowManager.Instance.ShowAdAfterFinishStage(PassedPlace, RunFacts.Level, OnAdCompletion);
    }

    static void OnAdCompletion(AdCompletionInfo ad)
    {
        if (ad.showSuccess)
            GameAdsControl.DidShowGameFinishAds(RunFacts.Level);

        // An empty ad type means that no ad was due; it is logged as "" and not shown, whatever
        // showSuccess says.
        var isDue = !string.IsNullOrEmpty(ad.adType);
        ZindarEventsManager.LogShouldShowAds(isDue, isDue ? ad.adType : "", isDue && ad.showSuccess, ClearLevelPage);
        if (ad is { showSuccess: true, adType: AdCompletionInfo.AdTypeInterstitial })
        {
            ScreenReports.InterstitialSeen(ad.adPlatform, ad.placementId, ClearLevelPage);
        }
        else if (ad is { showSuccess: true, adType: AdCompletionInfo.AdTypeVideo })
        {
            ScreenReports.VideoSeen(ad.adPlatform, ad.placementId, ClearLevelPage);
        }
    }

    static void OnVideoFinished(AdPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        // Counted with or without a reward, as hasReward is not read.
        GameAdsControl.DidShowGameFinishAds(RunFacts.Level);
        LogVideoDue(loaded: true);
        ScreenReports.VideoSeen(platform.ToString(), placementId, DoubleCoinsPlace);
    }

    static void LogVideoDue(bool loaded) =>
        ZindarEventsManager.LogShouldShowAds(true, AdCompletionInfo.AdTypeVideo, loaded, DoubleCoinsPlace);
}
