/*
 * Models the video ad group of the remote configuration. PavaAppLaunchControl.startAds converts it
 * to the mediation's start-up model and starts no videos when that gives null. Interstitial
 * settings are converted to these types too, so a change here affects both formats.
 */
namespace Zindar.Game.Services;

public sealed class PavaVideoAdsConfig
{
    public PavaVideoPlatformSDKConfig? sdk_config;
    public PavaVideoPlacementConfig? placement_config;
    public PavaVideoManagementConfigModel? management_config;
}

public sealed class PavaVideoPlatformSDKConfig
{
    public PavaVideoSingleSDKConfig? vungle;
    public PavaVideoSingleSDKConfig? ambry;
    public PavaVideoSingleSDKConfig? adcolony;
    public PavaVideoSingleSDKConfig? ironsource;
    public PavaVideoSingleSDKConfig? applovin;
    public PavaVideoSingleSDKConfig? facebook;
    public PavaVideoSingleSDKConfig? admob;
    public PavaVideoSingleSDKConfig? chartboost;
    public PavaVideoSingleSDKConfig? sen;
}

/// <summary>
/// The settings come from AdNetworkConfig, so a field added there reaches every ad format.
/// </summary>
public sealed class PavaVideoSingleSDKConfig : AdNetworkConfig;

/// <summary>Placements in order of preference, each written "network#id#cap".</summary>
public sealed class PavaVideoPlacementConfig
{
    public List<string>? global;
    public List<string>? negative;
}

public sealed class PavaVideoManagementConfigModel : AdManagementConfig;
