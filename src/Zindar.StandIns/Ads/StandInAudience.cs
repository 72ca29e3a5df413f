/*
 * Acts as the Audience Network with one ad object per placement, whose nested class covers all
 * three formats. An ad must be given a scene object through DeliverThrough before its events reach
 * anyone. Load and Show then run through the player, and each callback ends in Deliver, which
 * raises the event without a thread of its own.
 */
namespace Zindar.StandIns;

public sealed class StandInAudience(PlaceholderPlayer player) : IAudienceNetwork
{
    /// <summary>How long a loaded video stays playable.</summary>
    public static readonly TimeSpan ShelfLife = TimeSpan.FromHours(1);

    public bool ChildDirected { get; set; }

    public List<string> TestDevices { get; } = [];

    public void AddTestDevice(string deviceId) => TestDevices.Add(deviceId);

    public IAudienceVideo NewVideo(string placementId) => new Ad(player, PavaMonetizationAdsFormat.video, placementId);

    public IAudienceFullScreenAd NewInterstitial(string placementId) =>
        new Ad(player, PavaMonetizationAdsFormat.interstitials, placementId);

    public IAudienceBanner NewBanner(string placementId, int height) =>
        new Ad(player, PavaMonetizationAdsFormat.banner, placementId);

    sealed class Ad(PlaceholderPlayer player, PavaMonetizationAdsFormat format, string placementId)
        : IAudienceVideo, IAudienceBanner
    {
        SceneObject? host;
        DateTimeOffset? loadedAt;

        public event Action? Loaded, Seen, Clicked, Completed, PlayFailed, Closed, Returned;
        public event Action<string>? LoadFailed;

        // A desktop never takes an ad's screen away.
        public event Action? TornDown { add { } remove { } }

        /// <summary>
        /// Before a load, or after one without an ad, loadedAt is null and the comparison is false.
        /// An ad loaded 59 minutes ago is fresh; at exactly 60 it no longer is.
        /// </summary>
        public bool IsFresh => Time.Clock.GetUtcNow() - loadedAt < ShelfLife;

        public void DeliverThrough(SceneObject host) => this.host = host;

        public void Load() => player.Load(placementId, filled =>
        {
            loadedAt = filled ? Time.Clock.GetUtcNow() : null;
            Deliver(filled ? Loaded : () => LoadFailed?.Invoke("no fill"));
        });

        public void Show() => Show(ScreenEdge.Bottom);

        /// <summary>
        /// Only videos pass a Failed callback, so the other formats play even when FailsToPlay is
        /// set. A banner that closes raises Returned in place of Closed.
        /// </summary>
        public void Show(ScreenEdge edge) => player.Show(new("Audience Network", format)
        {
            Edge = edge,
            Began = () => Deliver(Seen),
            Failed = format == PavaMonetizationAdsFormat.video ? () => Deliver(PlayFailed) : null,
            Clicked = () => Deliver(Clicked),
            Completed = () => Deliver(Completed),
            Closed = _ => Deliver(format == PavaMonetizationAdsFormat.banner ? Returned : Closed),
        });

        /// <summary>
        /// Silences the ad, since Deliver needs a host. A placeholder that is already on screen
        /// stays there until it is closed.
        /// </summary>
        public void Dispose() => host = null;

        void Deliver(Action? listeners)
        {
            // Checked at delivery, not at the request, so an ad whose host is destroyed during a
            // load or show goes quiet.
            if (host is { IsAlive: true })
                Faults.Guard(listeners);
        }
    }
}
