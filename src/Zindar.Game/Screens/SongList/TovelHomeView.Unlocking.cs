/*
 * Opens a locked level in return for a rewarded video. A click on a locked row sets callbacks on
 * m_WatchVideoControl and starts it. They mute the music while the video plays, report the ad and,
 * on success, unlock and start the level.
 */
using static System.FormattableString;

namespace Zindar.Game.Screens;

// Unlocking a level for a rewarded video.
public sealed partial class TovelHomeView
{
    const string UnlockPlace = "unlock_level";
    const string Video = "video";

    static bool IsUnlockVideoReady => PavaVideoAdHelper.Instance.IsVideoReady(UnlockPlace);

    /// <param name="level">A number rather than a row: by the time the video ends, the row may show another level.</param>
    void OnClickWatchVideoButton(int level)
    {
        // A second request during a video would replace the callbacks below and give the reward to
        // another level.
        if (m_WatchVideoControl.DuringVideoAds())
            return;

        // The callbacks are in place before WatchVideo, so even one that is raised at once belongs
        // to this level.
        m_WatchVideoControl.WatchVideoCallback = success => OnUnlockResult(level, success);
        m_WatchVideoControl.VideoWillPlayCallback = OnVideoWillPlay;
        m_WatchVideoControl.VideoDidFinishCallback = OnVideoDidFinish;
        m_WatchVideoControl.StillNoVideoAfterWaiting =
            () => ZindarEventsManager.LogShouldShowAds(false, Video, IsUnlockVideoReady, UnlockPlace);
        m_WatchVideoControl.WatchVideo();

        ZindarEventsManager.LogClickUnlockLevel(Songs.TopPlayableLevel, Video, level);
        EventLogger.Instance.LogEvent("unlock_level_video_load_result", "result",
            Invariant($"level_{Songs.TopPlayableLevel}_load_{(IsUnlockVideoReady ? "ok" : "failed")}"));
    }

    void OnUnlockResult(int level, bool success)
    {
        if (success)
        {
            // The unlock comes before the refresh, because the rows read their lock state anew
            // when they are filled.
            MusicLevelDataManager.Instance.UnlockLevelAfterVideoWatched(level);
            m_List.RefreshShown();
            EventLogger.Instance.LogEvent("unlock_level_succeed", "result", Invariant($"level_{level}"));
            Play(level);
            SavedData.WriteToDisk();
        }

        // Sent for a failure too. After a success the top playable level is read with the unlock
        // already made.
        ZindarEventsManager.LogUnlockLevelResult(Songs.TopPlayableLevel, Video, level, success);
    }

    static void OnVideoWillPlay(AdPlatform platform, string placementKey, string placementId, string? error)
    {
        // A null or empty error means that the video starts. Only then is the music muted, as the
        // finish callback is what lifts the mute.
        var starts = string.IsNullOrEmpty(error);
        ZindarEventsManager.LogShouldShowAds(true, Video, starts, UnlockPlace);
        if (starts)
            HQSound.setMusicMute(true);
    }

    static void OnVideoDidFinish(AdPlatform platform, string placementKey, string placementId, bool hasReward)
    {
        ScreenReports.VideoSeen(platform.ToString(), placementId, UnlockPlace);
        if (hasReward)
            ScreenReports.VideoRewarded(platform, placementId, UnlockPlace);

        HQSound.setMusicMute(false);
    }
}
