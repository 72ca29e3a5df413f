namespace Zindar.Game.Screens;

/// <summary>The level-cleared screen. It records the pass and grades the run with one to three stars.</summary>
public sealed partial class TovelGameSuccessView : LevelResultView
{
    /// <summary>The parts of the road's mark that the song's score must exceed for two and for three stars.</summary>
    const double TwoStarShare = 0.4, ThreeStarShare = 0.85;

    /// <summary>A win forgets the failures that would have brought the guide back.</summary>
    const int FailuresForGuide = 2;

    public Button m_NoNextReplayButton = null!;

    /// <summary>The level's saved best before this run.</summary>
    long m_PreviousBestScore;

    /// <summary>What clearing the level is worth. It is not credited.</summary>
    public long mRewardCoins { get; private set; }

    protected override string Page => ClearLevelPage;

    static MusicLevelModel? LevelModel => MusicLevelDataManager.Instance.DataProvider.GetLevelModel(RunFacts.Level);

    /// <summary>The run's stars. It also saves them, when they are the level's best, and a full combo.</summary>
    public static int ReachStarsCount()
    {
        var mark = LevelZindarCombo.StarMark();
        var stars = Score > mark * ThreeStarShare ? 3 : Score > mark * TwoStarShare ? 2 : 1;
        if (LevelModel is { LogicData: var saved } model && (stars > saved.StarNum || LevelZindar.fullCombo))
        {
            saved.StarNum = Math.Max(saved.StarNum, stars);
            saved.fullCombo |= LevelZindar.fullCombo;
            model.SaveLogicData();
        }

        return stars;
    }

    public void onTapToContinue() => Choose(GameOverActionType.Home);

    public void OnReplayClick() => Choose(GameOverActionType.Replay);

    /// <summary>The screen's template has no button for it.</summary>
    public void OnNextClick() => Choose(GameOverActionType.Next);

    public void showMissionView() => ViewStartAction();

    protected override void Awake() => RequestAd();

    protected override void Start()
    {
        Settle(RunFacts.Level);
        m_HomeButton.Clicked += onTapToContinue;
        m_NoNextReplayButton.Clicked += OnReplayClick;
        WriteTexts(RunFacts.Level);
        mRewardCoins = GameCoinsManager.Instance.GetRewardCoinsForSuccess();

        if (QuixData.UseProps && WindowManagerV2.ShowPopUpView(TovelOpenChestView.ViewName) is { } chest)
            chest.Get<TovelOpenChestView>()!.ContinueAction = showMissionView;
        else
            ViewStartAction();
    }

    void Settle(int level)
    {
        StopSong();
        if (FennicShowGuideControl.Instance.failedcount == FailuresForGuide)
            FennicShowGuideControl.Instance.failedcount = 0;

        m_PreviousBestScore = LevelModel?.LogicData.TopScore ?? 0;
        EventLogger.Instance.LogEvent("complete_game", "level", RunFacts.LevelTag);
        ZindarEventsManager.LogPlayGameSuccess(level, Score, ReachStarsCount());
        GameAdsControl.MarkGameResult(level, success: true);
        WendalRateManager.Instance.DidPassANewLevel();
        MusicLevelDataManager.Instance.LevelPassed(level, Score);
        SavedData.WriteToDisk();
    }

    void Choose(GameOverActionType action)
    {
        TovelSoundPlayer.PlayButtonClick();
        m_ActionType = action;
        ZindarEventsManager.LogClickClearLevelPage(RunFacts.Level, Score, m_PreviousBestScore, ActionName);
        m_DidFinishHandleGameFinishAds();
    }
}
