using System.Collections;

namespace Zindar.Game.Gameplay;

// Building the road. The work is spread over frames, so that the loading screen keeps moving.
public sealed partial class LevelZindar
{
    public const string ControllerName = "LevelZindarController";
    public const string SplinePathName = "Input Spline Path";
    public const string ObjectsRootName = "ObjectsRoot";

    const int FirstWindowSubLevels = 4;
    const int ObjectsPerBuildFrame = 5;
    const int WarmObjectsPerFrame = 40;
    const int EndlessRoadType = 2;

    static readonly Wait SettleDown = Wait.Seconds(0.2f);

    /// <summary>Chosen by the mode when the build starts, and applied once the road has loaded.</summary>
    public LevelZindarThemeType themeType = LevelZindarThemeType.City;

    RoadGenerator roadGenerator = null!;
    string currentRoadName = "";
    int roadType;

    /// <summary>The parent of every road object; null until the road has loaded.</summary>
    public Transform? objectsRoot { get; private set; }

    public override void Initial()
    {
        if (QuixData.Mode == GameMode.Endless)
            SetLevel(EndlessLevel);
        else if (QuixData.Mode == GameMode.Normal)
            SetLevel(QuixData.Prefs.Level);
    }

    public override void SetLevel(int level)
    {
        this.level = level;
        RunReports.Result("start_game", level);
        ZindarEventsManager.LogStartGame(level);
        StartRoutine(InitGameAsync());
    }

    /// <summary>Builds a level and calls back when it stands.</summary>
    public void SetLevelEditor(int level, Action onComplete)
    {
        StartRoutine(BuildThenCall());

        IEnumerator BuildThenCall()
        {
            SetLevel(level);
            yield return Wait.Until(() => HasLevelInit);
            onComplete();
        }
    }

    /// <summary>Turns the data's window into road objects, <paramref name="batchCount"/> a frame.</summary>
    public IEnumerator InitObjects(int batchCount)
    {
        // The next gate refills the window, maybe before this routine is through with it.
        var placement = idlePlacements.TryPop(out var idle) ? idle : new Placement(this);
        placement.Begin(data, batchCount);
        return placement;
    }

    /// <summary>
    /// Places the data's new window, one row or prop a frame, the first at once. One routine places every window under
    /// way, so that a gate starts none: a gate is met in a frame with a hit as often as not.
    /// </summary>
    public void StreamWindow()
    {
        if (streamer is not { IsRunning: true })
            streaming.Clear();

        var placement = (Placement)InitObjects(batchCount: 1);
        if (placement.MoveNext())
            streaming.Add((placement, Time.Frame));
        if (streamer is not { IsRunning: true })
            streamer = StartRoutine(Stream());
    }

    IEnumerator Stream()
    {
        while (true)
        {
            yield return null;
            for (int i = 0; i < streaming.Count; i++)
            {
                var (placement, startedIn) = streaming[i];
                if (startedIn < Time.Frame && !placement.MoveNext())
                    streaming.RemoveAt(i--);
            }
        }
    }

    IEnumerator InitGameAsync()
    {
        HasLevelInit = HasEatSpecialProp = isGuiding = false;
        loadData();
        ResetComboNums();
        yield return loadLevel();

        BindFollower();
        StartAtTheStart();
        LevelZindarTheme.InitTheme(themeType, level, roadType);
        LevelZindarTheme.ChangeSceneColors(data.playerColType, 0);
        PlaceRunner();
        yield return null;

        yield return InitObjects(ObjectsPerBuildFrame);

        // The gates stream in up to as many objects again, which the pool then holds before the song starts.
        yield return QuixResourceManager.Instance.MatchFreeToUsed(WarmObjectsPerFrame);

        // A carpet goes once it is passed, so one is made now for each that the song has yet to place.
        yield return QuixResourceManager.Instance.HoldFree(
            Resources.Require<Template>(RoadAssets.Carpet), CarpetsToCome(), WarmObjectsPerFrame);
        yield return InitFinishLine();
        yield return InitAirBouns();
        yield return SettleDown;

        ResetRunData();
        if (themeType == LevelZindarThemeType.Snow)
            yield return initSnowRoads();

        HasLevelInit = true;
        QuixWorld.Instance.gameCamera.Init();
        QuixWorld.Instance.GameStateChange(GameState.GameReady);
    }

    int CarpetsToCome()
    {
        int carpets = 0;
        for (int i = data.itemStartIndex; i < data.items.Count; i++)
        {
            if (data.items[i].type == ObjType.Carpet)
                carpets++;
        }
        return carpets;
    }

    void loadData()
    {
        bool isEndless = QuixData.Mode == GameMode.Endless;
        if (isEndless)
        {
            // A run that was left without its result screen still holds its score.
            LevelZindarScoreManager.Instance.SetCurrentScore_EndlessMode(0);
            data = new LevelZindarEndlessData();
        }
        else
        {
            var song = RequireSong(TovelLevelMappingConfig.ActualLevelData(level));
            data = Resources.Require<LevelZindarData>(song.LevelDataPath);
        }

        data.Initial(FirstWindowSubLevels, needGenerateDiams: isEndless);
        RowNames.Prepare(data.items.Count);

        // A carpet's look is painted when it is first asked for: before play, not while the song goes on.
        foreach (var row in data.items)
        {
            if (row.type == ObjType.Carpet)
                LevelZindarCarpet.GetZindarCarpetMaterialByColor(LevelZindarCarpet.SpritePath(row.carpetColType));
        }
    }

