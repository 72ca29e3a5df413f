/*
 * Gives the shared ad helper its rewarded video names, with the format fixed to AdFormat.video. A
 * caller starts the helper once, asks IsVideoReady, sets its handlers and then calls PlayVideo.
 * The outcome arrives later through those handlers, which the base class invokes when the
 * mediation manager raises an event for this format.
 */
namespace Zindar.Game.Ads;

public interface IPavaVideoAdsManager
{
    void StartWithConfigure(PavaMonetizationAdsInitializationModel? model);
    PavaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdPlacementKey placementKey);
    bool IsVideoReady(string place, AdPlacementKey placementKey, bool logEvent);
    void PlayVideo(string place, AdPlacementKey placementKey);
    /// <summary>
    /// The handler gets the placement key as text and whether its ads are ready.
    /// </summary>
    void AddVideoStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void RemoveVideoStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler);
    void SetVideoWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler);
    void SetVideoDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler);
    void SetVideoDidClickHandler(PavaMonetizationAdsDidClickHandler? handler);
    void SetVideoDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler);
}

/// <summary>Rewarded videos. Screens ask for one through <c>WendalWatchVideoProcessControl</c>.</summary>
public sealed class PavaVideoAdHelper()
    : PavaMonetizationAdsDelegate<PavaVideoAdHelper>(AdFormat.video), IPavaVideoAdsManager
{
    /// <summary>
    /// The defaults apply only to calls on the class itself; through the interface, every argument
    /// must be given.
    /// </summary>
    public bool IsVideoReady(string place, AdPlacementKey placementKey = default, bool logEvent = false) =>
        IsReady(place, logEvent);

    /// <summary>
    /// Returns no result, so a caller learns what came of the show only from the handlers.
    /// </summary>
    public void PlayVideo(string place, AdPlacementKey placementKey = default) => Show(place, placementKey);

    public void AddVideoStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate += handler;

    public void RemoveVideoStatusUpdatingObserver(PavaMonetizationAdsStatusDidUpdateHandler handler) =>
        _statusUpdateDelegate -= handler;

    /// <summary>
    /// Replaces the handler set before, whoever set it, and null clears it.
    /// </summary>
    public void SetVideoWillPlayHandler(PavaMonetizationAdsWillPlayHandler? handler) => _willPlayDelegate = handler;

    public void SetVideoDidImpressionHandler(PavaMonetizationAdsDidImpressionHandler? handler) =>
        _didImpressionDelegate = handler;

    public void SetVideoDidClickHandler(PavaMonetizationAdsDidClickHandler? handler) => _didClickDelegate = handler;

    /// <summary>
    /// A finished video is not yet an earned one: the last argument, hasReward, tells whether a
    /// reward is due. Set this before PlayVideo, or the outcome may go to an earlier caller's
    /// handler.
    /// </summary>
    public void SetVideoDidFinishHandler(PavaMonetizationAdsDidFinishHandler? handler) => _didFinishDelegate = handler;
}
