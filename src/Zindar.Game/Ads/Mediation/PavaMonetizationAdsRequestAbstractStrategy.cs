namespace Zindar.Game.Ads;

/// <summary>Decides which placements to load next, from the dispatcher's own books.</summary>
public abstract class PavaMonetizationAdsRequestAbstractStrategy
{
    protected PavaMonetizationAdsRequestState RequestState { get; private set; } = new();

    protected PavaMonetizationAdsCache MonetizationCache { get; private set; } = new();

    protected Dictionary<AdFormat, PavaMonetizationAdsInitializationModel?> MonetizationAdsConfig { get; private set; } = [];

    public virtual void ConfigComponents(
        Dictionary<AdFormat, PavaMonetizationAdsInitializationModel?> monetizationAdsConfig,
        PavaMonetizationAdsRequestState requestState,
        PavaMonetizationAdsCache cacheState)
    {
        MonetizationAdsConfig = monetizationAdsConfig;
        RequestState = requestState;
        MonetizationCache = cacheState;
    }

    /// <summary>The placements to load now, in load order.</summary>
    /// <param name="preferredIdModel">The placement whose ad has just closed, if any: only a hint.</param>
    public abstract List<PavaMonetizationAdsPlacementIdModel> OrderedRequestCandidates(
        AdFormat adsFormat, AdPlacementKey placementKey, PavaMonetizationAdsPlacementIdModel? preferredIdModel);

    public abstract bool CanRequest(
        AdFormat adsFormat, AdPlacementKey placementKey, PavaMonetizationAdsPlacementIdModel idModel);

    /// <summary>The placement's position in its list, from 1; 0 when it is not configured.</summary>
    public abstract int GetPlacementIdOrder(AdFormat adsFormat, AdPlacementKey placementKey, string placementId);
}
