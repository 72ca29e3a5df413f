/*
 * Drives the cycle of loading and showing for each format. A round asks the strategy for
 * candidates and has their adapters load them; the reports come back through OnRequestBegin and
 * OnRequestFinished, which update the request state and fill the cache. A show takes ads from that
 * cache until one can be played, and its close starts the next round. The request state and the
 * cache belong to this class and are shared with the strategy. OnInitializationConfig has to come
 * first, since a format without a configuration only gets an error logged.
 */
namespace Zindar.Game.Ads;

/// <summary>
/// Keeps ads loaded and picks the one to show. Only events start a round of requests, never a timer: a
/// configuration, a failed load, a load of a capped placement, a failed show and a close.
/// </summary>
public sealed class PavaMonetizationAdsWorkDispatcher(PavaMonetizationAdsRequestAbstractStrategy mRequestStrategy)
{
    readonly Dictionary<AdFormat, PavaMonetizationAdsInitializationModel?> _mMonetizationAdsConfig = [];
    readonly PerFormat<bool> mISFirstRequest = new(true);

    public PavaMonetizationAdsRequestState RequestState { get; } = new();

    public PavaMonetizationAdsCache MonetizationCache { get; } = new();

    public PavaMonetizationAdsInitializationModel? GetMonetizationInitializationConfig(AdFormat adsFormat) =>
        _mMonetizationAdsConfig.SafeGetValue(adsFormat);

    public void OnInitializationConfig(
        AdFormat adsFormat, PavaMonetizationAdsInitializationModel? model,
        IPavaMonetizationAdsManager monetizationAdsDelegate)
    {
        // A null model is stored too and switches the format off: later calls then stop at
        // mVerifyConfig.
        _mMonetizationAdsConfig[adsFormat] = model;
        if (!mVerifyConfig(adsFormat))
            return;

        MonetizationCache.Config(adsFormat, model!.placementModels, model.management_config.cap_reset_interval);
        RequestState.Config(adsFormat, model.SDKs);
        // Hands over the same objects, not copies, so the strategy sees later changes. Before the
        // first valid configuration it works on empty books of its own.
        mRequestStrategy.ConfigComponents(_mMonetizationAdsConfig, RequestState, MonetizationCache);
        // Comes last because the adapters get the delegate here, and handling their reports needs
        // the configuration and limits in place.
        PavaAdTurkBuilder.Instance.PrepareTurks(adsFormat, model, monetizationAdsDelegate);
    }

    /// <summary>Runs one round of requests.</summary>
    public void RequestMonetizationAds(AdFormat adsFormat, PavaMonetizationAdsPlacementIdModel? preferredIdModel = null)
    {
        // Marks the format's opening request once; after that, taking an ad marks the next one.
        if (mISFirstRequest[adsFormat])
        {
            mISFirstRequest[adsFormat] = false;
            MonetizationCache.mMarkMediationRequest(adsFormat, CheckFill: false);
        }

        if (!mVerifyConfig(adsFormat))
            return;

        // Rounds use the global list, whatever key a show names.
        var candidates = mRequestStrategy.OrderedRequestCandidates(adsFormat, AdPlacementKey.global, preferredIdModel);
        foreach (var candidate in candidates)
            mGetTurk(candidate.platform)?.LoadMonetizationAds(adsFormat, candidate.placementId);
    }

    public void OnRequestBegin(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        if (mVerifyConfig(adsFormat))
            RequestState.OnBeginRequest(adsFormat, platform, placementId);
    }

    public void OnRequestFinished(AdFormat adsFormat, AdPlatform platform, string placementId, bool success)
    {
        if (!mVerifyConfig(adsFormat))
            return;

        // Settled before any new round: a failed placement is then resting or shut off, so the
        // round passes over it, and it no longer uses up its network's room.
        RequestState.OnFinishRequest(adsFormat, platform, placementId, success);
        if (success)
            MonetizationCache.CacheReadyMonetizationAds(adsFormat, platform, placementId);
        if (!success || (placementId.IsValid() && MonetizationCache.IsCapReached(adsFormat, placementId)))
            RequestMonetizationAds(adsFormat);
    }

