namespace Zindar.Tests.Services;

public class BehaviourEventTests
{
    [Fact]
    public void A_run_event_carries_the_saved_best_score_and_the_runs_best_combo() => Play.Fresh(game =>
    {
        var collector = ScriptedServer.ForEvents();
        MusicLevelDataManager.Instance.LevelFailed(1, 900);
        LevelZindar.maxComboNum = 12;
        ZindarEventsManager.LogStartGame(99);
        ZindarEventsManager.LogReviveResult(true, 1, 0.5f, 300);
        ZindarEventsManager.LogClickClearLevelPage(1, 900, 40, "retry");
        ZindarEventsManager.LogShouldShowAds(true, "video", false, "revive");

        var records = collector.Requests.Single(upload => upload.Path.EndsWith("behavior")).Batch()["events"]!.AsArray();
        Assert.Equal(
        [
            "event_name=start_level level=99",
            "event_name=revive_result level=1 result=success score=300 best_score=900 max_combo=12 progress=0.5",
            "event_name=click_clear_level_page level=1 action=retry score=900 best_score=40 max_combo=12",
            "event_name=should_show_ads level=1 result=yes type=video load_result=no where=revive",
        ], records.Select(record => string.Join(' ', record!.AsObject()
            .Where(member => member.Key is not ("time" or "custom_local_event_id"))
            .Select(member => $"{member.Key}={member.Value}"))));
    });
}
