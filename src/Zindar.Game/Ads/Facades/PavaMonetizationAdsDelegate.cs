/*
 * Links one ad format to the mediation manager that the formats share. Requests go down with
 * ownFormat added, and the manager's events come back through the subscriptions made in the
 * constructor, which pass on only those of that format. Subclasses expose the handler fields under
 * names of their own. A helper hears nothing that happened before it was constructed.
 */
namespace Zindar.Game.Ads;

/// <summary>
/// The game's door to one ad format. Status observers add up; every other handler is a single slot, so whoever
/// set it last hears the outcome of every later show.
/// </summary>
public abstract class PavaMonetizationAdsDelegate<T> : PavaAmbryAdsHelper.Singleton<T> where T : class, new()
{
    /// <summary>
    /// Null while nobody observes. Subclasses change these fields directly, and the constructor's
    /// lambdas read them anew at each event, so a change takes effect from the next event on.
    /// </summary>
    protected PavaMonetizationAdsStatusDidUpdateHandler? _statusUpdateDelegate;
    protected PavaMonetizationAdsWillPlayHandler? _willPlayDelegate;
    protected PavaMonetizationAdsDidImpressionHandler? _didImpressionDelegate;
    protected PavaMonetizationAdsDidClickHandler? _didClickDelegate;
    protected PavaMonetizationAdsDidFinishHandler? _didFinishDelegate;

    readonly PavaMonetizationAdsManager manager = PavaMonetizationAdsManager.Instance;
    readonly AdFormat ownFormat;

    protected PavaMonetizationAdsDelegate(AdFormat ownFormat)
    {
        this.ownFormat = ownFormat;
        // Observers get a plain yes or no: Ready becomes true, and any other status becomes false.
        manager.MonetizationAdsDidUpdateStatus += (format, key, status) =>
            For(format)?._statusUpdateDelegate?.Invoke(key.ToString(), status == PavaMonetizationAdsStatus.Ready);
        manager.MonetizationAdsWillStartPlaying += (format, platform, key, id, error) =>
            For(format)?._willPlayDelegate?.Invoke(platform, key.ToString(), id, error);
        manager.MonetizationAdsDidImpression += (format, platform, key, id) =>
            For(format)?._didImpressionDelegate?.Invoke(platform, key.ToString(), id);
        manager.MonetizationAdsDidClick += (format, platform, key, id) =>
            For(format)?._didClickDelegate?.Invoke(platform, key.ToString(), id);
        manager.MonetizationAdsDidFinished += (format, platform, key, id, hasReward) =>
            For(format)?._didFinishDelegate?.Invoke(platform, key.ToString(), id, hasReward);
    }

    /// <summary>Configures the format and starts loading. Without a model, uses the copy saved last time.</summary>
    public void StartWithConfigure(PavaMonetizationAdsInitializationModel? model = null)
    {
        // The configuration has to come first, since the request names only the format and relies
        // on what was configured for it.
        manager.ConfigMonetizationAds(ownFormat, model);
        manager.StartRequest(ownFormat);
    }

    public PavaMonetizationAdsAdCacheItem? GetTopPriorityReadyAds(AdPlacementKey placementKey) =>
        manager.GetTopPriorityReadyAds(ownFormat, placementKey);

    protected bool IsReady(string place, bool logEvent) => manager.IsMonetizationAdsReady(ownFormat, place, logEvent);

    /// <summary>
    /// The manager takes the key before the place, the reverse of the order here.
    /// </summary>
    protected void Show(string place, AdPlacementKey placementKey) =>
        manager.ShowMonetizationAds(ownFormat, placementKey, place);

    /// <summary>
    /// The manager raises its events for whichever format they concern. When a video finishes, the
    /// banner helper's For returns null and the rest of the chain is skipped, while the video
    /// helper gets itself back and calls its handler.
    /// </summary>
    PavaMonetizationAdsDelegate<T>? For(AdFormat format) => format == ownFormat ? this : null;
}
