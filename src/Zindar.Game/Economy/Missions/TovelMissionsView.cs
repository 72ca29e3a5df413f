/*
 * Fills three rows from the mission manager and keeps them in step with the day. Awake takes the
 * missions, binds the close button and fades in the veil; only then do the rows appear and play
 * their news through ProgressIncreases. Update swaps in a new day's missions once that queue is
 * empty. Closing clears the gains, so the next opening starts its sliders at the values already
 * reached.
 */
namespace Zindar.Game.Economy;

/// <summary>The panel of today's missions, which also pays them. Nothing in the game's flow opens it.</summary>
public sealed partial class TovelMissionsView : Component
{
    public const string ViewName = "TovelMissionsView";
    public const int MissionsCount = 3;

    const float VeilAlpha = 0.8f;
    const float VeilSeconds = 0.2f;
    const float PopScale = 1.2f;
    const float PopSeconds = 0.2f;

    public Action? TovelMissionsViewDidClose;
    public Template coinsTemplate = null!;
    public CoinFlyAnimation GemFlyAnimation = null!;
    public Image bg = null!;
    public SceneObject Container = null!;
    public Text mCountdownText = null!;
    public Button mCloseButton = null!;

    /// <summary>
    /// In these parallel arrays one index stands for the same mission, as it does in
    /// mission_controls. The elements must be set before Awake, which subscribes to the sliders.
    /// </summary>
    public readonly Text[] mMission_OngoingTxts = new Text[MissionsCount];
    public readonly Text[] mMission_CoinsTxts = new Text[MissionsCount];
    public readonly Text[] mMission_ProgressTxts = new Text[MissionsCount];
    public readonly Text[] mMission_CompletedTxts = new Text[MissionsCount];
    public readonly Transform[] mMission_OngoingContainers = new Transform[MissionsCount];

    /// <summary>The second child of each is its check mark.</summary>
    public readonly Transform[] mMission_CompletedContainers = new Transform[MissionsCount];

    public readonly Slider[] mMission_Sliders = new Slider[MissionsCount];

    /// <summary>Each lies over its row's slider and stays at the old value, so that only the gain is bright.</summary>
    public readonly Slider[] mMask_Sliders = new Slider[MissionsCount];

    readonly TovelMissionControl[] mission_controls = new TovelMissionControl[MissionsCount];
    LevelZindarCoinsView coinsView = null!;

    static TovelMissionManager Missions => TovelMissionManager.Instance;

    public void OnCloseButton()
    {
        GameCoinsManager.Instance.SyncCoins("mission_complete");
        TovelSoundPlayer.PlayButtonClick();
        Views.Close(SceneObject);
        Missions.UpdateProgressWhenMissionsViewDismiss();
        TovelMissionsViewDidClose?.Invoke();
    }

    protected override void Awake()
    {
        Missions.DidMissionsComeToNewDay();
        TakeMissions();
        coinsView = coinsTemplate.Instantiate(Transform).Get<LevelZindarCoinsView>()!;
        mCloseButton.Clicked += OnCloseButton;
        for (var row = 0; row < MissionsCount; row++)
            FollowSlider(row);

        bg.TweenAlpha(VeilAlpha, VeilSeconds).OnComplete(() =>
        {
            Container.SetActive(true);
            ShowMissions();
        });
        ShowCountdown();
        QuixEventCenter.AddHandler(EventID.OnSecondTick, ShowCountdown);
    }

    /// <summary>A new day waits for the rows that are being animated, whose rewards would be lost.</summary>
    protected override void Update()
    {
        // The day is asked about last because a yes replaces the manager's missions and is given
        // only once. Asked during an animation, it would be used up and the rows would keep the
        // old controls.
        if (Container.ActiveSelf && ProgressIncreases.Count == 0 && Missions.DidMissionsComeToNewDay())
        {
            TakeMissions();
            ShowMissions();
        }
    }

    protected override void OnDestroy() => QuixEventCenter.DelHandler(EventID.OnSecondTick, ShowCountdown);

    void TakeMissions()
    {
        // Restoring comes first since it can also set the condition of a score mission, which
        // FillRow uses as the slider's maximum.
        Missions.RestoreMissionsProgressBeforeViewAppear();
        // Each prepared day needs at least MissionsCount missions: a missing one would be stored
        // as null and fail in FillRow.
        for (var row = 0; row < MissionsCount; row++)
            mission_controls[row] = Missions.GetMissionControlOfIndex(row)!;
    }

    void ShowMissions()
    {
        for (var row = 0; row < MissionsCount; row++)
        {
            FillRow(row);
            LogAppearance(row);
            RefreshStatus(row);
        }

        // Started after the loop, when all rows with news are queued, because PlayCompletion takes
        // a count of 1 for the last row.
        PlayNextProgress();
    }

    void FillRow(int row)
    {
        var control = mission_controls[row];
        var mission = control.missionModel;
        mMission_OngoingTxts[row].Value = mMission_CompletedTxts[row].Value = mission.HasScoreTarget
            ? FormattableString.Invariant($"{mission.desc}: {control.mTargetNewBestScore}")
            : mission.desc;
        mMission_CoinsTxts[row].Value = FormattableString.Invariant($"{mission.reward}");

        foreach (var slider in (Slider[])[mMission_Sliders[row], mMask_Sliders[row]])
        {
            slider.SceneObject.SetActive(true);
            slider.Max = mission.condition;
            slider.Value = control.mAchievedValue - control.mIncreaedValue;
        }

        ShowProgressText(row);
    }

    /// <summary>
    /// A method of its own gives each handler its own row. A lambda in Awake's for loop would share
    /// one variable, which ends at 3, past the last index.
    /// </summary>
    void FollowSlider(int row) => mMission_Sliders[row].Changed += _ => ShowProgressText(row);

    void ShowProgressText(int row) => mMission_ProgressTxts[row].Value =
        FormattableString.Invariant($"{(int)mMission_Sliders[row].Value}/{mission_controls[row].GetCompletedValue()}");

    void PopCloseButton()
    {
        mCloseButton.SceneObject.SetActive(true);
        // Two yoyo loops go up to 1.2 and back in 0.4 seconds; an odd number would leave the
        // button enlarged.
        mCloseButton.Transform.TweenScale(PopScale, PopSeconds).WithEase(Ease.Linear).Looping(2, LoopType.Yoyo);
    }

    void ShowCountdown() => mCountdownText.Value = "New in " + LocalDay.TimeLeft;

    void LogAppearance(int row)
    {
        // The row is a single digit, so keys cannot collide: day 1, row 2 ends in 12, and day 12,
        // row 0 in 120.
        var key = FormattableString.Invariant($"kDailyMissionsAppearLogKey{Missions.mDayIndex}{row}");
        if (AdvancedPlayerPrefs.GetValue(key, false))
            return;

        LogMission("show_daily_gmission", row);
        AdvancedPlayerPrefs.Save(key, true);
    }

    void LogMission(string eventName, int row) => EventLogger.Instance.LogEvent(eventName, "result",
        FormattableString.Invariant($"{Missions.mDayIndex}_{mission_controls[row].missionModel.desc}"));
}