    public void OnMonetizationAdsWillStart(AdFormat adsFormat, AdPlatform platform, string placementId, string? error)
    {
        // An empty error means that the ad has started, which leaves the next round to its close.
        if (!mVerifyConfig(adsFormat) || string.IsNullOrEmpty(error))
            return;

        // Blacklisted first, so that the round below leaves this placement out.
        RequestState.OnPlayFailed(adsFormat, platform, placementId);
        RequestMonetizationAds(adsFormat);
    }

    public void OnMonetizationAdsClose(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        if (mVerifyConfig(adsFormat))
            RequestMonetizationAds(adsFormat, new() { platform = platform, placementId = placementId });
    }

    /// <summary>Drops the held ads that turn out unplayable on the way.</summary>
    /// <returns>The adapter that was asked to show an ad, or null when none could be.</returns>
    public PavaAdTurk? ShowMonetizationAds(AdFormat adsFormat, AdPlacementKey placementKey)
    {
        if (!mVerifyConfig(adsFormat))
            return null;

        var droppedAny = false;
        // Each turn takes an ad out of the cache, playable or not, so the loop ends at the latest
        // when none is left. With A stale and B playable, A is dropped, B is shown and B's adapter
        // is returned.
        while (TakeTopPriority(adsFormat, placementKey) is { } ad && mGetTurk(ad.platform) is { } turk)
        {
            if (turk.CanShowMonetizationAds(adsFormat, ad.placementId))
            {
                // Counted before the adapter runs, so a round started by one of its reports
                // already sees the lower cap.
                MonetizationCache.OnShowMonetizationAds(adsFormat, ad.placementId, placementKey);
                turk.ShowMonetizationAds(adsFormat, ad.placementId);
                return turk;
            }

            // If a later ad does show, its close starts the round that can replace the dropped
            // ones.
            droppedAny = true;
        }

        // No close will follow this show, so nothing else would replace the ads that had gone stale.
        if (droppedAny)
            RequestMonetizationAds(adsFormat);
        return null;
    }

    /// <summary>The held ad that a show would try first.</summary>
    public PavaMonetizationAdsAdCacheItem? GetTopPriorityReadyMonetizationAds(
        AdFormat adsFormat, AdPlacementKey placementKey) =>
        mVerifyConfig(adsFormat)
            ? FirstConfigured(adsFormat, placementKey) ?? MonetizationCache.GetAnyMonetizationAds(adsFormat)
            : null;

    /// <summary>
    /// The key's own list comes first; failing that, the oldest held ad is taken, even one from
    /// outside the list.
    /// </summary>
    PavaMonetizationAdsAdCacheItem? TakeTopPriority(AdFormat adsFormat, AdPlacementKey placementKey) =>
        FirstConfigured(adsFormat, placementKey) is { } ad
            ? MonetizationCache.TakeMonetizationAds(adsFormat, ad.platform, ad.placementId)
            : MonetizationCache.TakeAnyMonetizationAds(adsFormat);

    /// <summary>
    /// List order decides, not age: with P1, P2, P3 listed and P3 loaded before P2, P2 is chosen.
    /// Null when the key has no list or none of its placements holds an ad.
    /// </summary>
    PavaMonetizationAdsAdCacheItem? FirstConfigured(AdFormat adsFormat, AdPlacementKey placementKey) =>
        GetMonetizationInitializationConfig(adsFormat)?.GetPlacementModel(placementKey)?.placementIdModels
            .Select(placement => MonetizationCache.GetMonetizationAds(adsFormat, placement.platform, placement.placementId))
            .FirstOrDefault(ad => ad is not null);

    /// <summary>
    /// Logs an error on each call while the configuration is missing, so even asking for the top ad
    /// leaves a line in the log.
    /// </summary>
    bool mVerifyConfig(AdFormat adsFormat)
    {
        if (GetMonetizationInitializationConfig(adsFormat) is not null)
            return true;

        PavaAdDebug.LogStrategyError(adsFormat, $"No {adsFormat} Config");
        return false;
    }

    static PavaAdTurk? mGetTurk(AdPlatform platform) => PavaAdTurkBuilder.Instance.GetAdTurk(platform);
}
