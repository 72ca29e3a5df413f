namespace Zindar.Game.Ads;

/// <summary>The component's entry. The set-up names its class, which must be creatable without arguments.</summary>
public interface IPavaNativeAdsManagerBuilder
{
    IPavaNativeAdsManager NativeAdManager();
}

/// <summary>A show answers whether the ad will appear. Handlers are called on the main thread.</summary>
public interface IPavaNativeAdsManager
{
    void StartNativeAds(List<PavaAmbryNativeAdsPlacementModel> placementModels);
    bool ShowBannerAdAtPlace(string place);
    void DismissBannerAdAtPlace(string place);
    void ShowStandardBannerAds(string place);
    void DismissStandardBannerAds(string place);
    void ShowSoAds(string place);
    bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle);
    bool ShowCardAd(string style, string place);
    void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler);
    void SetNativeAdsDidClickHandler(NativeAdsDidClick handler);
    void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler);
}
