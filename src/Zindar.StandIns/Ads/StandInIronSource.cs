/*
 * Acts as IronSource, whose events belong to the network and carry the format and instance id.
 * Start must come first for each format: for video it sets off a load that repeats after each
 * close, while interstitials are loaded only on request. Both kinds share one ready set, which
 * Show empties of the instance it plays. Events pass through Deliver, which needs a living
 * receiver component.
 */
namespace Zindar.StandIns;

public sealed class StandInIronSource(PlaceholderPlayer player) : IIronSourceNetwork
{
    /// <summary>The one video instance, which the network keeps loaded by itself.</summary>
    public const string VideoInstance = "ironsource-video";

    readonly HashSet<PavaMonetizationAdsFormat> started = [];
    readonly HashSet<(PavaMonetizationAdsFormat, string)> ready = [];
    IronSourceEventReceiver? receiver;

    public event Action<string, bool>? VideoAvailabilityChanged;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialLoadFailed;
    public event Action<PavaMonetizationAdsFormat, string>? Opened, Clicked, Closed;
    public event Action<PavaMonetizationAdsFormat, string, string>? ShowFailed;

    public bool Consent { get; set; }

    public bool Paused { get; set; }

    public void Start(string appKey, PavaMonetizationAdsFormat format)
    {
        // Add is false when the format was started before, so a repeated Start doesn't load the
        // video a second time.
        if (started.Add(format) && format == PavaMonetizationAdsFormat.video)
            LoadVideo();
    }

    /// <summary>
    /// Keeps the component only as a sign of life: Deliver checks it but sends it nothing. A later
    /// call replaces the earlier receiver.
    /// </summary>
    public Component AddEventReceiver(SceneObject host) => receiver = host.Add<IronSourceEventReceiver>();

    public void CheckIntegration()
    {
        if (receiver is null)
            Log.Warning("The IronSource stand-in has no event receiver, so nobody will hear from it.");
    }

    public void LoadInterstitial(string instanceId) => player.Load(instanceId, filled =>
    {
        // An ad found for an interstitial still counts as a failure if that format wasn't started
        // by the time the load ends; the reason is then "not started" and not "no fill".
        if (filled && started.Contains(PavaMonetizationAdsFormat.interstitials))
        {
            ready.Add((PavaMonetizationAdsFormat.interstitials, instanceId));
            Deliver(() => InterstitialLoaded?.Invoke(instanceId));
        }
        else
        {
            Deliver(() => InterstitialLoadFailed?.Invoke(instanceId, filled ? "not started" : "no fill"));
        }
    });

    public bool HasAd(PavaMonetizationAdsFormat format, string instanceId) => ready.Contains((format, instanceId));

    public void Show(PavaMonetizationAdsFormat format, string instanceId)
    {
        // A video may not be closed early, which is why the completion flag can be ignored when it
        // closes.
        var isVideo = format == PavaMonetizationAdsFormat.video;
        ready.Remove((format, instanceId));
        player.Show(new("IronSource", format)
        {
            MayCloseEarly = !isVideo,
            Began = () => Deliver(() => Opened?.Invoke(format, instanceId)),
            Failed = () => Deliver(() => ShowFailed?.Invoke(format, instanceId, "cannot play")),
            Clicked = () => Deliver(() => Clicked?.Invoke(format, instanceId)),
            Closed = _ =>
            {
                Deliver(() => Closed?.Invoke(format, instanceId));
                // Follows the Closed event, so its listeners still find no video ready; the next
                // availability event comes after the new load.
                if (isVideo)
                    LoadVideo();
            },
        });
    }

    void LoadVideo() => player.Load(VideoInstance, filled =>
    {
        if (filled)
            ready.Add((PavaMonetizationAdsFormat.video, VideoInstance));
        // Raised for an empty load too, with false, so listeners hear of both outcomes through one
        // event.
        Deliver(() => VideoAvailabilityChanged?.Invoke(VideoInstance, filled));
    });

    void Deliver(Action raise)
    {
        if (receiver is { IsAlive: true })
            PlaceholderPlayer.OffThread(raise);
    }

    sealed class IronSourceEventReceiver : Component;
}
