/*
 * Picks the placements for one round of requests. Configured placements that pass CanRequest are
 * grouped by network and cut to the room each network has left. Loads under way and ads held
 * reduce that room, so the outcome depends on the shared request state and cache at that moment.
 * preferredIdModel plays no part here.
 */
namespace Zindar.Game.Ads;

/// <summary>Loads placements in the server's order, network by network, as many as each has room for.</summary>
public sealed class PavaMonetizationAdsRequestStrategyByConfigOrder : PavaMonetizationAdsRequestAbstractStrategy
{
    /// <summary>A scan record names a placement by this many of its id's last characters.</summary>
    const int ScannedIdLength = 5;

    public override List<PavaMonetizationAdsPlacementIdModel> OrderedRequestCandidates(
        AdFormat adsFormat, AdPlacementKey placementKey, PavaMonetizationAdsPlacementIdModel? preferredIdModel)
    {
        if (Placements(adsFormat, placementKey)?.placementIdModels is not { Count: > 0 } placements)
            return [];

        // GroupBy keeps the order in which networks first appear: A1, B1, A2 with room for two in
        // A and one in B gives A1, A2, B1. ToList settles the choice before a load of this round
        // can change states or room.
        var candidates = placements
            .Where(placement => CanRequest(adsFormat, placementKey, placement))
            .GroupBy(placement => placement.platform)
            .SelectMany(network => network.Take(Room(adsFormat, network.Key)))
            .ToList();
        AdTracking.Scan(adsFormat, string.Concat(candidates.Select(ScanText)));
        return candidates;
    }

    /// <summary>
    /// State may end a rest and IsCapReached may refill caps; each check runs only if those before
    /// it passed.
    /// </summary>
    public override bool CanRequest(
        AdFormat adsFormat, AdPlacementKey placementKey, PavaMonetizationAdsPlacementIdModel idModel) =>
        RequestState.State(adsFormat, idModel.platform, idModel.placementId) == PlacementIDState.Idle
        && !MonetizationCache.HasCacheAtPlacementId(adsFormat, idModel.platform, idModel.placementId)
        && !MonetizationCache.IsCapReached(adsFormat, idModel.placementId)
        && PavaAdTurkBuilder.Instance.GetAdTurk(idModel.platform) is { } turk
        && turk.CanExplicitLoadMonetizationAds(adsFormat, idModel.placementId);

    public override int GetPlacementIdOrder(AdFormat adsFormat, AdPlacementKey placementKey, string placementId) =>
        Placements(adsFormat, placementKey)?.GetPlacementIdModelByPlacementId(placementId)?.placementOrder ?? 0;

    PavaMonetizationAdsPlacementModel? Placements(AdFormat adsFormat, AdPlacementKey placementKey) =>
        MonetizationAdsConfig.SafeGetValue(adsFormat)?.GetPlacementModel(placementKey);

    /// <summary>
    /// A load under way may become a held ad, so it uses up both limits. With 3 loads and 4 ads
    /// allowed, 2 held and 1 under way, the room is min(2, 1) = 1. At zero or below, Take yields
    /// nothing.
    /// </summary>
    int Room(AdFormat adsFormat, AdPlatform platform)
    {
        var held = MonetizationCache.GetCachedCountInPlatform(adsFormat, platform);
        var requesting = RequestState.GetCountsWithPlatformAndState(adsFormat, platform, PlacementIDState.Requesting);
        return Math.Min(
            RequestState.getMaxRequestConcurrentPlacementNumber(adsFormat, platform) - requesting,
            RequestState.getMaxConcurrentPlacementNumber(adsFormat, platform) - held - requesting);
    }

    static string ScanText(PavaMonetizationAdsPlacementIdModel placement)
    {
        var id = placement.placementId;
        // An id of up to five characters is kept whole; abcdefgh becomes defgh.
        return $"[{placement.platform}-~{id[Math.Max(0, id.Length - ScannedIdLength)..]}],";
    }
}
