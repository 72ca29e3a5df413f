namespace Zindar.Game.Gameplay;

/// <summary>
/// The level object of a run. It builds the road, sets the runner's speed, counts the laps of the endless road and
/// declares a level won. A position is a distance along the road in world units, unless it is called a fraction.
/// </summary>
public sealed partial class LevelZindar : Level<LevelZindarData>
{
    /// <summary>The level number of an endless run.</summary>
    const int EndlessLevel = -1;

    /// <summary>The road fraction where a level's runner stops and its stack is paid out.</summary>
    public const float levelGameStopPosition = 0.999f;

    const float afterFinishLineSpeedMultiplier = 0.6f;
    const float sprintingSpeedMultiplier = 5;

    /// <summary>The combo of the run, and its best.</summary>
    public static int currentComboNum, maxComboNum;

    /// <summary>No combo has been broken in this run.</summary>
    public static bool fullCombo;

    /// <summary>The combo that a perfect run reaches.</summary>
    public static int fullComboNum;

    /// <summary>Seconds that the song starts after the run; a negative value starts it that far in.</summary>
    public static float musicdelay;

    /// <summary>The play guide holds the run.</summary>
    public bool isGuiding;

    public float CurrentSpeedMultiplier = 1;
    public float EndlessGameCurrentStageStartPosition, EndlessGameCurrentStageEndPosition;

    int m_EndlessGameCurrentStage;
    float m_LastPassPosition;
    long speedSetInFrame;
    bool isRemoveTowerItemsUponSuccessHasDone;

    /// <summary>The level being built or played; null when there is none.</summary>
    public static LevelZindar? current => CurrentLevel is LevelZindar { IsAlive: true } level ? level : null;

    /// <summary>Carries the runner along the road. It belongs to the scene, and is null until the first build.</summary>
    public static SplineFollower? splineController { get; private set; }

    /// <summary>The game time of the last entry into play.</summary>
    public static float timeStart { get; private set; }

    /// <summary>Null until the build has placed the runner, and after the release.</summary>
    public LevelZindarPlayer? player { get; private set; }

    public LevelZindarSpeedUpEffect? SpeedUpEffect { get; private set; }

    public LevelZindarGuideControl? guideControl { get; private set; }

    /// <summary>Laps completed on the endless road.</summary>
    public int finishedCycle { get; private set; }

    public bool HasLevelInit { get; private set; }

    /// <summary>A shield, a sprint or a double tower was taken in this run.</summary>
    public bool HasEatSpecialProp { get; private set; }

    /// <summary>The distance travelled. It keeps growing over laps.</summary>
    public float CurrentPosition => splineController is { } road ? finishedCycle * road.Length + road.Position : 0;

    public float finishLinePosition => data.endPosition;

    public LevelZindarEndlessData? endlessData => data as LevelZindarEndlessData;

    /// <summary>The stage, from 1. Setting it always tells the displays.</summary>
    public int EndlessGameCurrentStage
    {
        get => m_EndlessGameCurrentStage;
        set
        {
            m_EndlessGameCurrentStage = value;
            QuixEventCenter.Notify(EventID.OnEndlessGameStageChange);
        }
    }

    /// <summary>0 at the start of the stage and 1 at its end.</summary>
    public float EndlessStageLevelProgress
    {
        get
        {
            float span = EndlessGameCurrentStageEndPosition - EndlessGameCurrentStageStartPosition;
            return span > 0 ? (CurrentPosition - EndlessGameCurrentStageStartPosition) / span : 0;
        }
    }

    /// <summary>World units per second.</summary>
    public float movingSpeed
    {
        get
        {
            if (!QuixWorld.IsPlaying || player is null)
                return 0;
            if (player.playerBuff.IsSprinting())
                return mGetPlayerSpeed(sprintingSpeedMultiplier);

            if (QuixData.Mode == GameMode.Normal)
            {
                if (HasReached(levelGameStopPosition) || isInAirBonusSegment || isGuiding)
                    return 0;
                if (HasReached(finishLinePosition))
                    return mGetPlayerSpeed(afterFinishLineSpeedMultiplier);
            }

            return mGetPlayerSpeed(CurrentSpeedMultiplier);
        }
    }

    /// <summary>For code that runs only after the build has bound the road.</summary>
    internal static SplineFollower Follower => splineController!;