    /// <summary>The road and the theme are those of the level itself, even when its rows are another level's.</summary>
    IEnumerator loadLevel()
    {
        bool isEndless = QuixData.Mode == GameMode.Endless;
        roadType = isEndless ? EndlessRoadType : RequireSong(level).Type;
        currentRoadName = isEndless ? RoadAssets.EndlessRoadName : RoadAssets.MusicRoadName(roadType);
        themeType = isEndless ? LevelZindarThemeType.City : LevelZindarThemeType.Music;

        SceneObject? road = null;
        yield return QuixResourceManager.Instance.LoadAsync<SceneObject>(
            RoadAssets.Road(currentRoadName), instantiate: true, loaded => road = loaded);

        roadGenerator = road?.PutUnder(Transform).GetInChildren<RoadGenerator>()
            ?? throw new FileNotFoundException($"There is no road \"{currentRoadName}\".");
    }

    void BindFollower()
    {
        if (splineController is not { IsAlive: true })
            splineController = Scene.Find(ControllerName)?.Get<SplineFollower>();

        Follower.Speed = 0;
        Follower.Path = roadGenerator.Transform.Find(SplinePathName)!.SceneObject.GetInChildren<SplinePath>();
        Follower.Enabled = true;
        SpeedUpEffect = Follower.Get<LevelZindarSpeedUpEffect>();

        objectsRoot = (Scene.Find(ObjectsRootName) ?? new SceneObject(ObjectsRootName)).Transform;
        objectsRoot.ResetLocal();
        QuixTools.DestroyChildren(objectsRoot);
    }

    void StartAtTheStart()
    {
        Follower.Clamping = data.RoadClampingMode;
        Follower.Position = Follower.Length * data.startPosition;

        // The jump back from where the last run ended is no lap.
        finishedCycle = 0;
        m_LastPassPosition = 0;
    }

    /// <summary>The follower carries the runner along the road, so the runner's local x is its place across it.</summary>
    void PlaceRunner()
    {
        var tower = AddTower(Follower.Transform, data.baseTowerNum, index: -1, positionDistance: 0, data.playerColType,
            direction: -1, playTween: false);
        tower.Initial();

        var runner = tower.SceneObject;
        player = runner.Add<LevelZindarPlayer>();
        player.UpdatePlayerAppearance();
        runner.Add<LevelZindarTowerCollisionHandler>();
        runner.Add<LevelZindarPlayerInput>();
        player.playerBuff = runner.Add<LevelZindarPlayerBuff>();
        if (themeType == LevelZindarThemeType.Snow)
            runner.Add<LevelZindarPlayerPaint>();

        // Added last, so that the road meets the runner where this frame's steering has put it.
        roadOrder = SceneObject.Add<RoadOrder>();
    }

    IEnumerator InitFinishLine()
    {
        if (QuixData.Mode == GameMode.Endless)
            yield break;

        var (position, rotation) = PoseAt(data.endPosition);
        AddFinishLine(position, rotation);
        yield return null;
    }

    IEnumerator InitAirBouns()
    {
        InAirBonusSegments.Clear();
        foreach (var range in data.airRoadRanges)
        {
            AddAirBonus(range);
            yield return null;
        }
    }

    void ResetRunData()
    {
        if (QuixData.Mode != GameMode.Endless)
        {
            ResetLevelGameState();
            return;
        }

        m_EndlessGameCurrentStage = 1;
        EndlessGameCurrentStageStartPosition = data.startPosition * Follower.Length;
        EndlessGameCurrentStageEndPosition = data.GetStagePosition(2) * Follower.Length;
    }

    void ResetComboNums()
    {
        int rowsOffered = 0;
        var colour = data.playerColType;
        foreach (var row in data.items)
        {
            if (row.type == ObjType.Carpet)
                colour = row.carpetColType;
            else if (row.type == ObjType.Tower && row.Offers(colour))
                rowsOffered++;
        }

        LevelZindarCombo.ResetCombo(rowsOffered);
    }

    static MusicModel RequireSong(int level) =>
        MusicModelsHelper.SongOfLevel(level) ?? throw new InvalidDataException($"Level {level} has no song.");

    /// <summary>Placements that are through, kept for the next window.</summary>
    readonly Stack<Placement> idlePlacements = [];

    /// <summary>The windows that <see cref="StreamWindow"/> is placing, with the frame in which each began.</summary>
    readonly List<(Placement Placement, long StartedIn)> streaming = [];

    Routine? streamer;

    /// <summary>
    /// A copy of a window, whose rows and then props it places, <see cref="batchCount"/> of each a frame. Once it is
    /// through it waits to place the next window.
    /// </summary>
    sealed class Placement(LevelZindar level) : IEnumerator
    {
        readonly List<LevelZindarDataItem> rows = [];
        readonly List<LevelZindarDataProp> props = [];
        int batchCount, placedRows, placedProps;

        public object? Current => null;

        public void Begin(LevelZindarData window, int batchCount)
        {
            rows.Clear();
            rows.AddRange(window.curItems);
            props.Clear();
            props.AddRange(window.curProps);
            this.batchCount = batchCount;
            placedRows = placedProps = 0;
        }

        public bool MoveNext()
        {
            while (placedRows < rows.Count)
            {
                var row = rows[placedRows++];
                level.AddItem(row, row.itemIdx);
                if (placedRows % batchCount == 0)
                    return true;
            }

            while (placedProps < props.Count)
            {
                level.AddProp(props[placedProps++]);
                if (placedProps % batchCount == 0)
                    return true;
            }

            rows.Clear();
            props.Clear();
            level.idlePlacements.Push(this);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }
}
