namespace Zindar.Game.Ads;

/// <summary>
/// What the Ambry adapter needs of its network, which loads the game's placements by itself once started. Events
/// and callbacks may come on any thread.
/// </summary>
public interface IAmbryNetwork
{
    event Action<AmbryContent>? ContentReady;
    event Action<AmbryContent>? ContentChanged;

    bool SupportsThisDevice { get; }

    void Declare(string category, string key, string value);

    void Start(string gameId, bool testMode);

    bool HasAd(string placementId);

    /// <summary>Null when the placement has no content, or none that can be shown.</summary>
    IAmbryAd? FindAd(string placementId);
}

public interface IAmbryAd
{
    void Show(Action started, Action<AmbryShowResult> ended);
}

public sealed record AmbryContent(string PlacementId, AmbryContentState State);

public enum AmbryContentState
{
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}

public enum AmbryShowResult
{
    Failed,
    Skipped,
    Finished,
}
