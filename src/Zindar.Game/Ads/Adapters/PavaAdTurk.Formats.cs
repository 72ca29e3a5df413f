/*
 * Supplies the default operations to which the base class's front doors pass a call by format. A
 * default Init operation logs an error and marks its format as not integrated; the other defaults
 * refuse or do nothing. An adapter that overrides an Init operation leaves the mark off, and that
 * mark is what Integrates reads.
 */
namespace Zindar.Game.Ads;

// The five operations of each format. An adapter overrides those of the formats it integrates. The front doors never
// ask about an empty id, and show only what the readiness operation has just called ready.
public abstract partial class PavaAdTurk
{
    /// <summary>
    /// Native is marked from the start because it has no Init operation that could mark it.
    /// </summary>
    readonly HashSet<AdFormat> notIntegrated = [AdFormat.native];

    protected virtual void InitVideo(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        NotIntegrated(AdFormat.video, "Video");

    protected virtual bool CanExplicitLoadVideo(string placement) => false;

    protected virtual void LoadVideo(string placement) { }

    protected virtual bool CanPlayVideo(string placement) => false;

    protected virtual void PlayVideo(string placement) { }

    protected virtual void InitInterstitial(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        NotIntegrated(AdFormat.interstitials, "Interstitial");

    protected virtual bool CanExplicitLoadInterstitial(string placement) => false;

    protected virtual void LoadInterstitial(string placement) { }

    protected virtual bool CanShowInterstitial(string placement) => false;

    protected virtual void ShowInterstitial(string placement) { }

    protected virtual void InitBanner(PavaMonetizationAdsInitializationSDK sdkConfig, List<string> placementIds) =>
        NotIntegrated(AdFormat.banner, "Banner");

    protected virtual bool CanExplicitLoadBanner(string placement) => false;

    protected virtual void LoadBanner(string placement) { }

    protected virtual bool CanShowBanner(string placement) => false;

    protected virtual void ShowBanner(string placement) { }

    /// <summary>
    /// True also for a format not configured yet, so ShowMonetizationAds checks the configuration
    /// first. When this is false, it drops the call without reporting a failed show.
    /// </summary>
    bool Integrates(AdFormat format) => !notIntegrated.Contains(format);

    void NotIntegrated(AdFormat format, string title)
    {
        notIntegrated.Add(format);
        Log.Error($"{Platform} {title} is not integrated!!! If you intend it, just ignore this error log");
    }
}
