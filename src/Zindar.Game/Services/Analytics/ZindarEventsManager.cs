/*
 * Builds one record for each action and hands it to the behaviour event tracker. The public
 * methods fill in the fields that their event has, directly or through Run and Ad, and Track adds
 * the event's name and the combo before sending. What the caller does not pass is looked up at the
 * moment of the call: best scores in the level data, the combo in LevelZindar, and the level of ad
 * events in the saved preferences. Calling before or after those are updated therefore changes
 * what is recorded.
 */
namespace Zindar.Game.Services;

/// <summary>
/// The game's behaviour events: one operation for each thing that the player does or sees. A progress is the share of
/// the road travelled, 0 to 1. Every record carries the best combo of the current run, or of the last one.
/// </summary>
public static class ZindarEventsManager
{
    const string FirstLaunchKey = "qelt_first_launch_key";

    /// <summary>
    /// Read afresh at each use, for the ad events, whose callers pass no level.
    /// </summary>
    static int CurrentLevel => QuixData.Prefs.Level;

    /// <summary>
    /// Passes a once-only key to the tracker; LogLaunch passes none, so each launch is tracked.
    /// </summary>
    public static void LogFirstLaunch() => Track("first_launch", new(), FirstLaunchKey);

    public static void LogLaunch() => Track("launch", new());

    public static void LogEnterHomePage(int level, string from) =>
        Track("enter_home_page", new() { level = level, from = from });

    public static void LogClickHomePlay(int level, string type) =>
        Track("click_home_play", new() { level = level, type = type });

    public static void LogClickUnlockLevel(int level, string by, int unlock_level) =>
        Track("click_unlock_level", new() { level = level, by = by, unlock_level = unlock_level });

    /// <summary>
    /// The outcome is written as "succeed" here but as "success" in LogReviveResult, so whoever
    /// reads the records has to match each event's own word.
    /// </summary>
    public static void LogUnlockLevelResult(int level, string by, int unlock_level, bool result) =>
        Track("unlock_level_result",
            new() { level = level, by = by, unlock_level = unlock_level, result = result ? "succeed" : "failed" });

    /// <summary>
    /// No run has been scored yet, so the record takes only the level and its stored best score
    /// instead of going through Run.
    /// </summary>
    public static void LogStartGame(int level) =>
        Track("start_level", new() { level = level, best_score = GetBestScore(level) });

    /// <summary>
    /// Gives Run no progress, so the record carries 0; the event's name is what says that the road
    /// was finished. The best score already includes this run if the caller saved it first.
    /// </summary>
    public static void LogPlayGameSuccess(int level, long score, int star) =>
        Track("clear_level", Run(level, score) with { star = star });

    public static void LogPlayGameFailed(int level, float progress, long score) =>
        Track("level_failed", Run(level, score, progress));

    /// <summary>
    /// Score comes before progress here, but after it in the failed and revive events. Plain int
    /// arguments fit both types, so a swapped pair can compile unnoticed.
    /// </summary>
    public static void LogClickLevelFailedPage(int level, long score, float progress, string action) =>
        Track("click_level_failed_page", Run(level, score, progress) with { action = action });

    public static void LogShowReviveView(int level, float progress, long score) =>
        Track("show_revive_page", Run(level, score, progress));

    public static void LogClickReviveView(string action, int level, float progress, long score) =>
        Track("click_revive_page", Run(level, score, progress) with { action = action });

    public static void LogReviveResult(bool result, int level, float progress, long score) =>
        Track("revive_result", Run(level, score, progress) with { result = result ? "success" : "failed" });

    /// <param name="best_score">The best score before this run.</param>
    public static void LogClickClearLevelPage(int level, long score, long best_score, string action) =>
        Track("click_clear_level_page", Run(level, score) with { best_score = best_score, action = action });

    public static void LogEnterSettingPage(int level, string from) =>
        Track("enter_setting_page", new() { level = level, from = from });

    public static void LogClickSettingPage(int level, string action) =>
        Track("click_setting_page", new() { level = level, action = action });

    /// <summary>
    /// The caller gives no score, so neither the score nor the best score is filled in for this
    /// event or the next one.
    /// </summary>
    public static void LogMissSameColor(int level, float progress, int towerNumber) =>
        Track("miss_same_color", new() { level = level, progress = progress, tower_number = towerNumber });

    public static void LogHitDiffierentTower(int level, float progress, int towerNumber) =>
        Track("hit_different_tower", new() { level = level, progress = progress, tower_number = towerNumber });

    public static void LogShowGuide(int level, string content, int times) =>
        Track("show_guide", new() { level = level, content = content, times = times });

    /// <param name="result">Whether an ad was due.</param>
    /// <param name="load_result">Whether one was loaded.</param>
    public static void LogShouldShowAds(bool result, string type, bool load_result, string where) =>
        Track("should_show_ads", new()
        {
            result = result ? "yes" : "no",
            type = type,
            load_result = load_result ? "fill" : "no",
            where = where,
            level = CurrentLevel,
        });

    /// <summary>
    /// Shares its record shape with the three ad events below through Ad; only the event name tells
    /// shown from completed and interstitial from video.
    /// </summary>
    public static void LogInterstitialImpression(string? adPlatform, string? placementId, string where) =>
        Track("interstitial_imp", Ad(adPlatform, placementId, where));

    public static void LogCompleteInstertitial(string? adPlatform, string? placementId, string where) =>
        Track("complete_interstitial", Ad(adPlatform, placementId, where));

    public static void LogVideoImpression(string? adPlatform, string? placementId, string where) =>
        Track("video_imp", Ad(adPlatform, placementId, where));

    public static void LogCompleteVideo(string? adPlatform, string? placementId, string where) =>
        Track("complete_video", Ad(adPlatform, placementId, where));

    /// <summary>
    /// A level without a model gives 0, so the event is still sent.
    /// </summary>
    static long GetBestScore(int level) =>
        MusicLevelDataManager.Instance.DataProvider.GetLevelModel(level)?.LogicData.TopScore ?? 0;

    static int GetMaxCombo() => LevelZindar.maxComboNum;

    /// <summary>
    /// Run(12, 300) gives level 12, score 300, progress 0 and the stored best score of level 12.
    /// Callers add or replace fields on a copy using "with", as LogClickClearLevelPage does to put
    /// in the best score from before the run.
    /// </summary>
    static QeltBehaviorEventModel Run(int level, long score, float progress = 0) => new()
    {
        level = level,
        score = score,
        progress = progress,
        best_score = GetBestScore(level),
    };

    /// <summary>
    /// The platform and the placement may be null and are recorded as they come. The level is the
    /// saved current one, not one that the caller chose.
    /// </summary>
    static QeltBehaviorEventModel Ad(string? adPlatform, string? placementId, string where) =>
        new() { ad_platform = adPlatform, placement_id = placementId, where = where, level = CurrentLevel };

    /// <summary>
    /// Writes into the record it is given, so each caller must pass a fresh one. The name and the
    /// combo are set here, last, and override whatever a caller put in those fields.
    /// </summary>
    static void Track(string eventName, QeltBehaviorEventModel record, string? onceKey = null)
    {
        record.event_name = eventName;
        record.max_combo = GetMaxCombo();
        QeltEventTracker.Instance.TrackBehaviorEvent(record, onceKey);
    }
}
