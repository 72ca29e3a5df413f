/*
 * Checks what a run reports besides its score: the word shown after a bonus stretch, the events
 * written to the log and the prop that survives quitting. Each test hands its scenario to
 * Play.Fresh, drives the game through the host it receives, then reads visible texts, log lines or
 * stored preferences.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

public class RunReportTests
{
    [Theory]
    [InlineData(6, true)]
    [InlineData(5, null)]
    [InlineData(4, null)]
    [InlineData(3, false)]
    public void A_stretch_of_eight_coins_is_praised_mocked_or_passed_over(int caught, bool? good) => Play.Fresh(game =>
    {
        game.BuildEndless();
        game.TouchRoad();
        // Texts already on screen are noted first, so that Except leaves just what the stretch
        // adds.
        var before = game.VisibleTexts;

        // This hit lands before the stretch starts and must not count: with 5 caught there are six
        // hits in all, yet no word is expected.
        TovelInAireBonusPlayData.DidHitBonusItem();
        TovelInAireBonusPlayData.DidStartBonusSegment(8);
        for (int coin = 0; coin < caught; coin++)
            TovelInAireBonusPlayData.DidHitBonusItem();
        TovelInAireBonusPlayData.DidEndBonusSegment();
        game.Pass(0.3);

        // Texts with digits, such as scores, are passed over. SingleOrDefault also fails the test
        // if two new words appear.
        string? word = game.VisibleTexts.Except(before).SingleOrDefault(text => !text.Any(char.IsDigit));
        Assert.Equal(good, word is null ? null : word != "ALMOST");
    });

    [Fact]
    public void A_won_level_reports_its_start_its_result_and_its_end_in_that_order() => Play.Fresh(static game =>
    {
        game.Run(Road.Of()).Finish();

        string[] reports = ["start_game", "OnStartGameLevel", "play_game", "OnFinishGameLevel"];
        // Each line is mapped to the report it contains and OfType drops lines that match none, so
        // a repeated or misplaced report breaks the comparison.
        Assert.Equal(reports, game.LogLines
            .Where(line => line.Contains("EventLogger") && line.Contains("level_1"))
            .Select(line => Array.Find(reports, line.Contains))
            .OfType<string>());
    });

    [Theory]
    [InlineData(false, LevelZindarPropType.Shield)]
    [InlineData(true, LevelZindarPropType.None)]
    public void Quitting_forfeits_the_won_prop_only_in_play(bool playing, LevelZindarPropType kept) => Play.Fresh(game =>
    {
        QuixData.Prefs.SpecialPropTypeOfCurrLevel = LevelZindarPropType.Shield;
        game.BuildLevel(1);
        if (playing)
            game.TouchRoad();

        game.Quit();
        Assert.Equal(kept, UserPrefs.Read().SpecialPropTypeOfCurrLevel);
    });

    [Fact]
    public void Losing_the_focus_in_play_is_reported_once() => Play.Fresh(static game =>
    {
        game.Run(Road.Of(Tower(Cyan, 1)));
        GameLoop.SetFocused(false);
        GameLoop.SetFocused(true);
        // Assert.Single fails on no line as well as on two, so regaining the focus must not log
        // the loss again.
        Assert.Single(game.LogLines, line => line.Contains("EventLogger") && line.Contains("1_lose_focus"));
    });
}
