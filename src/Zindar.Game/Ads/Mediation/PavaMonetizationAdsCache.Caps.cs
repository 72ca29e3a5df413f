namespace Zindar.Game.Ads;

// How many more times each placement may be shown before its cap is refilled.
public sealed partial class PavaMonetizationAdsCache
{
    /// <summary>What a placement without a configured cap counts down from.</summary>
    const int UnconfiguredCap = 999;

    readonly PerFormat<Dictionary<(string Key, string Id), int>> caps = new(() => []);

    /// <summary>Seconds on the unscaled clock. Each format has its own, or one's refill would put off another's.</summary>
    readonly PerFormat<float> mLastResetCapTime = new(0f);

    int mCapResetInterval = 1800;

    /// <summary>Refills the format's caps first when that is due. A placement without a cap is never capped.</summary>
    public bool IsCapReached(AdFormat adsFormat, string placementId)
    {
        if (Time.UnscaledNow - mLastResetCapTime[adsFormat] >= mCapResetInterval)
            mResetCap(adsFormat);

        var showsLeft = caps[adsFormat].Where(cap => cap.Key.Id == placementId).Max(cap => (int?)cap.Value);
        return showsLeft < 1;
    }

    public void OnShowMonetizationAds(AdFormat adFormat, string aPlacementId, AdPlacementKey placementKey)
    {
        var key = (placementKey.ToString(), aPlacementId);
        caps[adFormat][key] = caps[adFormat].SafeGetValue(key, UnconfiguredCap) - 1;
    }

    /// <summary>Lifts the format's caps until the next refill.</summary>
    public void ClearCap(AdFormat adsFormat) => caps[adsFormat].Clear();

    public void LogCapsStatus(AdFormat adsFormat)
    {
        foreach (var ((key, id), showsLeft) in caps[adsFormat])
            PavaAdDebug.LogInfo(adsFormat, $"{adsFormat}_{key}_{id}: {showsLeft} shows left");
    }

    void mResetCap(AdFormat adsFormat)
    {
        mLastResetCapTime[adsFormat] = Time.UnscaledNow;
        foreach (var model in mPlacementModels[adsFormat])
        {
            foreach (var placement in model.placementIdModels)
                caps[adsFormat][(model.placementKey, placement.placementId)] = placement.cap;
        }
    }
}
