/*
 * Models the interstitial group of the remote configuration, with placements, network settings and
 * cache management. PavaAppLaunchControl.startAds converts it to PavaVideoAdsConfig through
 * GameJson before starting the ads.
 */
namespace Zindar.Game.Services;

/// <summary>
/// Because of that conversion, a member renamed here must keep matching its counterpart in
/// PavaVideoAdsConfig.
/// </summary>
public sealed class PavaInterstitialAdsConfig
{
    public PavaInterstitialPlacementConfig? placement_config;
    public PavaInterstitialPlatformSDKConfig? sdk_config;
    public PavaInterstitialVideoManagementConfigModel? management_config;
}

public sealed class PavaInterstitialPlacementConfig
{
    public List<string>? global;
}

public sealed class PavaInterstitialPlatformSDKConfig
{
    public PavaInterstitialSingleSDKConfig? ironsource;
    public PavaInterstitialSingleSDKConfig? admob;
    public PavaInterstitialSingleSDKConfig? facebook;
    public PavaInterstitialSingleSDKConfig? applovin;
    public PavaInterstitialSingleSDKConfig? fyber;
    public PavaInterstitialSingleSDKConfig? vungle;
    public PavaInterstitialSingleSDKConfig? ambry;
    public PavaInterstitialSingleSDKConfig? sen;
}

public sealed class PavaInterstitialSingleSDKConfig : AdNetworkConfig;

public sealed class PavaInterstitialVideoManagementConfigModel : AdManagementConfig;
