/*
 * Lays props and towers on short roads and checks how props are placed, taken, used up and reused.
 * A road lists its pieces in order, and DistanceOf and Pass take an index into that list.
 * QuixData.UseProps is a static switch read when props are placed, so the tests that depend on it
 * set it before game.Run. Released objects can come back in a later placement, which is why some
 * tests look for leftovers on them.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

public class PropTests
{
    [Fact]
    public void A_sprint_lasts_800_units_and_spares_the_shield() => Play.Fresh(static game =>
    {
        QuixData.UseProps = true;
        // With 500 units between pieces, the 800 units of the sprint taken at piece 1 cover the
        // tower 500 units on, but not the one 1000 units on.
        var road = Road.Of(Prop.Shield, Prop.Sprint, Tower(Red, 1), Tower(Red, 1), Tower(Red, 1)) with { Gap = 500 };
        var run = game.Run(road, blocks: 4);

        run.Pass(2);
        Assert.Equal((150, true), (run.Level.movingSpeed, run.Runner.playerBuff.IsShield()));
        game.Until(() => run.Level.movingSpeed == 30);
        // The speed is looked at once a frame, so the end may be seen a few units late.
        Assert.InRange(run.Level.CurrentPosition - road.DistanceOf(1), 800, 804);

        run.Pass(3);
        // Tower 3 uses up the shield and costs no block. Tower 4 then finds no shield and takes
        // one of the four.
        Assert.Equal((4, false), (run.Blocks, run.Runner.playerBuff.IsShield()));
        run.Pass(4);
        Assert.Equal(3, run.Blocks);
        Assert.Contains(game.LogLines, line => line.Contains("get_props") && line.Contains("level_1_Sprint"));
    });

    [Fact]
    public void A_second_shield_replaces_the_first_and_none_follows_a_block_into_the_next_run() => Play.Fresh(static game =>
    {
        QuixData.UseProps = true;
        var run = game.Run(Road.Of(Prop.Shield, Prop.Shield));
        run.PassAllRows();
        game.Step();
        Assert.Single(Scene.FindAll<MeshRenderer>(), model => model.SceneObject.Name == "Shield");

        // Twenty towers of ten need many blocks, so those let go by the first run can turn up
        // again here, and a shield still hanging on one would be found.
        game.Run(Road.Of([.. Enumerable.Range(0, 20).Select(_ => Tower(Red, 10))]));
        Assert.Single(Scene.FindAll<LevelZindarTowerItem>(), block => block.Transform.Find("Top") is not null);
        Assert.Null(Scene.Find("Shield"));
    });

    [Theory]
    [InlineData(10, true)]
    [InlineData(26, false)]
    public void A_prop_can_be_taken_from_behind_until_it_is_released(float behind, bool taken) => Play.Fresh(game =>
    {
        QuixData.UseProps = true;
        var road = Road.Of(Prop.In(1, LevelZindarPropType.Shield), Prop.Coin) with { Gap = 50 };
        var run = game.Run(road);
        // The runner passes the prop in the middle lane and only then steers into its lane. At 10
        // units past it the prop is still there, and at 26 it has been released.
        run.RunTo(road.DistanceOf(0) + behind);
        run.Pilot.SteerTo(1.5f);
        Assert.Equal((taken, taken), (run.Runner.playerBuff.IsShield(), run.Level.HasEatSpecialProp));
    });

    [Fact]
    public void With_props_off_only_coins_are_placed() => Play.Fresh(static game =>
    {
        QuixData.UseProps = false;
        game.Run(Road.Of(Prop.Shield, Prop.Coin, Prop.Sprint, Prop.DoubleTower));
        Assert.IsType<LevelZindarCoin>(Assert.Single(Scene.FindAll<LevelZindarProp>()));
    });

    [Fact]
    public void A_prop_of_a_kind_that_the_game_does_not_know_is_not_placed_quietly() => Play.Fresh(static game =>
    {
        // With props off, kinds other than coins are not placed, so the switch must be on for the
        // unknown kind to be reached.
        QuixData.UseProps = true;
        var run = game.Run(Road.Of(Prop.Coin));
        var unknown = new LevelZindarDataProp { type = LevelZindarPropType.DoubleTower + 1, position = 0.5f };
        Assert.Contains("kind 4", Assert.Throws<InvalidOperationException>(() => run.Level.AddProp(unknown)).Message);
    });

    [Fact]
    public void A_released_coin_comes_back_whole_and_still() => Play.Fresh(static game =>
    {
        var swaying = Prop.Coin;
        swaying.Prop!.playTween = true;
        var road = Road.Of(swaying, Tower(Cyan, 1)) with { Gap = 200 };
        var run = game.Run(road);
        var coin = Scene.Find<LevelZindarCoin>()!;
        coin.MakeDisappear();

        // Thirty units past the coin it has been released and its container is gone, so the next
        // coin placed can be the same object.
        run.RunTo(road.DistanceOf(0) + 30);
        Assert.Null(Scene.Find(LevelZindarProp.ContainerName));

        run.Level.AddProp(new() { type = LevelZindarPropType.Coin, position = 0.99f, direction = 1 });
        game.Pass(0.5);
        Assert.Same(coin, Scene.Find<LevelZindarCoin>());
        // Direction 1 puts the coin at X 1.5. Still being there after half a second shows that the
        // old sway has stopped, and the enabled renderer that its disappearance was undone.
        Assert.Equal((1.5f, true), (coin.Transform.LocalPosition.X, coin.bodyMeshRenderer!.Enabled));
    });

    [Fact]
    public void A_magnet_pulls_in_a_coin_from_the_next_lane() => Play.Fresh(static game =>
    {
        var run = game.Run(Road.Of(Prop.In(1, LevelZindarPropType.Coin)));
        run.Runner.playerBuff.AddBuff(LevelZindarBuffType.Magnet, LevelZindarBuff.NoTimeLimit);
        run.PassAllRows();
        // Leaves the pulled coin time to reach the runner, who stays in the middle lane.
        game.Pass(0.2);
        Assert.Equal(1, TovelInAireBonusPlayData.BonusHitInSegment);
    });
}
