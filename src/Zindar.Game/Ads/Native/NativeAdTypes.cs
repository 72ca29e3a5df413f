namespace Zindar.Game.Ads;

// What the game and the native-ads component, which lies outside it, say to each other.

public enum PavaNativeAdsType
{
    So = 1,
    Banner = 2,
    StandardBanner = 3,
    BigWin = 4,
    CardAds = 5,
}

public enum PavaAmbryNativeAdsPlatform
{
    fb_an,
    admob,
    count,
}

public enum PavaAmbryNativeAdsLoadImageOption
{
    None,
    Icon,
    Cover,
    All,
}

public sealed record PavaAmbryNativeAdsPlacementModel(
    string placementKey,
    List<string> placementIdsArray,
    PavaAmbryNativeAdsLoadImageOption imageOption,
    PavaAmbryNativeAdsPlatform platform);

public sealed record NativeAdPresentationInfo(
    int type, string platform, string place, string placementKey, string placementId);

/// <summary>The ad was shown, and so registered for an impression.</summary>
public delegate void NativeAdsDidRegester(
    PavaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClick(
    PavaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClose(
    PavaNativeAdsType type, string platform, string place, string placementKey, string placementId);
