namespace Zindar.Game.Screens;

/// <summary>What both level results do while an interstitial of theirs runs.</summary>
static class LevelBreak
{
    /// <summary>Hears the interstitial that is shown next: it silences the music, and its moments are logged.</summary>
    public static void Listen(string place, Action? onFailed = null, Action? onClosed = null)
    {
        var interstitials = PavaInterstitialHelper.Instance;
        interstitials.SetInterstitialWillPlayHandler((platform, _, placementId, error) =>
        {
            Log("interstitial_register", $"{place}_{platform}_{placementId}");
            if (string.IsNullOrEmpty(error))
                HQSound.setMusicMute(true);
            else
                onFailed?.Invoke();
        });
        interstitials.SetInterstitialDidClickHandler((platform, _, _) =>
            Log("interstitial_action", $"click_{place}_{platform}"));
        interstitials.SetInterstitialDidFinishHandler((platform, _, _, _) =>
        {
            Log("interstitial_action", $"close_{place}_{platform}");
            onClosed?.Invoke();
            HQSound.setMusicMute(false);
        });
    }

    static void Log(string eventName, string value) =>
        EventLogger.Instance.LogEvent(eventName, $"{EventLogger.Instance.UTString()}_idinfo", value);
}
