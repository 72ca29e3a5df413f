/*
 * The ShowAd methods hand their place to ShowAt, which stores the callback, takes the style whose
 * turn it is and lets handleAdDisplay start a video, an interstitial or a card. The callback and
 * the display info are the state that the steps of an attempt share. The outcome goes to the
 * caller through executeAdCompletion, which clears the callback, so that a second outcome finds
 * nothing to call. The two big-win methods stand apart: they use up a turn as well, but leave both
 * fields alone and answer with a bool.
 */
using static Zindar.Game.Ads.PavaAdDisplayDefine;

namespace Zindar.Game.Ads;

/// <summary>
/// Shows, at a named place of the game, the style of ad whose turn it is there, and tells the caller once how it
/// went. A new attempt replaces the callback of one that has not ended.
/// </summary>
public sealed partial class PavaAdsShowManager : Singleton<PavaAdsShowManager>
{
    /// <summary>
    /// Null when nobody is waiting: the caller gave no callback, or it has been called already.
    /// </summary>
    OnAdCompletion? currentAdCompletion;
    PavaAdDisplayInfo currentDisplayInfo = new("", "", "");

    string ShowPlace => currentDisplayInfo.showPlace;

    public void ShowAdAfterFinishStage(string showPlace, int stage, OnAdCompletion? completion)
    {
        var adPlace = adPlaceForStage(stage);
        Log.Info($"ad show manager will show ad at stage {stage}, use ad place {adPlace}");
        ShowAt(adPlace, showPlace, completion);
    }

    public void ShowAdAfterReward(string showPlace, OnAdCompletion? completion) =>
        ShowAt(PavaAdPlaceAfterReward, showPlace, completion);

    public void ShowAdAfterGameOver(string showPlace, OnAdCompletion? completion) =>
        ShowAt(PavaAdPlaceAfterGameOver, showPlace, completion);

    public void ShowAdAfterUpgrade(string showPlace, OnAdCompletion? completion) =>
        ShowAt(PavaAdPlaceAfterUpgrade, showPlace, completion);

    public void ShowAdAfterClearDailyPuzzle(string showPlace, OnAdCompletion? completion) =>
        ShowAt(PavaAdPlaceClearDailyPuzzle, showPlace, completion);

    public void ShowAdWhenCollectBonus(string showPlace, OnAdCompletion? completion) =>
        ShowAt(PavaAdPlaceIdleBonus, showPlace, completion);

    /// <summary>
    /// When the style is not a big-win one, the answer is false without asking the helper, and the
    /// turn is spent all the same.
    /// </summary>
    public bool ShowBigWinAd(int reward, string showPlace, string chestStyle)
    {
        var style = TakeTurn(PavaAdPlaceBigWin);
        return PavaNativeAdStyle.isBigWinStyleValid(style)
            && PavaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    public bool ShowFillingGameBigWinAd(int reward, string showPlace, string chestStyle)
    {
        var style = TakeTurn(PavaAdPlaceFillBigWin);
        Log.Info("ad show manager should show filling big win " + style);
        if (!PavaNativeAdStyle.isBigWinStyleValid(style))
            return false;

        Log.Info("ad show manager will show filling big win " + style);
        return PavaNativeAdHelper.Instance.ShowBigWinAds(reward, showPlace, style, chestStyle);
    }

    void ShowAt(string adPlace, string showPlace, OnAdCompletion? completion)
    {
        // Must be set before the display starts, since a style that shows nothing calls back
        // before handleAdDisplay returns.
        currentAdCompletion = completion;
        handleAdDisplay(new(TakeTurn(adPlace), adPlace, showPlace));
    }

    /// <summary>Every attempt uses up its style's turn, whatever comes of it.</summary>
    string TakeTurn(string adPlace)
    {
        // The style has to be read before the attempt is recorded, because recording it uses up
        // the turn.
        var style = NextAdStyleAtPlace(adPlace);
        DidTryToShowAdAtPlace(adPlace);
        return style;
    }

    void handleAdDisplay(PavaAdDisplayInfo displayInfo)
    {
        // Stored before the switch, so that ShowPlace already tells the place of this attempt to
        // whatever the display calls.
        currentDisplayInfo = displayInfo;
        Log.Info("ad show manager will show ad type" + displayInfo.adStyle);
        switch (displayInfo.adStyle)
        {
            case PavaAdStyleVideo:
                Log.Info("ad show manager will show video");
                ShowVideo(displayInfo.showPlace);
                break;
            case PavaAdStyleInterstitial:
                Log.Info("ad show manager will show interstitial");
                ShowInterstitial(displayInfo.showPlace);
                break;
            // Reached only by styles that are neither of the two constants above; the style itself
            // is passed on, as there is more than one kind of card.
            case var style when PavaNativeAdStyle.isCardAdStyleValid(style):
                Log.Info("ad show manager will show card ad");
                ShowCard(style, displayInfo.showPlace);
                break;
            // A style that matches nothing still ends the attempt: without this call the caller
            // would wait for an answer that does not come.
            default:
                Log.Info("ad show manager will show nothing");
                executeAdCompletion(new() { errorMsg = "ad style is not video neither interstitial" });
                break;
        }
    }

    void executeAdCompletion(AdCompletionInfo completionInfo)
    {
        if (currentAdCompletion is not { } completion)
            return;

        // Forgotten before it is called, since it may start the next attempt.
        currentAdCompletion = null;
        Log.Info("PavaAdShowManager will execute ad completion");
        completion(completionInfo);
    }
}
