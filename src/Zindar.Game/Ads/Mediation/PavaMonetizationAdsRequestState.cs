/*
 * Tracks the requests of each placement per format and turns load results into permission to ask
 * again. A placement goes from Idle to Requesting when a load begins; success brings it back to
 * Idle, and failure to a rest or to Disable, depending on its failure counts. Retry limits come
 * from the network's SDK settings or the defaults here, while the numbers of concurrent ads and
 * loads come from its adapter. Items are made on first use and are not removed.
 */
namespace Zindar.Game.Ads;

/// <summary>Which placements may be requested now, are being requested, are resting or are shut off.</summary>
public sealed class PavaMonetizationAdsRequestState
{
    public const int mDefaultMaxConcurrentPlacementNumber = 1;
    /// <summary>
    /// Seconds of rest after a failed load.
    /// </summary>
    const int mDefaultFailRetryInterval = 90;
    const int mDefaultMaxContinousFailTimes = 5;
    /// <summary>
    /// A success does not lower this count, unlike the continuous one.
    /// </summary>
    const int mDefaultMaxTotalFailTimes = 15;

    readonly PerFormat<PavaMonetizationAdsInitializationSDKModels> mSDKsConfig = new(() => new());
    readonly PerFormat<Dictionary<string, PavaMonetizationAdsRequestItem>> mStates = new(() => []);

    /// <summary>Replaces the format's limits. States and failure counts survive.</summary>
    public void Config(AdFormat adsFormat, PavaMonetizationAdsInitializationSDKModels sdkConfig) =>
        mSDKsConfig[adsFormat] = sdkConfig;

    /// <summary>Asking is what ends a rest whose time is up.</summary>
    public PlacementIDState State(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        var item = Item(adsFormat, platform, placementId);
        var rest = Limit(mSDKsConfig[adsFormat].GetSDKConfig(platform)?.id_failure_retry_interval,
            mDefaultFailRetryInterval);
        // A failure at 200 s with a rest of 90 s reads as CalmDown before 290 s and as Idle from
        // then on. Other states pass through unchanged.
        if (item.requestState == PlacementIDState.CalmDown && Time.UnscaledNow - item.lastFailTime >= rest)
            item.requestState = PlacementIDState.Idle;
        return item.requestState;
    }

    public void OnBeginRequest(AdFormat adsFormat, AdPlatform platform, string placementId) =>
        Item(adsFormat, platform, placementId).requestState = PlacementIDState.Requesting;

    public void OnFinishRequest(AdFormat adsFormat, AdPlatform platform, string placementId, bool success)
    {
        if (string.IsNullOrEmpty(placementId))
            return;

        var item = Item(adsFormat, platform, placementId);
        if (success)
        {
            item.requestState = PlacementIDState.Idle;
            item.lastFailTime = 0;
            // totalFailTimes is left alone, so scattered failures still add up to the total limit.
            item.continuousFailedTimes = 0;
            return;
        }

        item.continuousFailedTimes++;
        item.totalFailTimes++;
        item.lastFailTime = Time.UnscaledNow;

        var sdk = mSDKsConfig[adsFormat].GetSDKConfig(platform);
        // Both counts already include this failure. With the defaults, the fourth in a row leads
        // to a rest and the fifth to Disable; so does the fifteenth in all, even with successes in
        // between.
        var mayRetry =
            item.continuousFailedTimes < Limit(sdk?.id_max_continous_failure_count, mDefaultMaxContinousFailTimes)
            && item.totalFailTimes < Limit(sdk?.id_max_failure_count, mDefaultMaxTotalFailTimes);
        item.requestState = mayRetry ? PlacementIDState.CalmDown : PlacementIDState.Disable;
    }

    /// <summary>
    /// State does not end a blacklisting; it lasts until ResetState or another load report for the
    /// placement overwrites it.
    /// </summary>
    public void OnPlayFailed(AdFormat adsFormat, AdPlatform platform, string placementId) =>
        Item(adsFormat, platform, placementId).requestState = PlacementIDState.BlackList;

    /// <summary>
    /// Reads the stored states and ends no rest, so a CalmDown whose time is up still counts as one
    /// until State is asked about it.
    /// </summary>
    public int GetCountsWithPlatformAndState(AdFormat adsFormat, AdPlatform platform, PlacementIDState state) =>
        mStates[adsFormat].Values.Count(item => item.platform == platform && item.requestState == state);

    /// <summary>The most ads the network may hold at once; 0 for one without an adapter.</summary>
    public int getMaxConcurrentPlacementNumber(AdFormat adsFormat, AdPlatform platform) =>
        PavaAdTurkBuilder.Instance.GetAdTurk(platform)?.GetMaxConcurrentNumber(adsFormat) ?? 0;

    /// <summary>The most loads the network may have under way at once; 0 for one without an adapter.</summary>
    public int getMaxRequestConcurrentPlacementNumber(AdFormat adsFormat, AdPlatform platform) =>
        PavaAdTurkBuilder.Instance.GetAdTurk(platform)?.GetMaxRequestConcurrentNumber(adsFormat) ?? 0;

    /// <summary>Whether the loads under way, with <paramref name="heldAds"/>, are all the network may hold.</summary>
    public bool IsMaxConcurrentReached(AdFormat adsFormat, AdPlatform platform, int heldAds) =>
        heldAds + Requesting(adsFormat, platform) >= getMaxConcurrentPlacementNumber(adsFormat, platform);

    /// <summary>
    /// Without an adapter the limit is 0, so the answer is true even with nothing under way.
    /// </summary>
    public bool IsMaxRequestConcurrentReached(AdFormat adsFormat, AdPlatform platform) =>
        Requesting(adsFormat, platform) >= getMaxRequestConcurrentPlacementNumber(adsFormat, platform);

    /// <summary>Gives every placement that is not being requested another chance.</summary>
    public void ResetState(AdFormat adsFormat)
    {
        // A load under way must keep its state, as the network's free room is worked out from it.
        // Failure counts stay too: with the defaults, a placement shut off after five failures in
        // a row is shut off again by the next one, since 6 < 5 is false.
        foreach (var item in mStates[adsFormat].Values.Where(item => item.requestState != PlacementIDState.Requesting))
            item.requestState = PlacementIDState.Idle;
    }

    public void LogRequestState(AdFormat adsFormat)
    {
        foreach (var (key, item) in mStates[adsFormat])
            PavaAdDebug.LogInfo(adsFormat, $"{key}: {item.requestState}, failed {item.totalFailTimes} times");
    }

    int Requesting(AdFormat adsFormat, AdPlatform platform) =>
        GetCountsWithPlatformAndState(adsFormat, platform, PlacementIDState.Requesting);

    /// <summary>
    /// Creates the item on first asking; a new one is Idle, the enum's zero value.
    /// </summary>
    PavaMonetizationAdsRequestItem Item(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        var key = $"{platform}_{placementId}";
        if (!mStates[adsFormat].TryGetValue(key, out var item))
        {
            item = new() { adsFormat = adsFormat, platform = platform, placementId = placementId };
            mStates[adsFormat].Add(key, item);
        }

        return item;
    }

    /// <summary>
    /// A missing, zero or negative setting falls back to the default; null &gt; 0 is false.
    /// </summary>
    static int Limit(int? configured, int byDefault) => configured > 0 ? configured.Value : byDefault;
}
