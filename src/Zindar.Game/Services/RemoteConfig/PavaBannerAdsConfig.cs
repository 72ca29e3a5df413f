/*
 * Models the banner group of the remote configuration: network settings, placement lists and cache
 * management. PavaRemoteConfig creates the group itself, but its members stay null unless given,
 * so readers must check each one.
 */
namespace Zindar.Game.Services;

public sealed class PavaBannerAdsConfig
{
    public PavaBannerPlatformSDKConfig? sdk_config;
    public PavaBannerPlacementConfig? placement_config;
    public PavaBannerManagementConfigModel? management_config;
}

public sealed class PavaBannerPlatformSDKConfig
{
    public PavaBannerSingleSDKConfig? admob;
    public PavaBannerSingleSDKConfig? facebook;
    public PavaBannerSingleSDKConfig? ambry;
    public PavaBannerSingleSDKConfig? applovin;
}

/// <summary>
/// Adds nothing to the shared network settings.
/// </summary>
public sealed class PavaBannerSingleSDKConfig : AdNetworkConfig;

public sealed class PavaBannerPlacementConfig
{
    public List<string>? global;
    public List<string>? negative;
}

public sealed class PavaBannerManagementConfigModel : AdManagementConfig;
