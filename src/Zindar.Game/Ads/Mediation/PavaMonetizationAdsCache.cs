/*
 * Keeps loaded ads per format, oldest first, together with the placement lists they are matched
 * against. CacheReadyMonetizationAds puts an ad in after a load; a show takes it out, either by
 * network and id or simply the oldest. Network and id form the key, so a placement holds at most
 * one ad. Mediation events follow the same path: a fill when an empty cache gains an ad, a request
 * when one is taken.
 */
namespace Zindar.Game.Ads;

/// <summary>A loaded ad. The ad itself stays inside its network's adapter.</summary>
public sealed record PavaMonetizationAdsAdCacheItem(AdFormat adFormat, AdPlatform platform, string placementId);

/// <summary>Which placements hold a loaded ad. An ad stays until it is taken for showing.</summary>
public sealed partial class PavaMonetizationAdsCache
{
    readonly PerFormat<OrderedDictionary<string, PavaMonetizationAdsAdCacheItem>> mCachedAds = new(() => []);
    readonly PerFormat<List<PavaMonetizationAdsPlacementModel>> mPlacementModels = new(() => []);

    /// <summary>Refills the format's caps. One interval, in seconds, serves all formats; below 1 it stays.</summary>
    public void Config(AdFormat adsFormat, List<PavaMonetizationAdsPlacementModel> placementModels, int capRestInterval)
    {
        // The caps are refilled from this list, so it has to be in place before mResetCap runs,
        // which also restarts the format's refill clock.
        mPlacementModels[adsFormat] = placementModels;
        if (capRestInterval >= 1)
            mCapResetInterval = capRestInterval;
        mResetCap(adsFormat);
    }

    public void CacheReadyMonetizationAds(AdFormat adsFormat, AdPlatform aPlatform, string aPlacementId)
    {
        var key = Key(aPlatform, aPlacementId);
        if (string.IsNullOrEmpty(aPlacementId))
        {
            PavaAdDebug.LogStrategyError(adsFormat, $"about to cache {aPlatform} ad, but the placement id is empty");
            // A lookup with the empty id builds X_ and misses X__missed_placement, so such an ad
            // leaves through TakeAnyMonetizationAds or ClearCache.
            key = $"{key}_missed_placement";
        }

        // Checked before the ad goes in: the first ad answers the open request, and further ones
        // send no fill.
        if (!HasCache(adsFormat))
            mMarkMediationFill(adsFormat);
        // A key already held keeps its older ad and its place in the order.
        mCachedAds[adsFormat].TryAdd(key, new(adsFormat, aPlatform, aPlacementId));
    }

    public bool HasCache(AdFormat adsFormat) => mCachedAds[adsFormat].Count > 0;

    public bool HasCacheAtPlacementId(AdFormat adsFormat, AdPlatform platform, string placementId) =>
        GetMonetizationAds(adsFormat, platform, placementId) is not null;

    /// <summary>
    /// An ad counts only if its network and id are in the key's configured list; without a list the
    /// answer is false.
    /// </summary>
    public bool HasCacheAtPlacementKey(AdFormat adsFormat, string placementKey) =>
        mPlacementModels[adsFormat]
            .Where(model => model.placementKey == placementKey)
            .SelectMany(model => model.placementIdModels)
            .Any(placement => HasCacheAtPlacementId(adsFormat, placement.platform, placement.placementId));

    public int GetCachedCountInPlatform(AdFormat adsFormat, AdPlatform platform) =>
        mCachedAds[adsFormat].Values.Count(ad => ad.platform == platform);

    public PavaMonetizationAdsAdCacheItem? GetMonetizationAds(
        AdFormat adsFormat, AdPlatform platform, string placementId) =>
        mCachedAds[adsFormat].GetValueOrDefault(Key(platform, placementId));

    /// <summary>The ad held longest.</summary>
    public PavaMonetizationAdsAdCacheItem? GetAnyMonetizationAds(AdFormat adsFormat) =>
        mCachedAds[adsFormat].Values.FirstOrDefault();

    public PavaMonetizationAdsAdCacheItem? TakeMonetizationAds(
        AdFormat adsFormat, AdPlatform platform, string placementId) =>
        Take(adsFormat, Key(platform, placementId));

    /// <summary>
    /// GetAt(0) throws on an empty dictionary, hence the check.
    /// </summary>
    public PavaMonetizationAdsAdCacheItem? TakeAnyMonetizationAds(AdFormat adsFormat) =>
        HasCache(adsFormat) ? Take(adsFormat, mCachedAds[adsFormat].GetAt(0).Key) : null;

    public void ClearCache(AdFormat adsFormat) => mCachedAds[adsFormat].Clear();

    public void LogCacheStatus(AdFormat adsFormat) =>
        PavaAdDebug.LogInfo(adsFormat, "held: " + string.Join(", ", mCachedAds[adsFormat].Keys));

    /// <summary>The mediation starts looking for an ad; one already held can fill that request at once.</summary>
    public void mMarkMediationRequest(AdFormat adsFormat, bool CheckFill)
    {
        AdTracking.Mediation(QeltEventAdSDKInternalEventEnum.mediation_request, adsFormat);
        if (CheckFill && HasCache(adsFormat))
            mMarkMediationFill(adsFormat);
    }

    static void mMarkMediationFill(AdFormat adsFormat) =>
        AdTracking.Mediation(QeltEventAdSDKInternalEventEnum.mediation_fill, adsFormat);

    PavaMonetizationAdsAdCacheItem? Take(AdFormat adsFormat, string key)
    {
        // Taking an ad opens the next request. With two ads held, the first take sends a request
        // and a fill, as one ad is left; the second sends only a request, and its fill waits for
        // the next load.
        if (mCachedAds[adsFormat].Remove(key, out var ad))
            mMarkMediationRequest(adsFormat, CheckFill: true);
        return ad;
    }

    static string Key(AdPlatform platform, string placementId) => $"{platform}_{placementId}";
}
