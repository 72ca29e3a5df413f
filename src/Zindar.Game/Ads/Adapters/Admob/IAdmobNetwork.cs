namespace Zindar.Game.Ads;

/// <summary>What the AdMob adapter needs of its network. Its ads raise their events on a thread of their own.</summary>
public interface IAdmobNetwork
{
    /// <summary>The only video object, which loads and holds one video at a time.</summary>
    IAdmobVideo Video { get; }

    void Start(string appId);

    IAdmobAd NewInterstitial();

    /// <summary>A banner as wide as the screen.</summary>
    IAdmobBanner NewBanner(ScreenEdge edge);
}

/// <summary>A request names either this device as a test device or its audience, never both.</summary>
public sealed record AdmobOrder(string UnitId, string? TestDevice, bool? ChildDirected);

public interface IAdmobAd : IDisposable
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Opened;
    event Action? Closed;

    /// <summary>A tap on the ad took the player out of the game.</summary>
    event Action? LeftGame;

    bool HasAd { get; }

    void Load(AdmobOrder order);

    void Show();
}

public interface IAdmobVideo : IAdmobAd
{
    event Action? Rewarded;
}

public interface IAdmobBanner : IAdmobAd
{
    ScreenEdge Edge { set; }
}
