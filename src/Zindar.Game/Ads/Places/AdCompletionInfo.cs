namespace Zindar.Game.Ads;

public delegate void OnAdCompletion(AdCompletionInfo completionInfo);

/// <summary>How one attempt to show an ad ended.</summary>
public sealed record AdCompletionInfo
{
    public const string AdTypeVideo = "video";
    public const string AdTypeInterstitial = "interstitial";
    public const string AdTypeNativeAds = "native_ads";

    public bool isAdReady;
    public bool showSuccess;
    public string errorMsg = "";
    public string adType = "";
    public string adPlatform = "";
    public string placementId = "";
    public bool hasReward;
}

/// <summary>One attempt to show an ad.</summary>
/// <param name="adPlace">The configured place whose turn of styles chose <paramref name="adStyle"/>.</param>
/// <param name="showPlace">The caller's own name for the moment, which the events carry.</param>
public sealed record PavaAdDisplayInfo(string adStyle, string adPlace, string showPlace);
