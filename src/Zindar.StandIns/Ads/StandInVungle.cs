/*
 * Acts as Vungle, whose events belong to the network and name the placement. A load puts the
 * placement in the ready set, and a show takes it out and reports the beginning and the end.
 * Clicks have no event of their own and travel with the final result. Events are raised through
 * OffThread.
 */
using static Zindar.StandIns.PlaceholderPlayer;

namespace Zindar.StandIns;

/// <summary>Is told no formats, so it takes a placement whose id has "interstitial" in it for one.</summary>
public sealed class StandInVungle(PlaceholderPlayer player) : IVungleNetwork
{
    readonly HashSet<string> ready = [];

    public event Action? Started;
    public event Action<string, bool>? PlayableChanged;
    public event Action<string>? AdBegan;
    public event Action<string, VungleViewing>? AdEnded;

    public string? ConsentVersion { get; private set; }

    public bool IsPaused { get; private set; }

    public void GiveConsent(string messageVersion) => ConsentVersion = messageVersion;

    /// <summary>
    /// Started comes after the player's delay, never within this call, so a listener added just
    /// after Start still hears it.
    /// </summary>
    public void Start(string appId) => player.Later(() => OffThread(() => Started?.Invoke()));

    public void Load(string placementId) => player.Load(placementId, filled =>
    {
        if (filled)
            ready.Add(placementId);
        OffThread(() => PlayableChanged?.Invoke(placementId, filled));
    });

    public bool HasAd(string placementId) => ready.Contains(placementId);

    public void Show(string placementId)
    {
        // Local to this show and shared by its callbacks, so a click on one ad can't leak into the
        // result of the next.
        var clicked = false;
        var isVideo = !placementId.Contains("interstitial");
        ready.Remove(placementId);
        player.Show(new("Vungle", isVideo ? PavaMonetizationAdsFormat.video : PavaMonetizationAdsFormat.interstitials)
        {
            Began = () => OffThread(() =>
            {
                AdBegan?.Invoke(placementId);
                // The placement left the ready set when Show was called, but listeners are told
                // only now, once the ad has begun.
                PlayableChanged?.Invoke(placementId, false);
            }),
            Clicked = () => clicked = true,
            Closed = completed => OffThread(() => AdEnded?.Invoke(placementId, new(completed, clicked))),
        });
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;
}
