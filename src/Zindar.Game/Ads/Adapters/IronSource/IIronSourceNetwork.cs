namespace Zindar.Game.Ads;

/// <summary>
/// What the IronSource adapter needs of its network, which calls a placement an instance. It loads videos by itself
/// and interstitials on request. Events may come on any thread.
/// </summary>
public interface IIronSourceNetwork
{
    event Action<string, bool>? VideoAvailabilityChanged;
    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialLoadFailed;
    event Action<AdFormat, string>? Opened;
    event Action<AdFormat, string, string>? ShowFailed;
    event Action<AdFormat, string>? Clicked;
    event Action<AdFormat, string>? Closed;

    bool Consent { set; }

    bool Paused { set; }

    /// <summary>Starts one format, with every ad asked for by instance.</summary>
    void Start(string appKey, AdFormat format);

    /// <summary>Adds the component without which the network can deliver no event.</summary>
    Component AddEventReceiver(SceneObject host);

    void CheckIntegration();

    void LoadInterstitial(string instanceId);

    bool HasAd(AdFormat format, string instanceId);

    void Show(AdFormat format, string instanceId);
}
