namespace Zindar.Game.Ads.PavaAmbryAdsDemo;

/// <summary>Turns a demo configuration into the mediation's model. A tester wants to hear of a mistake in it.</summary>
public static class PavaMonetizationAdsConfigConvert
{
    public const string PlacementKey_Global = "global";
    public const string PlacementKey_Negative = "negative";

    /// <exception cref="FormatException">A placement names no network, or its cap is no whole number.</exception>
    public static PavaMonetizationAdsInitializationModel ToInitializationModel(PavaTestAnalysisAdsConfig config) => new()
    {
        SDKs = GameJson.Convert<PavaMonetizationAdsInitializationSDKModels>(config.sdk_config)!,
        management_config = new() { cap_reset_interval = config.management_config?.cap_reset_interval ?? 0 },
        placementModels =
        [
            Placements(PlacementKey_Global, config.placement_config.global),
            Placements(PlacementKey_Negative, config.placement_config.negative),
        ],
    };

    /// <summary>The network that a placement text names, if any.</summary>
    public static AdPlatform? AdPlatfromSource(string text)
    {
        var placement = new PlacementText(text);
        return placement.Network == "bytedance" ? AdPlatform.bytedance_union : placement.Platform;
    }

    static PavaMonetizationAdsPlacementModel Placements(string placementKey, List<string> texts) =>
        new(placementKey, [.. texts.Where(text => AdPlatfromSource(text) != AdPlatform.count).Select(placementIdModel)]);

    static PavaMonetizationAdsPlacementIdModel placementIdModel(string text) =>
        AdPlatfromSource(text) is { } platform && new PlacementText(text).ToModel(platform) is { } model
            ? model
            : throw new FormatException($"\"{text}\" is not a placement of the form network#id#cap.");
}
