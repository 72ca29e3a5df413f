/*
 * Ends an endless run: the failure is marked and saved, the two scores are written, and the
 * panel's parts pop in. Awake hides the parts that Open later brings out. Either button goes
 * through Choose, which sets the game mode, offers an ad and then plays the loading cut scene,
 * whose callback closes this view and starts loading.
 */
namespace Zindar.Game.Screens;

/// <summary>
/// The end of an endless run. Both its buttons start a new run: Home in the level mode, Resume in this one.
/// </summary>
public sealed class TovelEndlessGameOverView : WindowViewController
{
    const string Place = "endless_failed";
    const float BackgroundAlpha = 0.5f;
    const float PlateFade = 0.2f;
    const float ScoresPopAt = 0.4f, ButtonsPopAt = 0.7f;
    const float PopScale = 1.2f, PopTime = 0.15f;

    static readonly Color PlateColor = Color.Hex("#FFFFFF1C");

    public Image bg = null!, scoreContainerBg = null!;
    public Text scoreText = null!, highestScoreText = null!;
    public CanvasGroup highestScoreContainer = null!;
    public Button HomeButtn = null!, ResumeBtn = null!;
    public Template progressTemplate = null!, coinsTemplate = null!;

    (Component Part, float At)[] Pops =>
        [(scoreText, ScoresPopAt), (highestScoreContainer, ScoresPopAt), (HomeButtn, ButtonsPopAt), (ResumeBtn, ButtonsPopAt)];

    public void onHomeBtnClick() => Choose(GameMode.Normal);

    public void onResumeBtnClick() => Choose(GameMode.Endless);

    protected override void Awake()
    {
        foreach (var (part, _) in Pops)
            part.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        GameAdsControl.MarkGameResult(RunFacts.Level, success: false);
        SavedData.WriteToDisk();
        progressTemplate.Instantiate(Transform).Name = PopUpDisplay.ProgressBarName;
        coinsTemplate.Instantiate(Transform);
        HomeButtn.Clicked += onHomeBtnClick;
        ResumeBtn.Clicked += onResumeBtnClick;

        scoreContainerBg.Color = PlateColor.WithAlpha(0);
        // Read here for display, since the cut scene's callback sets the current score back to 0.
        scoreText.Value = NumbersUtil.FormatNumber(LevelZindarScoreManager.Instance.GetCurrentScore_EndlessMode());
        highestScoreText.Value = NumbersUtil.FormatNumber(LevelZindarScoreManager.Instance.GetHighestScore_EndlessMode());
        CallAfter(0, Open);
    }

    void Open()
    {
        bg.Alpha = BackgroundAlpha;
        var opening = Tweens.Sequence(this).Append(scoreContainerBg.TweenColor(PlateColor, PlateFade));
        foreach (var (part, at) in Pops)
        {
            // Each part is active from the start but has no size until its pop. Insert uses times
            // on the whole sequence, so a button grows to 1.2 from 0.7 s to 0.85 s and settles at
            // 1 by 1.0 s.
            part.Transform.LocalScale = Vector3.Zero;
            part.SceneObject.SetActive(true);
            opening.Insert(at, part.Transform.TweenScale(PopScale, PopTime))
                .Insert(at + PopTime, part.Transform.TweenScale(1, PopTime));
        }
    }

    void Choose(GameMode mode)
    {
        TovelSoundPlayer.PlayButtonClick();
        // Both buttons go dead at once, so that a second press cannot change the mode or start
        // another run during the ad.
        HomeButtn.Interactable = ResumeBtn.Interactable = false;
        QuixData.Mode = mode;
        m_HandleGameOverAds();
    }

    static void m_HandleGameOverAds()
    {
        // TryShow is called only if the first check allows an ad, and it receives the next step as
        // a callback. If either says no, that step runs below without delay.
        var showsAd = GameAdsControl.CanShowEndlessFailAds()
            && InterstitialBreak.TryShow(Place, m_DidFinishHandleGameFinishAds, onClosed: GameAdsControl.DidShowEndlessFailAds);
        if (!showsAd)
            m_DidFinishHandleGameFinishAds();
    }

    static void m_DidFinishHandleGameFinishAds() => TovelLevelLoadCutScene.StartLevelLoadCutScene(static () =>
    {
        Views.CloseTop();
        LevelZindarScoreManager.Instance.SetCurrentScore_EndlessMode(0);
        QuixWorld.Instance.GameStateChange(GameState.GameLoading);
    });
}