    public override void GameStateChange(GameState curState, GameState newState)
    {
        bool isLevelMode = QuixData.Mode == GameMode.Normal;
        switch (newState)
        {
            case GameState.GameReady:
                TovelReviveControl.ResetState();
                break;
            case GameState.Gameplay:
                StartPrint();
                break;
            case GameState.GameFail:
                TovelReviveControl.LevelDidFail();
                if (isLevelMode)
                    QuixData.Prefs.ForfeitSpecialProp();
                break;
            case GameState.GameSuccess when isLevelMode:
                QuixData.Prefs.SaveSpecialProp(data.specialPropType, data.specialPropPosition, data.specialPropDirection);
                break;
        }

        FlyOnlyInPlay();

        // A change between two frames, as when the app goes to the background, cannot wait for the end of the next.
        if (speedSetInFrame == Time.Frame)
            SetSpeed();
    }

    public override void Revive()
    {
        player?.Revive();
        QuixWorld.Instance.GameStateChange(GameState.Gameplay);
    }

    public override void Release()
    {
        player?.Release();
        player = null;
        SpeedUpEffect?.Hide();
        flight?.Kill();
        splineController?.Speed = 0;

        foreach (var roadObject in RoadObjects<LevelZindarObject>())
            roadObject.Release();

        // Destruction waits for the end of the frame, and until then this level must not act beside the next one.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    public void EatSpecialProp()
    {
        HasEatSpecialProp = true;
        QuixEventCenter.Notify(EventID.OnEatSpeicalProp);
    }

    /// <summary>Dresses every tower, and the runner, in the skin that is chosen now.</summary>
    public void UpdateTowers()
    {
        foreach (var tower in RoadObjects<LevelZindarTower>())
            tower.Dress();
        player?.tower.Dress();
    }

    /// <summary>Attaches the play guide, which only level 0 has.</summary>
    public void InitGuide()
    {
        if (QuixData.Mode == GameMode.Normal && QuixData.Prefs.Level == 0)
            guideControl = QuixTools.GET<LevelZindarGuideControl>(SceneObject);
    }

    public void ResetLevelGameState() => TovelInAireBonusPlayData.ClearData();

    protected override void Update()
    {
        if (splineController is null)
            return;

        if (QuixData.Mode == GameMode.Endless)
            CountLaps();
        else if (QuixData.Mode == GameMode.Normal && QuixWorld.IsPlaying && player is not null)
            SettleAtRoadEnd(player);

        LevelZindarTheme.UpdateSceneColors();
    }

    /// <summary>
    /// The follower moves first in a frame, by the time since the last one. Setting its speed last, when every change
    /// of this frame is known, has it move for exactly the time that was spent in play, which keeps it with the song.
    /// </summary>
    protected override void LateUpdate() => SetSpeed();

    protected override void OnAppFocus(bool focused)
    {
        if (focused || isGuiding || !QuixWorld.IsPlaying || splineController is null)
            return;

        Log.Error("will enter background ,will become game pause");
        RunReports.FocusLost();
    }

    protected override void OnAppQuit()
    {
        if (QuixWorld.IsPlaying && splineController is not null && QuixData.Mode == GameMode.Normal)
            QuixData.Prefs.ForfeitSpecialProp();
    }

    void SetSpeed()
    {
        splineController?.Speed = movingSpeed;
        speedSetInFrame = Time.Frame;
    }

    void CountLaps()
    {
        if (m_LastPassPosition > Follower.Position)
            finishedCycle++;
        m_LastPassPosition = Follower.Position;
    }

    void SettleAtRoadEnd(LevelZindarPlayer runner)
    {
        if (!isRemoveTowerItemsUponSuccessHasDone && HasReached(levelGameStopPosition) && runner.tower.num > 0)
        {
            isRemoveTowerItemsUponSuccessHasDone = true;
            runner.RemoveTowerItemsUponSuccess();
        }

        if (isRemoveTowerItemsUponSuccessHasDone && runner.tower.num == 0)
        {
            VibrationControl.Haptic(HapticPattern.Success);
            QuixWorld.Instance.GameStateChange(GameState.GameSuccess);
        }
    }

    float mGetPlayerSpeed(float speedMuti) => data.baseSpeed * speedMuti;

    List<T> RoadObjects<T>()
        where T : LevelZindarObject =>
        objectsRoot?.SceneObject.GetAllInChildren<T>(includeInactive: true) ?? [];

    static bool HasReached(float fraction) => Follower.Position >= fraction * Follower.Length;

    static void StartPrint() => timeStart = Time.Now;
}
