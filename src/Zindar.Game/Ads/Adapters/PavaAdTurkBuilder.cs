/*
 * Owns the network adapters and feeds them the mediation's configuration, one format at a time.
 * PrepareTurks picks out each network's settings and ids and initialises its adapter with them;
 * GetAdTurk finds the same instance by its platform.
 */
namespace Zindar.Game.Ads;

/// <summary>Holds one adapter for each network, for the whole run. Only <c>fyber</c> has none.</summary>
public sealed class PavaAdTurkBuilder : PavaAmbryAdsHelper.Singleton<PavaAdTurkBuilder>
{
    readonly PavaAdTurk[] mTurks =
    [
        new PavaAdVungleTurk(),
        new PavaAdIronSourceTurk(),
        new PavaAdAdmobTurk(),
        new PavaAdFacebookTurk(),
        new PavaAdApplovinTurk(),
        new PavaAdChartBoostTurk(),
        new PavaAdAmbryTurk(),
        new PavaAdBytedanceUnionTurk(),
        new PavaAdTapjoyTurk(),
        new PavaAdAdColonyTurk(),
        new PavaAdSenTurk(),
        new PavaAdMintegralTurk(),
    ];

    public PavaAdTurk? GetAdTurk(AdPlatform turkPlatform) => Array.Find(mTurks, turk => turk.Platform == turkPlatform);

    /// <summary>Hands each network that the model configures its settings and its placement ids.</summary>
    public void PrepareTurks(
        AdFormat adsFormat, PavaMonetizationAdsInitializationModel? model, IPavaMonetizationAdsManager videoDegate)
    {
        if (model?.placementModels is null)
            return;

        foreach (var turk in mTurks)
        {
            // A network without settings is left untouched; until it is configured, its front
            // doors turn the format away.
            if (model.SDKs.GetSDKConfig(turk.Platform) is not { } sdkConfig)
                continue;

            var ids = model.placementModels
                .SelectMany(placements => placements.placementIdModels)
                .Where(placement => placement.platform == turk.Platform)
                .Select(placement => placement.placementId);
            // Set before initialisation, which subscribes to network events that end in reports to
            // this delegate. An adapter has one delegate for all its formats, so the latest call's
            // delegate hears them all.
            turk.MonetizationAdsDelegate = videoDegate;
            turk.InitMonetizationAds(adsFormat, sdkConfig, [.. ids]);
        }
    }
}
