namespace Zindar.Game.Ads;

/// <summary>The placements under one key, most wanted first. Only "global" ones are requested and shown.</summary>
public sealed class PavaMonetizationAdsPlacementModel(
    string placementKey, List<PavaMonetizationAdsPlacementIdModel>? placementIdModels = null)
{
    public string placementKey = placementKey;
    public List<PavaMonetizationAdsPlacementIdModel> placementIdModels = placementIdModels ?? [];

    public PavaMonetizationAdsPlacementIdModel? GetPlacementIdModelByPlacementId(string placementId) =>
        placementIdModels.Find(model => model.placementId == placementId);
}

public sealed class PavaMonetizationAdsPlacementIdModel
{
    public AdPlatform platform;
    public string placementId = "";

    /// <summary>Shows allowed between two cap refills.</summary>
    public int cap;

    /// <summary>The position in its list, from 1; 0 until the manager is configured with it.</summary>
    public int placementOrder;
}
