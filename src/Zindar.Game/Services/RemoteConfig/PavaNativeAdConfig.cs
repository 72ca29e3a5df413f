/*
 * Models the native ad group of the remote configuration, one entry for each platform. An entry
 * joins a switch and a priority with the platform's settings and its placements, and an absent
 * platform is null.
 */
namespace Zindar.Game.Services;

public sealed class PavaNativeAdConfig
{
    public PavaNativeAdPlatformConfig? fb;
    public PavaNativeAdPlatformConfig? mv;
    public PavaNativeAdPlatformConfig? weinis;
    public PavaNativeAdPlatformConfig? mopub;
    public PavaNativeAdPlatformConfig? admob;
    public PavaNativeAdPlatformConfig? yeahmobi;
    public PavaNativeAdPlatformConfig? lightmobi;
    public PavaNativeAdPlatformConfig? baidu;
}

public sealed class PavaNativeAdPlatformConfig
{
    public bool enable;
    public int priority;
    public PavaNativeAdPlatformSDKConfig? config;
    public PavaNativeAdPlatformPlacementConfig? placement;
}

public sealed class PavaNativeAdPlatformSDKConfig
{
    public string? app_id;
    public string? token;
}

/// <summary>
/// Each ad place has a single text here, unlike the placement lists of the banner and video groups.
/// </summary>
public sealed class PavaNativeAdPlatformPlacementConfig
{
    public string? launch;
    public string? big_win;
    public string? get_coins;
    public string? negative;
    public string? home_top_banner;
    public string? main_game_banner;
    public string? game_pause;
}
