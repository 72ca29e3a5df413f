/*
 * Sends the analytics events that several screens share, through two outlets: the generic event
 * logger, which takes a name, a key and a value, and the methods of ZindarEventsManager. Nothing
 * is stored here, so the caller decides when a moment has come and calls once for it.
 */
using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>The analytics reports that several screens make alike. <c>where</c> is the name of an ad place.</summary>
static class ScreenReports
{
    static EventLogger Logger => EventLogger.Instance;

    public static void HomeEntered(string from)
    {
        Logger.LogEvent("enter_home_page", "", "");
        ZindarEventsManager.LogEnterHomePage(Songs.TopPlayableLevel, from);
    }

    /// <summary>
    /// On level 7 the value reads "7_click_button".
    /// </summary>
    public static void PauseClick(string eventName) =>
        Logger.LogEvent(eventName, "from", Invariant($"{RunFacts.Level}_click_button"));

    public static void InterstitialSeen(string platform, string placementId, string where)
    {
        ZindarEventsManager.LogInterstitialImpression(platform, placementId, where);
        ZindarEventsManager.LogCompleteInstertitial(platform, placementId, where);
    }

    /// <summary>
    /// Sends the impression and the completion together, so it belongs at the end of a video, as in
    /// the unlock flow's finish callback.
    /// </summary>
    public static void VideoSeen(string platform, string placementId, string where)
    {
        ZindarEventsManager.LogVideoImpression(platform, placementId, where);
        ZindarEventsManager.LogCompleteVideo(platform, placementId, where);
    }

    public static void VideoRewarded(AdPlatform platform, string placementId, string where) =>
        Logger.LogEvent("watch_video", $"{Logger.UTString()}_keyinfo", $"{where}_{platform}_{placementId}");
}
