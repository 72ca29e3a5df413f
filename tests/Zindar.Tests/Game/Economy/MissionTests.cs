/*
 * Checks the daily missions in two ways: by sending events straight to the mission manager and
 * reading its three rows, and by opening the missions panel in a running game. Time passes on the
 * host's clock, which NextDay moves on before it asks the manager whether a new day has come.
 * Progress and Rewards read the manager afresh on each use, so they show the day that is current
 * at that moment.
 */
using static Zindar.Game.Economy.TovelMissionEvent;
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class MissionTests
{
    static TovelMissionManager Missions => TovelMissionManager.Instance;

    static int[] Progress =>
        [.. Enumerable.Range(0, 3).Select(row => Missions.GetMissionControlOfIndex(row)!.mAchievedValue)];

    static int[] Rewards => [.. Enumerable.Range(0, 3).Select(row => Missions.GetMissionModelOfIndex(row)!.reward)];

    [Fact]
    public void Six_days_of_three_missions_come_in_turn() => Play.Engine(host =>
    {
        Configure("""{"misc_config":{"mission_diamond_reward":"1,2,3"}}""");
        // The configured rewards wait for the next day: the missions already dealt keep 10, 40 and
        // 100.
        Assert.Equal([10, 40, 100], Rewards);
        var texts = new List<string>();
        // Six days of three rows give 18 texts and the seventh day starts over, so entries 18 to
        // 20 must equal entries 0 to 2.
        for (var day = 0; day < 7; day++)
        {
            texts.AddRange(Enumerable.Range(0, 3).Select(row => Missions.GetMissionModelOfIndex(row)!.desc));
            Assert.Null(Missions.GetMissionControlOfIndex(3));
            Assert.False(Missions.DidMissionsComeToNewDay());
            NextDay(host);
            Assert.Equal([1, 2, 3], Rewards);
        }

        Assert.Equal(18, texts.Distinct().Count());
        Assert.Equal(texts[..3], texts[18..]);
    });

    // The clock stands at 2 March 2026.
    [Theory]
    [InlineData(1231, 2025, 61)]
    [InlineData(301, 2025, 366)]
    [InlineData(305, 2026, 0)]
    [InlineData(1231, 0, 61)]
    [InlineData(1399, 0, 0)]
    [InlineData(101, 1, 739676)]
    [InlineData(229, 2025, 0)]
    [InlineData(-5, int.MinValue, 0)]
    public void Days_are_counted_across_years_and_never_backwards(int firstDay, int firstYear, int index) => Play.Engine(host =>
    {
        // The day is saved as month times 100 plus day, so 1231 of 2025 is 61 days back: 31 in
        // January, 28 in February and 2 in March. With year 0 the same 61 is expected, as if
        // counted from the last 31 December before today.
        AdvancedPlayerPrefs.Save("kMissionsFirstDayLocalKey", firstDay);
        AdvancedPlayerPrefs.Save("kMissionsFirstYearLocalKey", firstYear);
        Assert.Equal(index, Missions.mDayIndex);
        var log = Path.Combine(App.DataFolder, CrashLog.FileName);
        // A pair that is no date counts as day 0 and is logged as changed to 302, today. 305 also
        // gives 0, but it is a real date ahead of the clock, so no log is expected.
        Assert.Equal(index == 0 && firstDay != 305, File.Exists(log) && File.ReadAllText(log).Contains(
            FormattableString.Invariant($"Changed kMissionsFirstDayLocalKey in {SaveFile.Shared.FilePath} from {firstDay} (System.Int32) to 302: no date"),
            StringComparison.Ordinal));
    });

    [Fact]
    public void Each_mission_counts_only_its_own_events_in_levels_past_the_first() => Play.Engine(host =>
    {
        PickUp(1);
        QuixData.Prefs.Level = 2;
        QuixData.Mode = GameMode.Endless;
        PickUp(1);
        Assert.Equal([0, 0, 0], Progress);

        QuixData.Mode = GameMode.Normal;
        PickUp(10);
        // The mission is already at its target of 10, so an eleventh coin must not show.
        PickUp(1);
        Hit(ColType.Red, 4);
        Send(new() { event_type = CompleteLevel });
        Send(new() { event_type = CompleteLevel, event_success_without_revive = true });
        Assert.Equal([10, 4, 1], Progress);

        LevelZindarScoreManager.Instance.SetCurrentScore(1000);
        NextDay(host);
        var score = Missions.GetMissionControlOfIndex(2)!;
        // Either target may be dealt; 900 falls short of both and 5000 passes both.
        Assert.Contains(score.GetCompletedValue(), (int[])[1600, 1700]);
        Hit(ColType.Cyan, 4);
        Hit(ColType.Red, 2);
        Send(new() { event_type = CompleteLevel });
        Send(new() { event_type = GetScore, event_reach_score = 900 });
        Assert.Equal([1, 2, 1000], Progress);
        Send(new() { event_type = GetScore, event_reach_score = 5000 });
        Assert.True(score.DidMissionComplete());

        NextDay(host);
        // None of the third day's missions counts a plain score; a broken record moves the middle
        // one.
        Send(new() { event_type = GetScore, event_reach_score = 9000 });
        Assert.Equal([0, 0, 0], Progress);
        Send(new() { event_type = GetScore, event_break_records = true });
        Assert.Equal([0, 1, 0], Progress);
    });

    [Fact]
    public void The_panel_plays_each_gain_in_turn_pays_once_and_follows_midnight() => Play.Fresh(game =>
    {
        QuixData.Prefs.Level = 2;
        PickUp(12);
        Hit(ColType.Red, 30);
        OpenPanel(game);
        // The first row's pay arrives while the second still reads 0/300, which shows that the
        // rows play one after another; Close is missing until they are done.
        game.Until(() => Balance == 10);
        Assert.True(game.Sees("0/300"));
        Assert.Null(game.FindControl("Close"));
        game.Until(() => game.Sees("30/300"));
        game.TapWhenReady("Close");

        OpenPanel(game);
        Assert.True(game.Sees("COMPLETED") && game.Sees("30/300") && game.FindControl("Close") is not null);
        Assert.Equal(1, game.Logged("show_daily_gmission", "0_Pick up 10 coins"));

        LevelZindarScoreManager.Instance.SetCurrentScore(1000);
        // The panel stays open over midnight and must swap its rows by itself.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Pass(4);
        Assert.True(game.Sees("Clear a song") && game.Sees("0/150") && !game.Sees("COMPLETED"));
        Assert.Equal(10, Balance);
    });

    [Theory]
    [InlineData(Interruption.ScreenCloses)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Crash)]
    public void A_mission_finished_across_restarts_is_paid_exactly_once(Interruption how)
    {
        using var save = new SaveFolder();
        for (var launches = 0; launches < 2; launches++)
        {
            Play.Fresh(save, game =>
            {
                QuixData.Prefs.Level = 2;
                // Two launches of 5 coins add up to the target of 10, so the progress has to
                // survive Quit.
                PickUp(5);
                game.Quit();
            });
        }

        Play.Fresh(save, game =>
        {
            OpenPanel(game);
            game.Until(() => game.TopPopUp is not null);
            game.Interrupt(how);
        });
        Play.Fresh(save, game =>
        {
            OpenPanel(game);
            game.TapWhenReady("Close");
            // 10 means one payment: a lost one would leave 0 and a repeated one 20.
            Assert.Equal(10, Balance);
        });
    }

    static void OpenPanel(TestHost game)
    {
        game.ReachSongList();
        Views.Show(TovelMissionsView.ViewName);
        game.Pass(0.5);
    }

    static void NextDay(TestHost host)
    {
        host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Missions.DidMissionsComeToNewDay());
    }

    static void PickUp(int coins) => Send(new() { event_type = CollectGem, event_gems_count = coins });

    static void Hit(ColType colour, int blocks) =>
        Send(new() { event_type = HitStack, event_stack_color = colour, event_stack_count = blocks });

    static void Send(TovelMissionEventInfo happened) => Missions.DispatchEventToMissions(happened);
}
