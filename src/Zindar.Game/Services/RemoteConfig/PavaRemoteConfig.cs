namespace Zindar.Game.Services;

/// <summary>The server's tuning of the game. A group that is absent or null in the JSON holds its defaults.</summary>
public sealed class PavaRemoteConfig
{
    public PavaLevelConfig level_config = new();
    public PavaAdDisplayConfig ads_display_config = new();
    public PavaNativeAdConfig native_ads_config = new();
    public PavaVideoAdsConfig video_config = new();
    public PavaInterstitialAdsConfig interstitial_ads_config = new();
    public PavaBannerAdsConfig banner_config = new();
    public PavaOwConfig ow_config = new();
    public PavaSwitcherConfig switchers_config = new();
    public PavaIAPConfig iap_config = new();
    public PavaMiscConfig misc_config = new();
    public PavaUIParamsConfig ui_params_config = new();
    public PavaBonusConfig bonus_config = new();
    public PavaShopConfig shop_config = new();
}

public sealed class PavaUIParamsConfig;

public sealed class PavaShopConfig;
