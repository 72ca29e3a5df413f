namespace Zindar.Game.Screens;

/// <summary>The display of a song. It keeps the song's own score, in which a combo hit's combo counts twice.</summary>
public sealed partial class TovelMusicGamePlayView : InPlayDisplay
{
    const float LightDim = 0.6f;
    const float LightPulseTime = 0.5f;

    public Slider m_ProgressView = null!;
    public Image m_ProgressLight = null!;

    public static TovelMusicGamePlayView? Current { get; private set; }

    protected override long Score => RunFacts.Song.currentScore;

    static MusicZindarScoreManager Scores => MusicZindarScoreManager.Instance;

    static LevelZindarTower? Stack => LevelZindar.current?.player?.tower;

    public override void ViewIsCovered(WindowViewInfo topView) => ResetPlayerControlArea();

    protected override void Awake()
    {
        Current = this;
        m_PlayerInput = LevelZindar.current?.player?.Get<LevelZindarPlayerInput>();
        m_PlayerInput?.PlayerPositionUpdateEvent += UpdatePlayerControlArea;
        ResetPlayerControlArea();
    }

    protected override void Start()
    {
        Scores.StartGame(RunFacts.Level);
        PauseButton.SceneObject.SetActive(false);
        base.Start();

        // A word that is never seen, so that the first real hit loads nothing. It also paints the cells.
        QuixEventCenter.Notify(EventID.OnChangePlayerTowerNum, true, 1, 2, 0);
        HideWordText();

        m_ProgressLight.Alpha = LightDim;
        m_ProgressLight.TweenAlpha(1, LightPulseTime).Looping(type: LoopType.Yoyo);
    }

    protected override void Update() => m_ProgressView.Value = RunFacts.SongProgress;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Current == this)
            Current = null;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        QuixEventCenter.AddHandler<bool, int, int, int>(EventID.OnChangePlayerTowerNum, OnChangePlayerTowerNum);
        QuixEventCenter.AddHandler(EventID.OnChangePlayerTowerColor, UpdateCellsColor);
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        m_PlayerInput?.PlayerPositionUpdateEvent -= UpdatePlayerControlArea;
        QuixEventCenter.DelHandler<bool, int, int, int>(EventID.OnChangePlayerTowerNum, OnChangePlayerTowerNum);
        QuixEventCenter.DelHandler(EventID.OnChangePlayerTowerColor, UpdateCellsColor);
    }

    protected override void AddScore(long points) => Scores.AddScoreForScore(points);

    protected override void FreshUI(GameState previousState, GameState currentState)
    {
        base.FreshUI(previousState, currentState);
        if (currentState == GameState.GameFail)
            ResetPlayerControlArea();
    }

    /// <summary>A song is not paused from its display; the tap is only reported.</summary>
    protected override void OnPauseClick()
    {
        TovelSoundPlayer.PlayButtonClick();
        ScreenReports.PauseClick("game_pause");
    }

    protected override void ShowMissStacks()
    {
        Scores.MissedCombo();
        ShowWord("MISS");
        ZindarEventsManager.LogMissSameColor(RunFacts.Level, RunFacts.SongProgress, Stack?.num ?? 0);
    }

    void OnChangePlayerTowerNum(bool added, int oldNum, int newNum, int comboNum)
    {
        if (added && oldNum >= LevelZindarTower.FullStack)
            ShowCombo(comboNum);
        else if (WordFor(oldNum, newNum) is { } word)
        {
            // Only a loss that has a word is reported: one block off a stack of up to six, some left.
            ShowWord(word);
            if (!added)
                ZindarEventsManager.LogHitDiffierentTower(RunFacts.Level, RunFacts.SongProgress, newNum);
        }

        if (!added)
            Scores.MissedCombo();
        else if (comboNum > 0)
        {
            // On top of the hit's own points (LevelZindarCombo.HitPoints), which already hold the combo once.
            Scores.AddScoreForCombo(comboNum);
            AnimateTotalScoreChange(Score);
        }

        UpdateProgressCells();
    }
}
