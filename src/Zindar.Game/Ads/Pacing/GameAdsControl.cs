namespace Zindar.Game.Ads;

/// <summary>
/// How often the screens may interrupt with an interstitial. The limits are read from the remote configuration at
/// every check; all times are real seconds since start-up, which a pause does not stop.
/// </summary>
public static class GameAdsControl
{
    /// <summary>Long enough ago that the first ad of each kind is allowed at once.</summary>
    const float LongAgo = -1000;

    static float mGameFailureAdsShowTime = LongAgo;
    static float gameFinishAdsShowTime = LongAgo;
    static float lastEndlessFailAdsTime = LongAgo;
    static bool hasShowInterstitialBefore;

    /// <summary>Games lost in a row since the last win or end-of-level ad.</summary>
    public static int continousFailTimesForFailAdsControl { get; private set; }

    static PavaMiscConfig Limits => PavaConfigCache.Instance.RemoteConfig.misc_config;

    /// <summary>A limit of 0 or below, which is the default, turns this ad off.</summary>
    public static bool ShouldShowGameFailAd(int level)
    {
        var interval = Limits.level_fail_show_ads_time_limited;
        return interval > 0 && Time.RealNow > mGameFailureAdsShowTime + interval;
    }

    public static void DidShowGameFailAd() => mGameFailureAdsShowTime = Time.RealNow;

    public static void DidShowGameFinishAds(int level)
    {
        continousFailTimesForFailAdsControl = 0;
        gameFinishAdsShowTime = Time.RealNow;
    }

    /// <summary>Once a run, and never hard on the heels of an end-of-level ad.</summary>
    public static bool CanShowStartViewForceAds() =>
        !hasShowInterstitialBefore && Time.RealNow >= gameFinishAdsShowTime + Limits.force_show_ads_time_limited;

    public static void DidShowStartViewForceAds() => hasShowInterstitialBefore = true;

    public static bool CanShowEndlessFailAds() =>
        Time.RealNow >= lastEndlessFailAdsTime + Limits.endless_show_ads_time_limited;

    public static void DidShowEndlessFailAds() => lastEndlessFailAdsTime = Time.RealNow;

    public static void MarkGameResult(int level, bool success) =>
        continousFailTimesForFailAdsControl = success ? 0 : continousFailTimesForFailAdsControl + 1;
}
