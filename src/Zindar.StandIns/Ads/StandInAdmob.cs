/*
 * Acts as AdMob by turning the player's callbacks into the events of ad objects. One nested class
 * serves videos, interstitials and banners, which differ only in format and edge. The video is
 * made on first use and shared from then on, while interstitials and banners are new objects on
 * each call. Events are raised through OffThread, so listeners run off the main thread while it
 * waits for them.
 */
using static Zindar.StandIns.PlaceholderPlayer;

namespace Zindar.StandIns;

public sealed class StandInAdmob(PlaceholderPlayer player) : IAdmobNetwork
{
    public string? AppId { get; private set; }

    public AdmobOrder? LastOrder { get; private set; }

    public IAdmobVideo Video => field ??= new Ad(this, player, PavaMonetizationAdsFormat.video);

    public void Start(string appId) => AppId = appId;

    public IAdmobAd NewInterstitial() => new Ad(this, player, PavaMonetizationAdsFormat.interstitials);

    public IAdmobBanner NewBanner(ScreenEdge edge) =>
        new Ad(this, player, PavaMonetizationAdsFormat.banner) { Edge = edge };

    sealed class Ad(StandInAdmob network, PlaceholderPlayer player, PavaMonetizationAdsFormat format)
        : IAdmobVideo, IAdmobBanner
    {
        public event Action? Loaded, Opened, Rewarded, Closed, LeftGame;
        public event Action<string>? LoadFailed;

        public bool HasAd { get; private set; }

        public ScreenEdge Edge { get; set; }

        public void Load(AdmobOrder order)
        {
            network.LastOrder = order;
            player.Load(order.UnitId, filled =>
            {
                // Set before the event is raised, so a listener that reads HasAd already sees the
                // outcome of this load.
                HasAd = filled;
                OffThread(filled ? () => Loaded?.Invoke() : () => LoadFailed?.Invoke("no fill"));
            });
        }

        public void Show()
        {
            // Spent when the show is asked for, not when the ad closes. No Failed callback is
            // passed below, so these ads play even when FailsToPlay is set.
            HasAd = false;
            player.Show(new("AdMob", format)
            {
                Edge = Edge,
                Began = () => OffThread(() => Opened?.Invoke()),
                Clicked = () => OffThread(() => LeftGame?.Invoke()),
                Completed = () => OffThread(() => Rewarded?.Invoke()),
                Closed = _ => OffThread(() => Closed?.Invoke()),
            });
        }

        public void Dispose() => HasAd = false;
    }
}
