namespace Zindar.Game.Gameplay;

/// <summary>
/// The state machine of a run. It makes and drops the level object, and tells every change of state to the screens,
/// then to its observers, then to the level. A change made while another is being told runs to its end inside it.
/// </summary>
public sealed class QuixWorld : Component
{
    public CameraController gameCamera = null!;

    public event GameStateChangeDelegate? GameStateObservers;

    public event GameScoreChangeDelegate? GameScoreObservers;

    /// <summary>The runner took an empty lane beside a tower of its own colour.</summary>
    public event GameStackMissDelegate? GameStackMissObservers;

    /// <summary>The finish settlement has started.</summary>
    public event GameSuccessScoreChangeDelegate? GameSuccessScoreObservers;

    /// <summary>Null until the play scene has woken.</summary>
    public static QuixWorld Instance { get; private set; } = null!;

    public ILevel? currentLevel { get; private set; }

    public GameState gameState { get; private set; }

    /// <summary>How the last run ended. A new run does not reset it.</summary>
    public GameOverType gameOverType { get; private set; }

    /// <summary>Failed levels since the last won one, whichever levels they were.</summary>
    public int CurLevelFailedCount { get; private set; }

    internal static bool IsPlaying => Instance is { gameState: GameState.Gameplay };

    static string TrackedLevelName => FormattableString.Invariant($"zindar_level_{QuixData.Prefs.Level}");

    protected override void Awake() => Instance = this;

    /// <summary>Changes the state. No transition is refused, but a change to the present state is ignored.</summary>
    public void GameStateChange(GameState newState)
    {
        if (newState == gameState)
            return;

        var previous = gameState;
        gameState = newState;
        TovelUIRouter.RouteUIUponGameStateChanged(previous, newState);
        GameStateObservers?.Invoke(previous, newState);

        switch (newState)
        {
            case GameState.None:
                return;
            case GameState.GameFinished:
                FinishRun();
                return;
            case GameState.GameLoading:
                MakeLevel();
                break;
            case GameState.Gameplay:
                ReportStart();
                break;
            case GameState.GameFail:
                gameOverType = GameOverType.Fail;
                break;
            case GameState.GameSuccess:
                gameOverType = GameOverType.Success;
                break;
        }

        currentLevel?.GameStateChange(previous, newState);

        if (newState == GameState.GameSuccess)
        {
            RunReports.Result("play_game", QuixData.Prefs.Level);
            GameStateChange(GameState.GameFinished);
        }
    }

    public void LoadLevel(int level)
    {
        SaveLevelNumber(level);
        GameStateChange(GameState.GameLoading);
    }

    /// <summary>Drops the run and starts again from the boot's loading screen.</summary>
    public void ForceToLoadLevel(int level)
    {
        SaveLevelNumber(level);
        ClearCurrentLevel();
        ShowLoadingScreen();
    }

    public void ForceToLoadGameMode(GameMode gameMode)
    {
        QuixData.Mode = gameMode;
        ShowLoadingScreen();
    }

    public void ClearCurrentLevel()
    {
        currentLevel?.Release();
        currentLevel = null;
    }

    public void ObserveLevelStackScore(long changeScore, GameScoreChangeReason changeReason) =>
        Instance.GameScoreObservers?.Invoke(changeScore, changeReason);

    public void ObserveLevelStackMiss() => Instance.GameStackMissObservers?.Invoke();

    public void ObserveLevelStackSuccessExtraScore(int stacksCount) =>
        Instance.GameSuccessScoreObservers?.Invoke(stacksCount);

    /// <summary>Fails the run, and finishes it unless a revive may be offered. True when it is finished.</summary>
    internal bool FailRun()
    {
        GameStateChange(GameState.GameFail);
        if (TovelReviveControl.CanReviveUponFail())
            return false;

        GameStateChange(GameState.GameFinished);
        return true;
    }

    void MakeLevel()
    {
        ClearCurrentLevel();
        var level = new SceneObject("Level").Add<LevelZindar>();
        currentLevel = level;
        LevelZindar.CurrentLevel = level;
        level.Initial();
    }

    void FinishRun()
    {
        if (LevelZindarScoreManager.Instance.DidBreakScoreRecords())
            LevelZindarScoreManager.Instance.ConfirmScoreRecords();

        switch (gameOverType)
        {
            case GameOverType.Fail when QuixData.Mode == GameMode.Endless:
                RunReports.Plain("play_endless_mode");
                break;
            case GameOverType.Fail:
                CurLevelFailedCount++;
                EventLogger.Instance.OnFailGameLevel(TrackedLevelName);
                break;
            case GameOverType.Success:
                QuixData.Prefs.Save();
                CurLevelFailedCount = 0;
                EventLogger.Instance.OnFinishGameLevel(TrackedLevelName);
                break;
        }

        GameCoinsManager.Instance.SyncCoins(gameOverType.ToString());
    }

    static void ReportStart()
    {
        if (QuixData.Mode == GameMode.Endless)
            RunReports.Plain("start_endless_mode");
        else
            EventLogger.Instance.OnStartGameLevel(TrackedLevelName);
    }

    static void SaveLevelNumber(int level)
    {
        QuixData.Prefs.Level = level;
        QuixData.Prefs.Save();
    }

    static void ShowLoadingScreen() => Views.Show("TovelLoadingView");
}
