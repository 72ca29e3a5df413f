namespace Zindar.Game.Ads;

/// <summary>One ad format's configuration. Field names are the JSON keys of its saved copy.</summary>
public sealed class PavaMonetizationAdsInitializationModel
{
    public PavaMonetizationAdsManagementConfigModel management_config = new();
    public PavaMonetizationAdsInitializationSDKModels SDKs = new();
    public List<PavaMonetizationAdsPlacementModel> placementModels = [];

    /// <summary>The share of players, 0 to 100, for whom the mediation's internal events are recorded.</summary>
    public int internalEventPercentage;

    public PavaMonetizationAdsPlacementModel? GetPlacementModel(AdPlacementKey placementKey) =>
        placementModels.Find(model => model.placementKey == placementKey.ToString());
}

public sealed class PavaMonetizationAdsManagementConfigModel
{
    /// <summary>Seconds between cap refills; below 1, the interval in force stays.</summary>
    public int cap_reset_interval;
}
