namespace Zindar.Game.Screens;

/// <summary>An interstitial between two moments of the game, with its click and its close logged.</summary>
public static class InterstitialBreak
{
    /// <param name="onOver">
    /// Runs when the ad is closed, or when it fails to start, which can be before this returns.
    /// </param>
    /// <param name="onImpression">Runs when the ad has been seen.</param>
    /// <param name="onClosed">Runs before <paramref name="onOver"/>, and only for an ad that did start.</param>
    /// <returns>False, with no callback to come, when no ad is ready.</returns>
    public static bool TryShow(
        string place, Action? onOver = null, Action? onImpression = null, Action? onClosed = null)
    {
        var interstitials = PavaInterstitialHelper.Instance;
        if (!interstitials.IsInterstitialReady(place))
            return false;

        // All four are replaced, or a screen that closed long ago would hear of this ad.
        interstitials.SetInterstitialWillPlayHandler((_, _, _, error) =>
        {
            if (!string.IsNullOrEmpty(error))
                onOver?.Invoke();
        });
        interstitials.SetInterstitialDidClickHandler((platform, key, id) =>
            EventLogger.Instance.LogDidClickInterstitial(place, key, id, platform.ToString()));
        interstitials.SetInterstitialDidImpressionHandler((_, _, _) => onImpression?.Invoke());
        interstitials.SetInterstitialDidFinishHandler((platform, key, id, _) =>
        {
            onClosed?.Invoke();
            onOver?.Invoke();
            EventLogger.Instance.LogDidCloseInterstitial(place, key, id, platform.ToString());
        });
        interstitials.ShowInterstitial(place);
        return true;
    }
}
