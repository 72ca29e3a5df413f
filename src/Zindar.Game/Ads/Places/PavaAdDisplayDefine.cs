/*
 * Names the places where an ad may appear and the styles it may take, as plain text shared by
 * code, configuration and saved data. PavaAdsShowManager uses the place names as keys of its saved
 * style lists and turns, so changing a value would cut a place off from what is already stored.
 */
namespace Zindar.Game.Ads;

/// <summary>The ad places and styles, as the remote configuration names them.</summary>
public static class PavaAdDisplayDefine
{
    public const string PavaAdPlaceAfterReward = "after_reward";
    public const string PavaAdPlaceOpenChest = "open_chest";
    public const string PavaAdPlaceIdleBonus = "idle_bonus_display";
    public const string PavaAdPlaceBigWin = "big_win";
    public const string PavaAdPlaceFillBigWin = "fill_big_win";
    /// <summary>
    /// adPlaceForStage builds these four names from a period's number, so they must keep the form
    /// "stage_period_" plus a number counted from 1.
    /// </summary>
    public const string PavaAdPlaceStagePeriod1Passed = "stage_period_1";
    public const string PavaAdPlaceStagePeriod2Passed = "stage_period_2";
    public const string PavaAdPlaceStagePeriod3Passed = "stage_period_3";
    public const string PavaAdPlaceStagePeriod4Passed = "stage_period_4";
    public const string PavaAdPlaceClearDailyPuzzle = "clear_daily_puzzle";
    public const string PavaAdPlaceAfterGameOver = "after_game_over";
    public const string PavaAdPlaceAfterUpgrade = "after_upgrade";

    public const string PavaAdStyleInterstitial = "interstitial_third_party";
    public const string PavaAdStyleVideo = "video";
    public const string PavaAdStyleCards = "card";
}
