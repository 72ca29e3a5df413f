namespace Zindar.Game.Ads;

/// <summary>Turns the server's video or interstitial configuration into the mediation's own model.</summary>
public static class PavaVideoAdConfigConvert
{
    /// <summary>
    /// Null when the server names no networks. A placement that names no network, or no whole cap, is skipped.
    /// </summary>
    public static PavaMonetizationAdsInitializationModel? toInitializationModel(PavaVideoAdsConfig? videoConfig)
    {
        if (videoConfig?.sdk_config is not { } sdkConfig)
        {
            Log.Error("video config is null or empty");
            return null;
        }

        Log.Info("sdk config " + AdJson.Masked(sdkConfig));
        var model = new PavaMonetizationAdsInitializationModel
        {
            SDKs = GameJson.Convert<PavaMonetizationAdsInitializationSDKModels>(sdkConfig)!,
            placementModels =
            [
                Placements("global", videoConfig.placement_config?.global),
                Placements("negative", videoConfig.placement_config?.negative),
            ],
        };

        if (videoConfig.management_config is { } management)
        {
            Log.Info("management_config " + GameJson.Write(management));
            model.management_config = GameJson.Convert<PavaMonetizationAdsManagementConfigModel>(management)!;
        }

        return model;
    }

    static PavaMonetizationAdsPlacementModel Placements(string placementKey, IEnumerable<string?>? texts)
    {
        var placements = new PavaMonetizationAdsPlacementModel(placementKey);
        foreach (var text in texts ?? [])
        {
            // A network without an adapter keeps its place, so that the others report their true position; it is
            // never loaded, for want of an adapter.
            var placement = new PlacementText(text);
            if (placement.Platform is { } platform and not AdPlatform.count && placement.ToModel(platform) is { } model)
                placements.placementIdModels.Add(model);
        }

        return placements;
    }
}
