namespace Zindar.Game.Ads;

/// <summary>What a network adapter reports to the mediation, always on the main thread.</summary>
public interface IPavaMonetizationAdsManager
{
    void monetizationAdsDidRequest(AdFormat adsFormat, AdPlatform platform, string placementId);

    void monetizationAdsLoaded(AdFormat adsFormat, AdPlatform platform, string placementId);

    void monetizationAdsDidLoadFailed(AdFormat adsFormat, AdPlatform platform, string placementId, string error);

    /// <summary>An empty <paramref name="error"/> means the ad starts; any other, that it failed to play.</summary>
    void monetizationAdsWillStart(AdFormat adsFormat, AdPlatform platform, string placementId, string? error);

    void monetizationAdsDidImpression(AdFormat adsFormat, AdPlatform platform, string placementId, bool receivedReward);

    void monetizationAdsClosedWithReward(
        AdFormat adsFormat, AdPlatform platform, string placementId, bool receivedReward);

    void monetizationAdsDidClick(AdFormat adsFormat, AdPlatform platform, string placementId);
}
