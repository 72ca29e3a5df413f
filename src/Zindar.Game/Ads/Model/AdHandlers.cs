namespace Zindar.Game.Ads;

public delegate void PavaMonetizationAdsStatusDidUpdateHandler(string placementKey, bool isReady);

/// <summary>An empty <paramref name="errorMsg"/> means the ad starts; any other, that no ad will be shown.</summary>
public delegate void PavaMonetizationAdsWillPlayHandler(
    PavaMonetizationAdsPlatform platform, string placementKey, string placementId, string? errorMsg);

public delegate void PavaMonetizationAdsDidImpressionHandler(
    PavaMonetizationAdsPlatform platform, string placementKey, string placementId);

public delegate void PavaMonetizationAdsDidClickHandler(
    PavaMonetizationAdsPlatform platform, string placementKey, string placementId);

/// <summary>The ad closed. <paramref name="hasReward"/> is always true for anything but a video.</summary>
public delegate void PavaMonetizationAdsDidFinishHandler(
    PavaMonetizationAdsPlatform platform, string placementKey, string placementId, bool hasReward);
