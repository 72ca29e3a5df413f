/*
 * Handles the video side of the revive offer. A press on yes pauses the countdown and gives the
 * watch control three callbacks. VideoPlayResult settles the offer, LogVideoDidFinish only
 * reports, and StillNoVideoAfterWaiting lets the countdown go on.
 */
using static System.FormattableString;

namespace Zindar.Game.Screens;

public sealed partial class TovelReviveView
{
    const string Place = "revive";

    void clickYesBtn()
    {
        if (m_WatchVideoControl.DuringVideoAds())
            return;

        TovelSoundPlayer.PlayButtonClick();
        // The ring must stand still during the video, as running out would fail the game.
        ImageFillTween?.Pause();
        ParticleAnimationTween?.Pause();
        m_WatchVideoControl.WatchVideoCallback = VideoPlayResult;
        m_WatchVideoControl.VideoDidFinishCallback = LogVideoDidFinish;
        m_WatchVideoControl.StillNoVideoAfterWaiting = StillNoVideoAfterWaiting;
        m_WatchVideoControl.where = Place;

        // Asked first: a video that has started is no longer ready.
        var loadResult = PavaVideoAdHelper.Instance.IsVideoReady(Place) ? "_load_ok" : "_load_failed";
        m_WatchVideoControl.WatchVideo();

        EventLogger.Instance.LogEvent("click_revive_page", "level", $"{RunFacts.LevelTag}_revive");
        EventLogger.Instance.LogEvent("revive_video_load_result", "result", RunFacts.LevelTag + loadResult);
        ZindarEventsManager.LogClickReviveView("revive", RunFacts.Level, RunFacts.RoadProgress, SongScore);
    }

    void VideoPlayResult(bool success)
    {
        if (success)
        {
            // Only a song's display takes the flag back; after an endless run it would wait for the next song.
            MusicZindarScoreManager.Instance.revive = !RunFacts.IsEndless;
            mContinueGame();
            reviveTimes++;
        }
        else
        {
            // A video that did not succeed ends the game, unlike one that never came, which leaves
            // the offer open.
            mDidFailGame();
        }

        LogResult(success);
    }

    void StillNoVideoAfterWaiting()
    {
        // Resumes where the pause left off: with 3 of the 5 seconds left, the player has 3 more to
        // decide or to press yes again.
        ImageFillTween?.Play();
        ParticleAnimationTween?.Play();
        ZindarEventsManager.LogShouldShowAds(false, AdCompletionInfo.AdTypeVideo, false, Place);
        LogResult(false);
    }

    /// <summary>
    /// Reached only after a press on yes; giving up or running out of time logs no revive result.
    /// </summary>
    static void LogResult(bool revived) =>
        ZindarEventsManager.LogReviveResult(revived, RunFacts.Level, RunFacts.RoadProgress, SongScore);

    static void LogVideoDidFinish(AdPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        ZindarEventsManager.LogShouldShowAds(true, AdCompletionInfo.AdTypeVideo, true, Place);
        var seenAt = RunFacts.IsEndless ? "endless_revive" : Place;
        ZindarEventsManager.LogVideoImpression(platform.ToString(), placementId, seenAt);
        ZindarEventsManager.LogCompleteVideo(platform.ToString(), placementId, Place);
        // The impression and the completion are logged even without a reward; only the events
        // below depend on it.
        if (!hasReward)
            return;

        // The number is the count of revives so far, which VideoPlayResult raises after a success.
        EventLogger.Instance.LogEvent("save_me_times", "result", Invariant($"save_me_{reviveTimes}"));
        EventLogger.Instance.OnGameUse("sb_save_me", 1, 1.0);
        ScreenReports.VideoRewarded(platform, placementId, Place);
    }
}
