/*
 * Runs video and interstitials through one Vungle network, with the state of each format in its
 * own Side. The first valid app id starts the network; until its Started event has been handled,
 * Load only collects ids in HeldBack, and OnNetworkStarted then sends them on. Events are posted
 * to the main thread and handed to each Side that lists the placement. Play gives the Side a new
 * Show, which OnAdEnded and Watchdog share so that its close is reported once.
 */
using System.Collections;

namespace Zindar.Game.Ads;

/// <summary>
/// Holds loads back until the network has started, and watches every show: game time stands still under an ad, so
/// game time that passes without the ad's end means the network lost it, and the network is not used again.
/// </summary>
public sealed class PavaAdVungleTurk : PavaAdTurk
{
    /// <summary>Seconds of game time from an ad's start within which its end must be reported.</summary>
    const float WatchdogDelay = 0.1f;
    const string ConsentMessageVersion = "1.0";

    readonly Side video = new(AdFormat.video);
    readonly Side interstitials = new(AdFormat.interstitials);
    bool mHasSDKStartInitialize;
    bool mIsSDKInitialized;
    bool mAdCloseExceptionHappened;

    public override AdPlatform Platform => AdPlatform.vungle;

    static IVungleNetwork Network => AdNetworks.Installed.Vungle;

    protected override void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        Init(video, sdkConfig, placementIds);

    protected override bool CanExplicitLoadVideo(string placement) => CanLoad(video, placement);

    protected override void LoadVideo(string placement) => Load(video, placement);

    protected override bool CanPlayVideo(string placement) => CanPlay(placement);

    protected override void PlayVideo(string placement) => Play(video, placement);

    protected override void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        Init(interstitials, sdkConfig, placementIds);

    protected override bool CanExplicitLoadInterstitial(string placement) => CanLoad(interstitials, placement);

    protected override void LoadInterstitial(string placement) => Load(interstitials, placement);

    protected override bool CanShowInterstitial(string placement) => CanPlay(placement);

    protected override void ShowInterstitial(string placement) => Play(interstitials, placement);

    void Init(Side side, PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds)
    {
        side.PlacementIds.AddRange(placementIds);
        // One start serves both formats. If the first format comes without a valid app id, the
        // other can still start the network.
        if (!mHasSDKStartInitialize && sdkConfig.app_id.IsValid())
            mInitSDK(sdkConfig.app_id);
    }

    void mInitSDK(string appId)
    {
        mHasSDKStartInitialize = true;
        // Opens the base class's gate before the network is ready, so that loads reach Load and
        // wait in their format's HeldBack instead of in the base's queue.
        OnPlatformInitialized(true);
        // The handlers are attached before Start so that no event of the starting network is
        // missed.
        Network.Started += () => Post(OnNetworkStarted);
        Network.PlayableChanged += (id, playable) => PostForEachSide(id, side => OnPlayableChanged(side, id, playable));
        Network.AdBegan += id => PostForEachSide(id, side => OnAdBegan(side, id));
        Network.AdEnded += (id, viewing) => PostForEachSide(id, side => OnAdEnded(side, id, viewing));
        Network.GiveConsent(ConsentMessageVersion);
        Network.Start(appId);
        AmbryAdSDKInitializtionCoordinator.Instance.AddApplicationPauseHandler(handleApplicationPause);
    }

    bool CanLoad(Side side, string id)
    {
        // Before the start the limit counts held-back ids: with a maximum of 2 and two ids
        // waiting, a third is refused. Afterwards an ad already in hand makes a load needless.
        var needless = mIsSDKInitialized
            ? Network.HasAd(id)
            : side.HeldBack.Contains(id) || side.HeldBack.Count >= GetMaxConcurrentNumber(side.Format);
        return !needless && !side.Loading.Contains(id) && !mAdCloseExceptionHappened;
    }

    void Load(Side side, string id)
    {
        if (mIsSDKInitialized)
        {
            side.Loading.Add(id);
            Network.Load(id);
            ReportRequest(side.Format, id);
        }
        else if (!side.HeldBack.Contains(id))
        {
            side.HeldBack.Add(id);
        }
    }

    bool CanPlay(string id) => !mAdCloseExceptionHappened && mIsSDKInitialized && Network.HasAd(id);

    static void Play(Side side, string id)
    {
        // Replaced before the network shows the ad, because OnAdBegan passes the current Show to
        // its watchdog. A watchdog left from an earlier show can then mark only that show as
        // closed, not this one.
        side.Show = new Show();
        Network.Show(id);
    }

    void PostForEachSide(string id, Action<Side> handle) => Post(() =>
    {
        // The network does not name a format, so an event for an id configured under both is
        // handled for both.
        foreach (var side in new[] { video, interstitials }.Where(side => id.IsValid() && side.PlacementIds.Contains(id)))
            handle(side);
    });

    void OnNetworkStarted()
    {
        // Must be set before the loop: until then CanLoad refuses ids that are in HeldBack, and
        // Load would not pass them to the network.
        mIsSDKInitialized = true;
        foreach (var side in new[] { video, interstitials })
        {
            foreach (var id in side.HeldBack.Where(id => CanLoad(side, id)))
                Load(side, id);
            side.HeldBack.Clear();
        }
    }

    void OnPlayableChanged(Side side, string id, bool playable)
    {
        // Unplayable counts as a failed load only while one is under way, and otherwise goes
        // unreported. The id may therefore leave Loading only after this check.
        if (playable)
            ReportLoaded(side.Format, id);
        else if (side.Loading.Contains(id))
            ReportLoadFailed(side.Format, id, "load fail");
        side.Loading.Remove(id);
    }

    void OnAdBegan(Side side, string id)
    {
        ReportStart(side.Format, id);
        AmbryAdSDKInitializtionCoordinator.Instance.BeginRoutine(Watchdog(side, side.Show, id));
    }

    IEnumerator Watchdog(Side side, Show show, string id)
    {
        yield return Wait.Seconds(WatchdogDelay);
        if (show.IsClosed)
            yield break;

        show.IsClosed = true;
        // Never reset, so from here on CanLoad and CanPlay refuse both formats.
        mAdCloseExceptionHappened = true;
        // A lost video earns no reward, while a lost interstitial is closed as rewarded.
        ReportClose(side.Format, id, receivedReward: side != video);
    }

    void OnAdEnded(Side side, string id, VungleViewing viewing)
    {
        var receivedReward = viewing.WatchedToEnd || side != video;
        ReportImpression(side.Format, id, receivedReward);
        // When the end comes after the watchdog has fired, the impression is still reported but no
        // second close.
        if (!side.Show.IsClosed)
        {
            side.Show.IsClosed = true;
            ReportClose(side.Format, id, receivedReward);
        }

        if (viewing.Clicked)
            ReportClick(side.Format, id);
    }

    static void handleApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
            Network.Pause();
        else
            Network.Resume();
    }

    /// <summary>What the adapter keeps for one format.</summary>
    sealed class Side(AdFormat format)
    {
        public AdFormat Format => format;

        /// <summary>Those of the format's first configuration; events about any other id are ignored.</summary>
        public List<string> PlacementIds { get; } = [];

        public HashSet<string> Loading { get; } = [];

        /// <summary>Loads asked for while the network was still starting.</summary>
        public List<string> HeldBack { get; } = [];

        public Show Show { get; set; } = new();
    }

    /// <summary>The network and the watchdog race to close a show; only the first of them reports it.</summary>
    sealed class Show
    {
        public bool IsClosed { get; set; }
    }
}
