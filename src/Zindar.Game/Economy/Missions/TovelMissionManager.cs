namespace Zindar.Game.Economy;

/// <summary>Today's missions, from six prepared days in turn. The game does not feed them its play yet.</summary>
public sealed class TovelMissionManager : Singleton<TovelMissionManager>
{
    public const int PreparedDays = 6;

    readonly List<TovelMissionControl> missionControlList = [];
    readonly DateTime firstDay = MissionCalendar.FirstDay();

    /// <summary>Coins by difficulty.</summary>
    int[] MissionReward = [10, 40, 100];

    /// <summary>
    /// The first day after a launch is built before the remote rewards are read, so it pays the built-in ones.
    /// </summary>
    public TovelMissionManager()
    {
        GetTodayMissionControls();
        getRewardConfig();
    }

    /// <summary>Days from the first day of missions to that of the present ones.</summary>
    public int mDayIndex { get; private set; }

    /// <summary>Also replaces the missions when the answer is yes.</summary>
    public bool DidMissionsComeToNewDay()
    {
        if (MissionCalendar.DaysSince(firstDay) <= mDayIndex)
            return false;

        GetTodayMissionControls();
        return true;
    }

    public void RestoreMissionsProgressBeforeViewAppear() =>
        missionControlList.ForEach(control => control.RestoreMissionProgress());

    public TovelMissionControl? GetMissionControlOfIndex(int index) => missionControlList.ElementAtOrDefault(index);

    public TovelMissionModel? GetMissionModelOfIndex(int index) => GetMissionControlOfIndex(index)?.missionModel;

    public void DispatchEventToMissions(TovelMissionEventInfo eventInfo) =>
        missionControlList.ForEach(control => control.ReceiveEvent(eventInfo));

    public void UpdateProgressWhenMissionsViewDismiss() =>
        missionControlList.ForEach(control => control.mIncreaedValue = 0);

    static TovelMissionControl ControlOf(TovelMissionModel mission) => mission.event_type switch
    {
        TovelMissionEvent.HitStack => new TovelMissionControl_Zone1(mission),
        TovelMissionEvent.CollectGem => new TovelMissionControl_Zone2(mission),
        TovelMissionEvent.CompleteLevel => new TovelMissionControl_Zone3(mission),
        TovelMissionEvent.GetScore => new TovelMissionControl_Zone4(mission),
        _ => new TovelMissionControl(mission),
    };

    void GetTodayMissionControls()
    {
        mDayIndex = MissionCalendar.DaysSince(firstDay);
        var path = FormattableString.Invariant($"LevelZindar/Missions/TovelMissions_Day{mDayIndex % PreparedDays + 1}");
        missionControlList.Clear();
        foreach (var mission in Resources.Require<TovelDailyMissionModel>(path).dailyMissions)
            missionControlList.Add(ControlOf(mission with { reward = MissionReward[mission.difficulty - 1] }));

        // Now, or an event that came before the panel opens would count from 0 and overwrite the saved progress.
        RestoreMissionsProgressBeforeViewAppear();
    }

    void getRewardConfig()
    {
        var configured = PavaConfigCache.Instance.RemoteConfig.misc_config.mission_diamond_reward;
        if (NumberList.Parse(configured, atLeast: MissionReward.Length) is { } rewards && rewards.Min() >= 0)
            MissionReward = rewards;
    }
}
