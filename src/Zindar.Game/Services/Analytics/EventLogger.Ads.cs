/*
 * Turns ad callbacks and game starts into events with one key and one value joined by underscores,
 * and hands them to LogEvent, which passes them to the back-ends. Many of the keys begin with the
 * label from UTString, so the same action is recorded under a different key for each user type.
 * Videos watched, interstitials shown or clicked, native ad clicks and game starts also post a
 * milestone count to the main thread, which is kept apart from the event itself.
 */
namespace Zindar.Game.Services;

public sealed partial class EventLogger
{
    /// <summary>
    /// The codes m and m2 share one label, so their events cannot be told apart by key. A code that
    /// is missing here gives "unknown".
    /// </summary>
    readonly Dictionary<string, string> utMap = new()
    {
        ["g"] = "good_user",
        ["m"] = "money_user",
        ["m2"] = "money_user",
        ["l"] = "lady_user",
    };

    /// <summary>The label of the signed-in player's user type, which the keys of ad events begin with.</summary>
    public string UTString() => utMap.GetValueOrDefault(PavaUserInfoCache.Instance.CurrentUser.ut ?? "", "unknown");

    /// <summary>
    /// For a user of type g, where "home", platform "x" and id "p1" give the key
    /// "good_user-keyinfo" and the value "home_x_p1". A null part leaves its place empty, as in
    /// "home__p1".
    /// </summary>
    public void LogWatchVideo(string? platform, string? placementId, string? where)
    {
        LogEvent("watch_video", UTString() + "-keyinfo", $"{where}_{platform}_{placementId}");
        // The event above goes out on the caller's thread; the count changes a saved number, so it
        // is left to the main thread.
        MainThread.Post(LogAdCampaignSupportEventWatchVideo);
    }

    public void LogVideoStatus(string? place, bool ready) => LogStatus("video_states", place, ready);

    public void LogVideoDidLoad(string? placementId, string? platform, string? result) =>
        LogEvent("video_load_result", "idinfo", $"{placementId}_{platform}_{result}");

    public void LogInterstitialDidImpression(string? where, string? placementKey, string? placementId, string? platform)
    {
        LogEvent("interstitial_register", UTString() + "-idinfo", $"{where}_{placementId}_{platform}");
        MainThread.Post(LogAdCampaignSupportEventInterstitialRegister);
    }

    public void LogInterstitialStatus(string? place, bool ready) => LogStatus("interstitial_imp_result", place, ready);

    public void LogDidClickInterstitial(string? where, string? placementKey, string? placementId, string? platform)
    {
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"click_{where}_{platform}");
        MainThread.Post(LogAdCampaignSupportEventInterstitialClick);
    }

    /// <summary>
    /// Shares its event name with the click, and only the first word of the value tells them apart.
    /// A close adds to no milestone.
    /// </summary>
    public void LogDidCloseInterstitial(string? where, string? placementKey, string? placementId, string? platform) =>
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"close_{where}_{platform}");

    public void LogClickNativeAd(string? platform, string? place, string? placementKey, string? placementId)
    {
        LogByKeyAndId("native_ad_action", $"click_{place}", platform, placementKey, placementId);
        MainThread.Post(LogAdCampaignSupportEventNativeAdClick);
    }

    public void LogCloseNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("native_ad_action", $"close_{place}", platform, placementKey, placementId);

    public void LogRegisterNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("native_ad_register", place, platform, placementKey, placementId);

    public void LogClickStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("banner_action", $"click_{place}", platform, placementKey, placementId);

    public void LogRegisterStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("banner_register", place, platform, placementKey, placementId);

    public void LogPlayGame(string? game)
    {
        // Stops a null game before both steps, so it neither adds to the count nor reaches a
        // back-end.
        if (game is null)
            return;

        MainThread.Post(LogAdCampaignSupportEventPlayGame);
        LogEvent("play_game", "gameinfo", game);
    }

    /// <summary>
    /// Place "shop" gives "shop_1" when ready and "shop_0" when not.
    /// </summary>
    void LogStatus(string eventName, string? place, bool ready) =>
        LogEvent(eventName, "resultinfo", $"{place}_{(ready ? 1 : 0)}");

    /// <summary>
    /// Sends two events under one name, so a plain total of that name counts each action twice.
    /// "click_home" with key "k", id "7" and platform "x" gives "click_home_k_x" and
    /// "click_home_7_x". The label is joined with an underscore here and with a hyphen above, which
    /// makes them different keys to a back-end.
    /// </summary>
    void LogByKeyAndId(string eventName, string? what, string? platform, string? placementKey, string? placementId)
    {
        LogEvent(eventName, UTString() + "_keyinfo", $"{what}_{placementKey}_{platform}");
        LogEvent(eventName, UTString() + "_idinfo", $"{what}_{placementId}_{platform}");
    }
}
