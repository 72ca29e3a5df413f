namespace Zindar.Game.Ads;

/// <summary>
/// The heart of the ad mediation: takes configurations, keeps each format's status and shows one ad of a format at
/// a time. The game talks to it through the format facades, such as <see cref="PavaVideoAdHelper"/>.
/// </summary>
public sealed partial class PavaMonetizationAdsManager : PavaAmbryAdsHelper.Singleton<PavaMonetizationAdsManager>
{
    const string Version = "2.6.0";

    /// <summary>Seconds of game time for which a show that never reports its end blocks its format.</summary>
    const float LongestShow = 5;

    readonly PerFormat<PavaMonetizationAdsStatus> monetizationAdsStatus = new(PavaMonetizationAdsStatus.Loading);
    readonly PerFormat<bool> mIsPlaying = new(false);
    readonly PerFormat<float> mLastBeginPlayingTime = new(0f);
    readonly PerFormat<string> mPlace = new("");
    readonly PavaMonetizationAdsRequestStrategyByConfigOrder mCurrentRequestStrategy = new();
    readonly PavaMonetizationAdsWorkDispatcher mWorkDispatcher;

    public PavaMonetizationAdsManager()
    {
        PavaAmbryAdsMainThreadDispatcher.Instance.Active();
        QeltEventTracker.Instance.OnlyMonetizationAdsInternalCall_ConfigSDKVersion(Version);
        mWorkDispatcher = new(mCurrentRequestStrategy);
    }

    public event Action<AdFormat, AdPlacementKey, PavaMonetizationAdsStatus>? MonetizationAdsDidUpdateStatus;

    /// <summary>Ends with the placement id and the error, which is empty when the ad starts.</summary>
    public event Action<AdFormat, AdPlatform, AdPlacementKey, string, string?>? MonetizationAdsWillStartPlaying;

    public event Action<AdFormat, AdPlatform, AdPlacementKey, string>? MonetizationAdsDidImpression;

    public event Action<AdFormat, AdPlatform, AdPlacementKey, string>? MonetizationAdsDidClick;

    /// <summary>Ends with the placement id and whether the reward was earned.</summary>
    public event Action<AdFormat, AdPlatform, AdPlacementKey, string, bool>? MonetizationAdsDidFinished;

    public void StartRequest(AdFormat adsFormat) => mWorkDispatcher.RequestMonetizationAds(adsFormat);

    /// <summary>Ready means that an ad of the format is held.</summary>
    public bool IsMonetizationAdsReady(AdFormat adsFormat, string place, bool logEvent)
    {
        var isReady = monetizationAdsStatus[adsFormat] == PavaMonetizationAdsStatus.Ready;
        if (logEvent)
            AdTracking.Status(adsFormat, isReady, place, GetTopPriorityReadyPlacementId(adsFormat, AdPlacementKey.global));
        return isReady;
    }

    public PavaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdFormat adsFormat, AdPlacementKey placementKey) =>
        mWorkDispatcher.GetTopPriorityReadyMonetizationAds(adsFormat, placementKey);

    public string GetTopPriorityReadyPlacementId(AdFormat adsFormat, AdPlacementKey placementKey) =>
        GetTopPriorityReadyAds(adsFormat, placementKey)?.placementId ?? "get nothing";

    /// <summary>The outcome arrives through the events; a show that cannot start raises will-start at once.</summary>
    public void ShowMonetizationAds(AdFormat adsFormat, AdPlacementKey placementKey, string place)
    {
        if (mIsPlaying[adsFormat] && Time.Now - mLastBeginPlayingTime[adsFormat] < LongestShow)
        {
            DebugEventLogManager.Instance.LogDebugInfo(
                adsFormat, "unknown", "unknown", AdLogStage.PlayFailed, "there is a ad playing");
            AdTracking.TryPlay(adsFormat, place, "there's already a ad playing");
            Refuse(adsFormat, placementKey, "already a playing ad");
            return;
        }

        mPlace[adsFormat] = place;
        mIsPlaying[adsFormat] = true;
        mLastBeginPlayingTime[adsFormat] = Time.Now;
        if (mWorkDispatcher.ShowMonetizationAds(adsFormat, placementKey) is not null)
        {
            AdTracking.TryPlay(adsFormat, place, "ok");
        }
        else
        {
            const string NoAd = "did not find a playable ad";
            mIsPlaying[adsFormat] = false;
            AdTracking.TryPlay(adsFormat, place, NoAd);
            Refuse(adsFormat, placementKey, NoAd);
            MonetizationAdsDidUpdateStatus?.Invoke(adsFormat, placementKey, monetizationAdsStatus[adsFormat]);
        }

        mUpdateMonetizationAdsStatus(adsFormat, placementKey);
    }

    void Refuse(AdFormat adsFormat, AdPlacementKey placementKey, string error) =>
        MonetizationAdsWillStartPlaying?.Invoke(adsFormat, AdPlatform.count, placementKey, "dummy", error);

    void mUpdateMonetizationAdsStatus(AdFormat adsFormat, AdPlacementKey placementKey)
    {
        var status = mWorkDispatcher.MonetizationCache.HasCacheAtPlacementKey(adsFormat, placementKey.ToString())
            ? PavaMonetizationAdsStatus.Ready
            : PavaMonetizationAdsStatus.Loading;
        monetizationAdsStatus[adsFormat] = status;
        MonetizationAdsDidUpdateStatus?.Invoke(adsFormat, placementKey, status);
    }
}
