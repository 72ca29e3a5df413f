namespace Zindar.Game.Ads;

public enum PlacementIDState
{
    Idle,
    Requesting,

    /// <summary>Resting after a failed load.</summary>
    CalmDown,

    /// <summary>Failed to load too often; not requested again in this run.</summary>
    Disable,

    /// <summary>Failed to play; not requested again in this run.</summary>
    BlackList,
}

/// <summary>What the mediation remembers about the requests of one placement.</summary>
public sealed class PavaMonetizationAdsRequestItem
{
    public AdFormat adsFormat;
    public AdPlatform platform;
    public string placementId = "";
    public PlacementIDState requestState;

    /// <summary>Seconds on the unscaled clock; 0 after a success.</summary>
    public float lastFailTime;
    public int continuousFailedTimes;
    public int totalFailTimes;
}
