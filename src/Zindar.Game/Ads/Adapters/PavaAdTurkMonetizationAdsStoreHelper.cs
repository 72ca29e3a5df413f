/*
 * Maps placement ids to ad objects, with videos and interstitials in separate dictionaries, so one
 * id may have an entry in each. An adapter saves an object under its placement, then looks it up
 * or removes it by the same id. The helper does not judge whether an ad can play: callers pass
 * that test to the find methods.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zindar.Game.Ads;

/// <summary>For an adapter that keeps one video and one interstitial object for each placement.</summary>
public sealed class PavaAdTurkMonetizationAdsStoreHelper<V, I> where V : class where I : class
{
    readonly Dictionary<string, V> _videoAds = [];
    readonly Dictionary<string, I> _interstitialAds = [];

    public void saveVideoAd(string? placementId, V? ad) => Save(_videoAds, placementId, ad);

    public void removeVideoAdAtPlacementId(string? placementId) => _videoAds.SafeRemove(placementId);

    /// <summary>
    /// Tells only that an object is stored, not that its ad is ready.
    /// </summary>
    public bool hasVideoAdUnderHandling(string? placementId) => safeGetVideo(placementId, out _);

    public bool safeGetVideo(string? placementId, [NotNullWhen(true)] out V? ad) =>
        (ad = _videoAds.SafeGetValue(placementId)) is not null;

    /// <summary>
    /// Throws when the placement has no entry; safeGetVideo returns false instead.
    /// </summary>
    public V getVideo(string placementId) => _videoAds[placementId];

    /// <summary>The placement itself when its ad is valid, otherwise the first whose ad is, otherwise null.</summary>
    public string? findPlayableVideoZoneId(string? placementId, Func<V, bool> validCondition) =>
        FindPlayable(_videoAds, placementId, validCondition);

    public void saveInterstitialAd(string? placementId, I? ad) => Save(_interstitialAds, placementId, ad);

    public void removeInterstitialAdAtPlacementId(string? placementId) => _interstitialAds.SafeRemove(placementId);

    public bool hasInterstitialAdUnderHandling(string? placementId) => safeGetInterstitial(placementId, out _);

    public bool safeGetInterstitial(string? placementId, [NotNullWhen(true)] out I? ad) =>
        (ad = _interstitialAds.SafeGetValue(placementId)) is not null;

    public I getInterstitial(string placementId) => _interstitialAds[placementId];

    /// <inheritdoc cref="findPlayableVideoZoneId"/>
    public string? findPlayableInterstitialZoneId(string? placementId, Func<I, bool> validCondition) =>
        FindPlayable(_interstitialAds, placementId, validCondition);

    static void Save<T>(Dictionary<string, T> ads, string? placementId, T? ad)
    {
        // An id that is not valid is ignored silently, and its ad is not kept.
        if (placementId.IsValid())
            ads.SafeSet(placementId, ad);
    }

    /// <summary>
    /// If the ad of "a" fails the test and that of "b" passes, asking for "a" gives "b", so the
    /// caller must go on with the returned id. If none passes, FirstOrDefault yields a default
    /// pair, whose Key is null.
    /// </summary>
    static string? FindPlayable<T>(Dictionary<string, T> ads, string? placementId, Func<T, bool> isValid) =>
        ads.SafeGetValue(placementId) is { } own && isValid(own)
            ? placementId
            : ads.FirstOrDefault(entry => isValid(entry.Value)).Key;
}
