/*
 * Checks that a finished scenario can be unloaded, even after it has played a level and compared
 * game types in assertions.
 */
namespace Zindar.Tests;

public class FreshContextTests
{
    [Fact]
    public void A_scenario_leaves_nothing_behind_that_keeps_its_copy_of_the_game_loaded()
    {
        var context = Play.Isolate(null, static game =>
        {
            game.OpenLevel();
            game.Press(TestHost.RoadPoint);
            game.Pass(2);

            // The assertions learn the types that they compare.
            Assert.Equal([true], new[] { LevelZindar.current! }.Select(level => level.IsAlive));
            Assert.Equivalent(new TovelShopData(), TovelShopDataManager.Instance.CurData);
        }, boot: true);

        // Unloading completes only when the collector finds no references left, and finalizers may
        // free more, hence up to ten rounds.
        for (int collection = 0; collection < 10 && context.IsAlive; collection++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(context.IsAlive, "The scenario's copy of the game is still loaded.");
    }
}
