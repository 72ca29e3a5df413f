/*
 * Shows a failed level and leads out of it. Start first settles the failure in the saved data and
 * the logs, then writes the texts and plays the opening, which ends in ShowChoices. Both buttons
 * go through Choose, which stores the action and shows an interstitial if one is due. With or
 * without an ad, the base class's closing fade then calls Leave.
 */
namespace Zindar.Game.Screens;

/// <summary>The level-failed screen. It records the failure and shows how far the runner got.</summary>
public sealed class TovelGameOverView : LevelResultView
{
    const string Place = "level_failed";
    const float CountingTime = 0.4f;
    const float ReplayFade = 0.1f;
    const float HomeDelay = 0.5f;
    const int LeastComboShown = 2;

    public Text m_ProgressText = null!;
    public Button m_ReplayButton = null!;
    public CanvasGroup m_ReplayBtnGroup = null!;

    protected override string Page => Place;

    public void onClickReplay() => Choose(GameOverActionType.Replay);

    public void onTapToContinue() => Choose(GameOverActionType.Home);

    protected override void Start()
    {
        Settle(RunFacts.Level);
        WriteTexts(RunFacts.Song.level);
        // Rounded down, so 0.996 shows as 99 and 100 needs a finished song. The clamp holds
        // progress outside 0 to 1 within the range.
        var percent = (int)MathF.Floor(RunFacts.SongProgress * 100);
        m_ProgressText.ShowNumber(Math.Clamp(percent, 0, 100), suffix: "% COMPLETEED");

        m_ReplayButton.SceneObject.SetActive(false);
        Open(CountingTime).OnComplete(ShowChoices);
        m_ReplayButton.Clicked += onClickReplay;
        m_HomeButton.Clicked += onTapToContinue;
    }

    protected override void Leave()
    {
        // Reset before the base class can load the level again.
        LevelZindarScoreManager.Instance.SetCurrentScore(0);
        base.Leave();
    }

    static void Settle(int level)
    {
        StopSong();
        FennicShowGuideControl.Instance.failed = true;
        FennicShowGuideControl.Instance.failedcount++;
        EventLogger.Instance.LogEvent("game_failed", "level", RunFacts.LevelTag);
        ZindarEventsManager.LogPlayGameFailed(level, RunFacts.RoadProgress, Score);
        GameAdsControl.MarkGameResult(level, success: false);
        MusicLevelDataManager.Instance.LevelFailed(level, Score);
        // Written last, after the failure has been recorded above.
        SavedData.WriteToDisk();
    }

    void ShowChoices()
    {
        // A best combo of 0 or 1 leaves the row untouched, so the "no combo" wording is not used
        // here.
        if (LevelZindar.maxComboNum >= LeastComboShown)
            SpellCombo(LevelZindar.maxComboNum);
        FadeIn(m_ReplayBtnGroup, ReplayFade);
        CallAfter(HomeDelay, () => m_HomeButton.SceneObject.SetActive(true));
    }

    void Choose(GameOverActionType action)
    {
        TovelSoundPlayer.PlayButtonClick();
        m_ActionType = action;
        m_HandleGameOverAds();
        // With no ad, Leave still waits for a 0.1 s tween, so this reads the score before it is
        // reset.
        ZindarEventsManager.LogClickLevelFailedPage(RunFacts.Level, Score, RunFacts.RoadProgress, ActionName);
    }

    void m_HandleGameOverAds()
    {
        var interstitials = PavaInterstitialHelper.Instance;
        var isReady = interstitials.IsInterstitialReady(Place);
        // An ad is due only when the rule allows it and one is ready. Readiness is also logged by
        // itself below: not due but ready means that the rule refused.
        var isDue = GameAdsControl.ShouldShowGameFailAd(RunFacts.Level) && isReady;
        if (isDue)
        {
            // The handlers must be in place before the interstitial is shown. A failed one goes
            // straight on to leaving and is not counted as shown.
            LevelBreak.Listen(Place, onFailed: m_DidFinishHandleGameFinishAds, onClosed: OnAdClosed);
            interstitials.SetInterstitialDidImpressionHandler(LogImpression);
            interstitials.ShowInterstitial(Place);
        }
        else
        {
            m_DidFinishHandleGameFinishAds();
        }

        ZindarEventsManager.LogShouldShowAds(isDue, AdCompletionInfo.AdTypeInterstitial, isReady, Place);
    }

    void OnAdClosed()
    {
        GameAdsControl.DidShowGameFinishAds(RunFacts.Level);
        GameAdsControl.DidShowGameFailAd();
        m_DidFinishHandleGameFinishAds();
    }

    static void LogImpression(AdPlatform platform, string placementKey, string placementId)
    {
        EventLogger.Instance.LogInterstitialDidImpression(Place, placementKey, placementId, platform.ToString());
        ScreenReports.InterstitialSeen(platform.ToString(), placementId, Place);
    }
}
