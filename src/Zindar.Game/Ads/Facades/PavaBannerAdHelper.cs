/*
 * Gives the shared ad helper its banner names. The constructor fixes the format to
 * AdFormat.banner; configuring, loading and the forwarding of the manager's events all happen in
 * PavaMonetizationAdsDelegate. The methods here only pass calls to that base or fill the handler
 * fields that it invokes.
 */
namespace Zindar.Game.Ads;

public interface IPavaBannerAdsManager
{
    /// <summary>
    /// Met by the method inherited from the base class. The default value exists only there, so a
    /// call through this interface must pass null to use the saved copy.
    /// </summary>
    void StartWithConfigure(PavaMonetizationAdsInitializationModel? model);
    bool IsBannerReady(string place, AdPlacementKey placementKey, bool logEvent);
    void ShowBanner(string place, AdPlacementKey placementKey);
    void AddBannerStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveBannerStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void SetBannerWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler);
    void SetBannerDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler);
    void SetBannerDidClickHandler(PavaMonetizationAdsDidClickHandler? handler);
    void SetBannerDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler);
}

/// <summary>Banners, which only the ad test scene shows.</summary>
public sealed class PavaBannerAdHelper()
    : PavaMonetizationAdsDelegate<PavaBannerAdHelper>(AdFormat.banner), IPavaBannerAdsManager
{
    public bool IsBannerReady(string place, AdPlacementKey placementKey = default, bool logEvent = false) =>
        IsReady(place, logEvent);

    public void ShowBanner(string place, AdPlacementKey placementKey = default) => Show(place, placementKey);

    /// <summary>
    /// Adding the same handler twice makes it run twice for each update, and one removal takes away
    /// only one of the two.
    /// </summary>
    public void AddBannerStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    public void RemoveBannerStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    /// <summary>
    /// Null empties the slot, and the event is then dropped without a call.
    /// </summary>
    public void SetBannerWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler) => _willPlayDelegate = handler;

    public void SetBannerDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler) =>
        _didImpressionDelegate = handler;

    public void SetBannerDidClickHandler(PavaMonetizationAdsDidClickHandler? handler) => _didClickDelegate = handler;

    public void SetBannerDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler) => _didFinishDelegate = handler;
}
