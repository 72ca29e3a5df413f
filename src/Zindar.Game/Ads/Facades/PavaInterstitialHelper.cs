/*
 * Gives the shared ad helper its interstitial names, with the format fixed to
 * AdFormat.interstitials. Calls go down through the base class to the mediation manager, and the
 * manager's events come back up through the handler fields set here. Whoever shows an interstitial
 * should set its handlers first, since an event goes to whatever handler is in the slot when it
 * arrives.
 */
namespace Zindar.Game.Ads;

public interface IPavaInterstitialManager
{
    void StartWithConfigure(PavaMonetizationAdsInitializationModel? model);
    /// <summary>
    /// Met by the inherited method, which adds this helper's own format to the manager's query.
    /// </summary>
    PavaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdPlacementKey placementKey);
    bool IsInterstitialReady(string place, AdPlacementKey placementKey, bool logEvent);
    void ShowInterstitial(string place, AdPlacementKey placementKey);
    void AddInterstitialStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveInterstitialStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void SetInterstitialWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler);
    void SetInterstitialDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler);
    void SetInterstitialDidClickHandler(PavaMonetizationAdsDidClickHandler? handler);
    void SetInterstitialDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler);
}

/// <summary>Interstitials. Screens pace them with <see cref="GameAdsControl"/>.</summary>
public sealed class PavaInterstitialHelper()
    : PavaMonetizationAdsDelegate<PavaInterstitialHelper>(AdFormat.interstitials), IPavaInterstitialManager
{
    public bool IsInterstitialReady(string place, AdPlacementKey placementKey = default, bool logEvent = false) =>
        IsReady(place, logEvent);

    /// <summary>
    /// Passes the request on without asking whether an ad is ready; TestAds calls
    /// IsInterstitialReady first.
    /// </summary>
    public void ShowInterstitial(string place, AdPlacementKey placementKey = default) => Show(place, placementKey);

    public void AddInterstitialStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    /// <summary>
    /// Needs the same method or the stored delegate that was added. A newly written lambda matches
    /// nothing, and the list then stays as it was.
    /// </summary>
    public void RemoveInterstitialStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    /// <summary>
    /// The handler receives the platform, the placement key as text, the placement's id and an
    /// error.
    /// </summary>
    public void SetInterstitialWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler) =>
        _willPlayDelegate = handler;

    public void SetInterstitialDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler) =>
        _didImpressionDelegate = handler;

    public void SetInterstitialDidClickHandler(PavaMonetizationAdsDidClickHandler? handler) =>
        _didClickDelegate = handler;

    /// <summary>
    /// Takes the handler type that videos use too, so an interstitial's handler also receives
    /// hasReward.
    /// </summary>
    public void SetInterstitialDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler) =>
        _didFinishDelegate = handler;
}
