/*
 * Keeps two placements filled in a loop: Start loads both, a show takes its placement out of the
 * ready set, and closing the ad loads it again. Callers get an ad object from FindAd only while
 * its placement is ready, and that object passes its show back to the network. Load results arrive
 * as events, show results through the callbacks given to the ad. Both are raised off the main
 * thread.
 */
using static Zindar.StandIns.PlaceholderPlayer;

namespace Zindar.StandIns;

/// <summary>Knows two placements, which it keeps loaded by itself once started.</summary>
public sealed class StandInAmbry(PlaceholderPlayer player) : IAmbryNetwork
{
    public const string VideoPlacement = "ambry-video";
    public const string InterstitialPlacement = "ambry-interstitials";

    readonly HashSet<string> ready = [];

    public event Action<AmbryContent>? ContentReady, ContentChanged;

    public bool SupportsThisDevice { get; set; } = true;

    public Dictionary<(string Category, string Key), string> Declared { get; } = [];

    public void Declare(string category, string key, string value) => Declared[(category, key)] = value;

    public void Start(string gameId, bool testMode)
    {
        Load(VideoPlacement);
        Load(InterstitialPlacement);
    }

    public bool HasAd(string placementId) => ready.Contains(placementId);

    public IAmbryAd? FindAd(string placementId) => HasAd(placementId) ? new Ad(this, placementId) : null;

    void Load(string placementId) => player.Load(placementId, filled =>
    {
        var content = new AmbryContent(placementId, filled ? AmbryContentState.Ready : AmbryContentState.NoFill);
        OffThread(() => ContentChanged?.Invoke(content));
        // Add returns false for a placement that is already ready, so ContentReady marks only the
        // step from empty to ready, while ContentChanged is raised for each load, filled or not.
        if (filled && ready.Add(placementId))
            OffThread(() => ContentReady?.Invoke(content));
    });

    void Show(string placementId, Action started, Action<AmbryShowResult> ended)
    {
        var isVideo = placementId == VideoPlacement;
        ready.Remove(placementId);
        player.Show(new("Ambry", isVideo ? PavaMonetizationAdsFormat.video : PavaMonetizationAdsFormat.interstitials)
        {
            Began = () => OffThread(started),
            Failed = () => OffThread(() => ended(AmbryShowResult.Failed)),
            Closed = completed =>
            {
                OffThread(() => ended(completed ? AmbryShowResult.Finished : AmbryShowResult.Skipped));
                // OffThread returns only when the ended callback has finished, so that callback
                // still finds the placement empty.
                Load(placementId);
            },
        });
    }

    sealed class Ad(StandInAmbry network, string placementId) : IAmbryAd
    {
        public void Show(Action started, Action<AmbryShowResult> ended) => network.Show(placementId, started, ended);
    }
}
