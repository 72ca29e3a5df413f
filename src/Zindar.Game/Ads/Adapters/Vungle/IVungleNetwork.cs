namespace Zindar.Game.Ads;

/// <summary>
/// What the Vungle adapter needs of its network, which knows placements by id alone, whatever their format. Events
/// may come on any thread.
/// </summary>
public interface IVungleNetwork
{
    /// <summary>Starting has finished: loads may be asked for from now on.</summary>
    event Action? Started;
    event Action<string, bool>? PlayableChanged;
    event Action<string>? AdBegan;
    event Action<string, VungleViewing>? AdEnded;

    void GiveConsent(string messageVersion);

    void Start(string appId);

    void Load(string placementId);

    bool HasAd(string placementId);

    void Show(string placementId);

    void Pause();

    void Resume();
}

public sealed record VungleViewing(bool WatchedToEnd, bool Clicked);
