/*
 * Logs one event of each kind, pauses the game and compares the members of each uploaded event
 * with an exact list. The saved best score and the best combo are set first, because the events
 * read them from shared state and not from their arguments.
 */
namespace Zindar.Tests.Services;

public class BehaviourEventTests
{
    [Fact]
    public void A_run_event_carries_the_saved_best_score_and_every_event_the_runs_best_combo() => Play.Fresh(game =>
    {
        var collector = ScriptedServer.ForEvents();
        // The 900 saved here returns as best_score of the revive event, whose own score is 300.
        // The click event takes its 40 from its argument.
        MusicLevelDataManager.Instance.LevelFailed(1, 900);
        LevelZindar.maxComboNum = 12;
        ZindarEventsManager.LogLaunch();
        ZindarEventsManager.LogStartGame(99);
        ZindarEventsManager.LogReviveResult(true, 1, 0.5f, 300);
        ZindarEventsManager.LogClickClearLevelPage(1, 900, 40, "retry");
        ZindarEventsManager.LogEnterHomePage(3, "clear_level");
        ZindarEventsManager.LogShouldShowAds(true, "video", false, "revive");
        GameLoop.SetPaused(true);

        var records = collector.Requests.Where(upload => upload.Path.EndsWith("behavior"))
            .SelectMany(upload => upload.Batch()["events"]!.AsArray());
        // Both the order of the events and the order of their members count. Time and local id are
        // left out of the comparison.
        Assert.Equal(
        [
            "event_name=launch max_combo=12",
            "event_name=start_level level=99 max_combo=12",
            "event_name=revive_result level=1 result=success score=300 best_score=900 max_combo=12 progress=0.5",
            "event_name=click_clear_level_page level=1 action=retry score=900 best_score=40 max_combo=12",
            "event_name=enter_home_page level=3 max_combo=12 from=clear_level",
            "event_name=should_show_ads level=1 result=yes max_combo=12 type=video load_result=no where=revive",
        ], records.Select(record => string.Join(' ', record!.AsObject()
            .Where(member => member.Key is not ("time" or "custom_local_event_id"))
            .Select(member => $"{member.Key}={member.Value}"))));
    });
}
