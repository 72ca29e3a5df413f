/*
 * Plays the Boost button, the reminder to use it and the switch that takes it away. The scenarios
 * set the player's means or the switch before the level opens, act through taps, then look at the
 * tower's height and the screen on top. The payment test launches twice on one save folder, so the
 * final balances are read from what the first run saved.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class TowerPropTests
{
    const string Start = "TovelStartPlayView", Store = "TovelPurchaseStoreView";

    /// <summary>
    /// A boost takes a prop if there is one, else 100 coins, and raises the tower from 1 block to
    /// 4. With 200 coins a second tap charges nothing, so 100 remain; with 20 left it opens the
    /// store instead.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 1, 0, 20, 4, Start)]
    [InlineData(0, 120, 2, 0, 20, 4, Store)]
    [InlineData(0, 200, 2, 0, 100, 4, Start)]
    [InlineData(0, 80, 1, 0, 80, 1, Store)]
    [InlineData(2, 500, 2, 1, 500, 4, Start)]
    public void The_prop_is_paid_for_once_with_what_the_player_has(
        int props, int coins, int taps, int propsLeft, int coinsLeft, int blocks, string screen)
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            Give(coins);
            AddTowerPropHolder.Instance.AddPropnum(props);
            game.OpenLevel();
            for (var tap = 0; tap < taps; tap++)
                game.Tap("Boost");
            Assert.Equal((blocks, screen), (Stack.bodys.Count, game.TopScreen));
        });
        Play.Fresh(save, _ => Assert.Equal((propsLeft, coinsLeft), (Props, Balance)));
    }

    [Theory]
    [InlineData("Use", 100, 4, Start)]
    [InlineData("Use", 0, 1, Store)]
    [InlineData("Close", 100, 1, Start)]
    public void The_third_attempt_brings_a_reminder_that_closes_only_itself(
        string answer, int coins, int blocks, string screen) =>
        Play.Fresh(game =>
        {
            Give(coins);
            game.OpenLevel();
            for (var failures = 0; failures < 2; failures++)
            {
                // Checked before each of the two failures, so the reminder cannot have come early;
                // it is answered after the loop, on the third attempt.
                Assert.DoesNotContain(TovelRemindUsePropView.ViewName, game.OpenScreens);
                game.TouchRoad();
                QuixWorld.Instance.GameStateChange(GameState.GameFail);
                QuixWorld.Instance.GameStateChange(GameState.GameFinished);
                game.TapWhenReady("Replay");
                game.ReachStartScreen();
            }

            game.TapWhenReady(answer);
            Assert.DoesNotContain(TovelRemindUsePropView.ViewName, game.OpenScreens);
            if (game.TopScreen == "TovelGuideView")
                game.TapWhenReady("GO");
            Assert.Equal((blocks, screen), (Stack.bodys.Count, game.TopScreen));
        });

    [Fact]
    public void The_boot_switch_takes_the_button_away() => Play.Fresh(game =>
    {
        QuixData.UseAddTowerProp = false;
        game.OpenLevel();
        Assert.Null(game.FindControl("Boost"));
    });
}
