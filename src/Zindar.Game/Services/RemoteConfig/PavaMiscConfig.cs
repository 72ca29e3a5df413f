namespace Zindar.Game.Services;

/// <summary>
/// Rewards, prices and limits. The texts that hold several numbers are comma-separated; times are seconds.
/// </summary>
public sealed class PavaMiscConfig
{
    public string? level_cleared_coins_reward;
    public ZindarConfigReviveConfig? revive_by_video;
    public string? mission_diamond_reward;
    public int show_guide_times_limited;
    public int show_pause_ads_limited_time = 5;
    public int show_mission_level_limited = 1;
    public string? tower_skin_price;
    public int level_fail_show_ads_times = 3;
    public int level_fail_show_ads_time_limited;
    public int force_show_ads_time_limited = 10;
    public int endless_show_ads_time_limited = 10;
    public int event_open_level;
    public int free_stars;
    public int save_life_times = 2;
    public string? feedback_email;

    /// <summary>The share of players, 0 to 100, for whom the ad mediation's own events are recorded.</summary>
    public int ad_sdk_event_percentage;
}

public sealed class ZindarConfigReviveConfig
{
    public bool enable;
    public int revive_life;
    public int unbeatable_time;
}
