/*
 * Runs the revive offer from its appearance to its outcome. Start pauses the music, fades the
 * panel in and schedules the give-up button; StartCountdown then sets the ring and its spark
 * going. A successful video leads to mContinueGame, while a failed video, the give-up button or an
 * empty ring leads to mDidFailGame. Both call EndOffer first, so that nothing left over from the
 * countdown acts on a decided offer.
 */
namespace Zindar.Game.Screens;

/// <summary>
/// The offer to go on after a failure, for a video. It is a hidden part of each in-play display rather than a screen,
/// and is used once: either outcome closes that display.
/// </summary>
public sealed partial class TovelReviveView : WindowViewController
{
    const float CountdownTime = 5;
    const float AppearTime = 0.1f;
    const float GiveUpDelay = 2;
    const float GiveUpFade = 0.2f;
    const float GiveUpAlpha = 0.5f;

    static readonly Color Background = Color.Bytes(37, 26, 56);

    /// <summary>
    /// Six corners around the ring's centre; the first is repeated at the end so that the spark
    /// closes its circle.
    /// </summary>
    static readonly Vector3[] SparkPath =
    [
        new(0, 200, 0), new(171.3f, 100, 0), new(171.3f, -100, 0), new(0, -200, 0),
        new(-171.3f, -100, 0), new(-171.3f, 100, 0), new(0, 200, 0),
    ];

    public Button yesBtn = null!;

    /// <summary>Its object has a canvas group.</summary>
    public Button giveUpBtn = null!;

    /// <summary>The countdown ring.</summary>
    public Image fillImg = null!;

    /// <summary>The spark that circles the ring.</summary>
    public SceneObject m_FireParticle = null!;

    public CanvasGroup m_CanvasGroup = null!, m_YesBtnGroup = null!;
    public Transform CountDownContainer = null!, BestScoreContainer = null!;
    public Text BestScoreText = null!, CurrentScoreText = null!;
    public WendalWatchVideoProcessControl m_WatchVideoControl = null!;

    /// <summary>
    /// Null until StartCountdown, hence the null checks wherever they are used.
    /// </summary>
    Tween? ImageFillTween, ParticleAnimationTween;

    /// <summary>
    /// Kept so that EndOffer can cancel it if the offer is decided within the first two seconds.
    /// </summary>
    TimedCall? pendingGiveUp;

    /// <summary>Successful revives since the app started.</summary>
    public static int reviveTimes { get; private set; }

    static long SongScore => RunFacts.Song.currentScore;

    CanvasGroup GiveUpGroup => giveUpBtn.Get<CanvasGroup>()!;

    public void ReviveShowStatusChanged(bool show)
    {
        // Only showing is logged; a call for hiding does nothing.
        if (!show)
            return;

        EventLogger.Instance.LogEvent("show_revive_page", "level", RunFacts.LevelTag);
        ZindarEventsManager.LogShowReviveView(RunFacts.Level, RunFacts.RoadProgress, SongScore);
    }

    /// <summary>Brings out the two scores, which the panel keeps ready but hidden.</summary>
    public void DisplayScore() => ShowScores(true);

    public void DisplayRevive() => CountDownContainer.SceneObject.SetActive(true);

    public void DisplayYes() => yesBtn.SceneObject.SetActive(true);

    protected override void Start()
    {
        WriteScores();
        ShowScores(false);
        // Unseen and dead until DisplayGiveUp has finished, about 2.2 s after the start. The
        // countdown ends at about 5.1 s, which leaves some 2.9 s for giving up.
        giveUpBtn.Interactable = false;
        GiveUpGroup.Alpha = 0;

        // Within this class only mContinueGame resumes the music; a failure leaves it paused.
        QuixAudioManager.Instance.PauseMusic();
        Get<Image>()!.Color = Background;
        DisplayRevive();
        DisplayYes();
        // The yes button has a group of its own, which fades in only after the panel has, together
        // with the start of the countdown.
        m_CanvasGroup.Alpha = m_YesBtnGroup.Alpha = 0;
        m_CanvasGroup.TweenAlpha(1, AppearTime).OnComplete(StartCountdown);
        pendingGiveUp = CallAfter(GiveUpDelay, DisplayGiveUp);

        yesBtn.Clicked += clickYesBtn;
        giveUpBtn.Clicked += clickGiveUpBtn;
    }

    void WriteScores()
    {
        var scores = LevelZindarScoreManager.Instance;
        // An endless run keeps its scores in the score manager, a level in its song.
        var (best, current) = RunFacts.IsEndless
            ? (scores.GetHighestScore_EndlessMode(), scores.GetCurrentScore_EndlessMode())
            : (RunFacts.Song.highScore, SongScore);
        BestScoreText.Value = NumbersUtil.FormatNumber(best);
        CurrentScoreText.Value = NumbersUtil.FormatNumber(current);
    }

    void ShowScores(bool shown)
    {
        BestScoreContainer.SceneObject.SetActive(shown);
        CurrentScoreText.SceneObject.SetActive(shown);
    }

    void StartCountdown()
    {
        m_FireParticle.SetActive(true);
        m_YesBtnGroup.TweenAlpha(1, AppearTime);
        // The ring empties in 5 s, and reaching 0 counts as a refusal. The spark's path takes the
        // same time, so both end together.
        ImageFillTween = fillImg.TweenFill(0, CountdownTime).OnComplete(mDidFailGame);
        ParticleAnimationTween = m_FireParticle.Transform.TweenLocalPath(SparkPath, CountdownTime)
            .OnComplete(() => m_FireParticle.SetActive(false));
    }

    /// <summary>
    /// The button takes presses only after its fade, and stays at half opacity.
    /// </summary>
    void DisplayGiveUp() => GiveUpGroup.TweenAlpha(GiveUpAlpha, GiveUpFade).OnComplete(() => giveUpBtn.Interactable = true);

    void clickGiveUpBtn()
    {
        TovelSoundPlayer.PlayButtonClick();
        mDidFailGame();
        EventLogger.Instance.LogEvent("click_save_me_page", "action", "close");
        EventLogger.Instance.LogEvent("click_revive_page", "level", $"{RunFacts.LevelTag}_close");
        ZindarEventsManager.LogClickReviveView("close", RunFacts.Level, RunFacts.RoadProgress, SongScore);
    }

    void mContinueGame()
    {
        // Comes first: a countdown left running would fail the game after the player has been
        // revived.
        EndOffer();
        TovelReviveControl.LevelDidRevive();
        // Without a current level this step is skipped, but the event and the music still follow.
        QuixWorld.Instance.currentLevel?.Revive();
        EventLogger.Instance.LogEvent("revive_succeed", "level", RunFacts.LevelTag);
        QuixAudioManager.Instance.UnPauseMusic();
    }

    void mDidFailGame()
    {
        // When the ring itself ran out, this still stops the spark and the give-up timer.
        EndOffer();
        QuixWorld.Instance.GameStateChange(GameState.GameFinished);
    }

    void EndOffer()
    {
        ImageFillTween?.Kill();
        ParticleAnimationTween?.Kill();
        pendingGiveUp?.Cancel();
    }
}
