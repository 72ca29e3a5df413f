/*
 * Turns an adapter's reports into tracking, events for the game and calls to the dispatcher. For
 * loads, the begin report marks the placement as requested and the loaded or failed report settles
 * it. For shows, a failed start and a close also free the format for the next show through
 * mIsPlaying. What the adapters do not tell comes from shared state: the place from the last
 * accepted show, the position from the request strategy.
 */
using Step = Zindar.Game.Services.QeltEventAdSDKInternalEventEnum;

namespace Zindar.Game.Ads;

// What the adapters report: each step is logged and tracked, then passed on to the game and the dispatcher.
public sealed partial class PavaMonetizationAdsManager : IPavaMonetizationAdsManager
{
    /// <summary>
    /// Adapters name no placement key, so the events raised here carry this one, whichever key the
    /// show was asked for.
    /// </summary>
    const AdPlacementKey Global = AdPlacementKey.global;

    /// <summary>
    /// Counts loads of all formats together: two from one network and one from another make 2 and 1
    /// here, and 3 in mTotalFillCount.
    /// </summary>
    readonly Dictionary<AdPlatform, int> mPlatformsFillCount = [];
    int mTotalFillCount;

    static DebugEventLogManager DebugLog => DebugEventLogManager.Instance;

    public void monetizationAdsDidRequest(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        DebugLog.DidRequest(adsFormat, platform, placementId);
        Track(Step.request, adsFormat, platform, placementId);
        mWorkDispatcher.OnRequestBegin(adsFormat, platform, placementId);
    }

    public void monetizationAdsLoaded(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        DebugLog.DidResponse(adsFormat, platform, placementId, error: null);
        var platformFills = mPlatformsFillCount[platform] = mPlatformsFillCount.SafeGetValue(platform) + 1;
        AdTracking.Fill(
            adsFormat, platform, placementId, Order(adsFormat, placementId), ++mTotalFillCount, platformFills);
        // The dispatcher caches the ad in this call and the status below is read from that cache;
        // the other way round, the format could stay Loading with an ad held.
        mWorkDispatcher.OnRequestFinished(adsFormat, platform, placementId, success: true);
        mUpdateMonetizationAdsStatus(adsFormat, Global);
    }

    public void monetizationAdsDidLoadFailed(AdFormat adsFormat, AdPlatform platform, string placementId, string error)
    {
        DebugLog.DidResponse(adsFormat, platform, placementId, error);
        Track(Step.fill_failed, adsFormat, platform, placementId, error);
        // This call can start new loads, so the failure is logged and tracked before it.
        mWorkDispatcher.OnRequestFinished(adsFormat, platform, placementId, success: false);
    }

    public void monetizationAdsWillStart(AdFormat adsFormat, AdPlatform platform, string placementId, string? error)
    {
        DebugLog.DidShow(adsFormat, platform, placementId, error);
        Track(Step.will_play, adsFormat, platform, placementId, error);
        MonetizationAdsWillStartPlaying?.Invoke(adsFormat, platform, Global, placementId, error);
        // After an error no close is needed to free the format, nor does it wait out LongestShow.
        // Without an error it stays taken until the close or until that time has passed.
        if (error.IsValid())
            mIsPlaying[adsFormat] = false;
        mWorkDispatcher.OnMonetizationAdsWillStart(adsFormat, platform, placementId, error);
    }

    public void monetizationAdsDidImpression(
        AdFormat adsFormat, AdPlatform platform, string placementId, bool receivedReward)
    {
        DebugLog.DidImpression(adsFormat, platform, placementId);
        Track(Step.impression, adsFormat, platform, placementId, receivedReward: receivedReward);
        AdTracking.Impression(adsFormat, platform, placementId, mPlace[adsFormat], receivedReward);
        MonetizationAdsDidImpression?.Invoke(adsFormat, platform, Global, placementId);
    }

    public void monetizationAdsClosedWithReward(
        AdFormat adsFormat, AdPlatform platform, string placementId, bool receivedReward)
    {
        DebugLog.DidClose(adsFormat, platform, placementId, receivedReward);
        Track(Step.close, adsFormat, platform, placementId, receivedReward ? "has reward" : "no reward");
        MonetizationAdsDidFinished?.Invoke(adsFormat, platform, Global, placementId, receivedReward);
        mIsPlaying[adsFormat] = false;
        mWorkDispatcher.OnMonetizationAdsClose(adsFormat, platform, placementId);
    }

    public void monetizationAdsDidClick(AdFormat adsFormat, AdPlatform platform, string placementId)
    {
        DebugLog.DidClick(adsFormat, platform, placementId);
        Track(Step.click, adsFormat, platform, placementId);
        AdTracking.Click(adsFormat, platform, placementId, mPlace[adsFormat]);
        MonetizationAdsDidClick?.Invoke(adsFormat, platform, Global, placementId);
    }

    /// <summary>
    /// Only the impression passes its own receivedReward; the other steps send true.
    /// </summary>
    void Track(
        Step step, AdFormat adsFormat, AdPlatform platform, string placementId, string? message = null,
        bool receivedReward = true) =>
        AdTracking.Step(step, adsFormat, platform, placementId, Order(adsFormat, placementId), message, receivedReward);

    /// <summary>
    /// Gives 0 for a placement outside the global list.
    /// </summary>
    int Order(AdFormat adsFormat, string placementId) =>
        mCurrentRequestStrategy.GetPlacementIdOrder(adsFormat, Global, placementId);
}
