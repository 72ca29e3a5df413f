namespace Zindar.Game.Ads;

/// <summary>What the Audience Network adapter needs of its network. Events come on the main thread.</summary>
public interface IAudienceNetwork
{
    bool ChildDirected { set; }

    void AddTestDevice(string deviceId);

    IAudienceVideo NewVideo(string placementId);

    IAudienceFullScreenAd NewInterstitial(string placementId);

    /// <param name="height">In the network's own points.</param>
    IAudienceBanner NewBanner(string placementId, int height);
}

public interface IAudienceAd : IDisposable
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Seen;
    event Action? Clicked;

    /// <summary>Names the object through which the ad's events are delivered; call it before loading.</summary>
    void DeliverThrough(SceneObject host);

    void Load();
}

public interface IAudienceFullScreenAd : IAudienceAd
{
    event Action? Closed;

    /// <summary>The system tore the ad's screen down before the player closed it.</summary>
    event Action? TornDown;

    void Show();
}

public interface IAudienceVideo : IAudienceFullScreenAd
{
    event Action? Completed;
    event Action? PlayFailed;

    /// <summary>False until the video has loaded, and again once it has expired.</summary>
    bool IsFresh { get; }
}

public interface IAudienceBanner : IAudienceAd
{
    /// <summary>The player is back from where a click led.</summary>
    event Action? Returned;

    void Show(ScreenEdge edge);
}
