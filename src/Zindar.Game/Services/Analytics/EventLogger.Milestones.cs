/*
 * Keeps a saved count for each action and reports the action to the ad campaigns when its count
 * equals a listed number. The small private methods each pair an action's name with its list, and
 * are what the ad and game events post to the main thread. A report goes to the social platform if
 * there is one, otherwise as a JSON message to the host.
 */
namespace Zindar.Game.Services;

public sealed partial class EventLogger
{
    public const string AdCampaignSupportEventMessage = "ambry_ad_campaign_support_event";
    public const string AdCampaignEventTimesKey = "AdCampaignEventTimesKey";

    // The counts at which each milestone is reported.
    readonly int[] mPlayGameTimesConfig = [5, 10, 20, 30];
    /// <summary>
    /// These are exact counts, not thresholds: the fourth video reports nothing, the fifth does,
    /// and later ones do not.
    /// </summary>
    readonly int[] mWatchVideoTimesConfig = [1, 2, 3, 5];
    readonly int[] mInterstitialImpressionConfig = [5, 8, 10, 15];
    readonly int[] mInterstitialClickConfig = [1, 2, 3];

    FacebookInit? mFBEventObject;
    /// <summary>
    /// Once this turns false nothing sets it back, and reports go to the host from then on.
    /// </summary>
    bool mCanAmbryFacebook = true;

    /// <summary>Counts one more of an action, and reports it to the ad campaigns at the given counts.</summary>
    /// <param name="times">Null reports every count.</param>
    public void LogAdCampaignSupportEvent(string? supportEvent, IReadOnlyCollection<int>? times)
    {
        if (string.IsNullOrEmpty(supportEvent))
            return;

        string key = mEventTimesKey(supportEvent);
        int count = KeyValueStore.GetInt(key) + 1;
        // Saved before the test against the list, so the counts between two milestones are kept
        // too.
        KeyValueStore.SetInt(key, count);
        if (times is not null && !times.Contains(count))
            return;

        string event_name = $"{supportEvent}_";
        if (mPrepareForFacebookEventContext() is { } social)
            social.LogAppEvent(event_name);
        else
            MessageToNativeBridge.SendMessageToNative(AdCampaignSupportEventMessage, GameJson.Write(new { event_name }));
    }

    /// <summary>
    /// "play_game" is stored under "AdCampaignEventTimesKey_play_game". Changing either part would
    /// leave the saved counts behind and start new ones.
    /// </summary>
    static string mEventTimesKey(string name) => $"{AdCampaignEventTimesKey}_{name}";

    void LogAdCampaignSupportEventWatchVideo() => LogAdCampaignSupportEvent("watch_video", mWatchVideoTimesConfig);

    void LogAdCampaignSupportEventInterstitialRegister() =>
        LogAdCampaignSupportEvent("interstitial_imp", mInterstitialImpressionConfig);

    void LogAdCampaignSupportEventInterstitialClick() =>
        LogAdCampaignSupportEvent("click_interstitial", mInterstitialClickConfig);

    /// <summary>
    /// Borrows the interstitial click list, but counts under its own name, so the two do not add
    /// up.
    /// </summary>
    void LogAdCampaignSupportEventNativeAdClick() => LogAdCampaignSupportEvent("click_ad", mInterstitialClickConfig);

    void LogAdCampaignSupportEventPlayGame() => LogAdCampaignSupportEvent("play_game", mPlayGameTimesConfig);

    /// <summary>A social platform that is absent at the first milestone is not looked for again in this run.</summary>
    FacebookInit? mPrepareForFacebookEventContext()
    {
        if (!mCanAmbryFacebook)
        {
            Log.Info("Cannot log event using ambry facebook");
            return null;
        }

        // The object is made at the first report that needs it and reused afterwards.
        mFBEventObject ??= FacebookInit.Platform is null ? null : new FacebookInit();
        mCanAmbryFacebook = mFBEventObject is not null;
        return mFBEventObject;
    }
}
