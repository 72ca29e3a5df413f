/*
 * Checks what happens when the runner meets a tower, prop, carpet or obstacle. The tests lay a
 * short road with the helpers of Road, start it with game.Run and let the returned run play past
 * chosen rows or the whole road. They then compare blocks, score, combo and game state. The stack
 * counts as full from six blocks on, and combos and the glow depend on that.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

public class HitRulesTests
{
    /// <summary>
    /// Without an event the shield takes the 9, the double tower turns 4 blocks into 8, and the
    /// sprint takes the runner past the cyan 10.
    /// </summary>
    [Theory]
    [InlineData(FrameRate.Sixty)]
    [InlineData(FrameRate.Thirty)]
    [InlineData(FrameRate.Uneven)]
    public void A_mixed_road_comes_out_the_same_at_any_frame_rate(FrameRate rate) => Play.Fresh(game =>
    {
        QuixData.UseProps = true;
        var road = Road.Of(
            Tower(Cyan, 4), Tower(Cyan, 3), Tower(Cyan, 3), Tower(Cyan, 1), // fills the stack, then two combo hits
            Prop.Shield, Tower(Red, 9), Tower(Red, 5),                      // the shield takes only the first
            Carpet(Red), Tower(Red, 1), Prop.Coin, Prop.DoubleTower, Tower(Red, 2),
            Tower(Yellow, 5, lane: 1), Tower(Red, 1),                       // an empty lane alone keeps the combo
            Tower(Red, 5, lane: -1),                                        // a miss breaks it
            Prop.Sprint, Tower(Cyan, 10), Tower(Red, 1)) with
        { Gap = 2 };
        var run = game.Run(road);
        // The values are whether blocks were gained, the blocks before and after, and the combo.
        List<(bool, int, int, int)> changes = [];
        QuixEventCenter.AddHandler<bool, int, int, int>(
            EventID.OnChangePlayerTowerNum, (a, b, c, d) => changes.Add((a, b, c, d)));
        long coins = GameCoinsManager.Instance.GetCurrentCoins();

        game.RunAt(rate);
        run.PassAllRows();

        // The hit that fills the stack adds its whole tower, 5 + 3 = 8. From then on a matching
        // hit leaves the 8 as they are and raises the combo instead.
        Assert.Equal(
            [
                (true, 1, 5, 0), (true, 5, 8, 0), (true, 8, 8, 1), (true, 8, 8, 2), (false, 8, 3, 0),
                (true, 3, 4, 0), (true, 8, 8, 1), (true, 8, 8, 2), (true, 8, 8, 1),
            ],
            changes);
        // A tower on a full stack scores its blocks plus the combo it reaches, so the third cyan
        // tower gives 3 + 1 and the fourth 1 + 2.
        Assert.Equal(4 + 3 + (3 + 1) + (1 + 2) + 1 + 3 * 4 + (2 + 1) + (1 + 2) + (1 + 1), run.Score);
        Assert.Equal((8, 1, 2, false),
            (run.Runner.tower.bodys.Count, run.Misses, LevelZindar.maxComboNum, LevelZindar.fullCombo));
        Assert.Equal(coins + 1, GameCoinsManager.Instance.GetCurrentCoins());
    });

    /// <summary>
    /// The cyan runner starts with 4 blocks. At 0.9 it takes the cyan 1 and has 5, at 0.49 the red
    /// 3 in the middle leaves 1, and at -0.8 the empty lane changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 5)] // its own colour wins within reach, though a wrong tower is in reach too
    [InlineData(0.49f, 1)]
    [InlineData(-0.8f, 4)]
    public void A_row_picks_the_runners_colour_within_reach_and_else_the_nearest(
        float offset, int blocks) => Play.Fresh(game =>
    {
        var run = game.Run(Road.Of(Row((Red, 0), (Red, 3), (Cyan, 1))), blocks: 4);
        run.Pilot.SteerTo(offset);
        run.PassAllRows();
        Assert.Equal(blocks, run.Blocks);
    });

    [Fact]
    public void Blocks_settle_in_their_places_and_glow_only_while_the_stack_is_full() => Play.Fresh(static game =>
    {
        var run = game.Run(Road.Of(Tower(Cyan, 3), Tower(Red, 2)) with { Gap = 30 }, blocks: 4);
        run.Pass(0);
        // The wait lets the blocks finish moving and scaling before their places are checked.
        game.Pass(0.5);
        // 4 + 3 = 7 is a full stack, so all seven glow. The red 2 then leaves 5, which is short of
        // full.
        AssertStack(7, glowing: 7);

        run.Pass(1);
        game.Pass(0.45);
        AssertStack(5, glowing: 0);

        void AssertStack(int blocks, int glowing)
        {
            Assert.Equal(blocks, run.Runner.SceneObject.GetAllInChildren<LevelZindarTowerItem>().Count);
            Assert.Equal(glowing, run.Runner.SceneObject.GetAllInChildren<UnbeatableItemColorChange>().Count);
            // Block i stands at 0.2 + 0.225 * i, so the third is at 0.65. One that kept the height
            // or scale of its animation would fail here.
            Assert.All(run.Runner.tower.bodys, (block, i) =>
            {
                Assert.Equal(0, Vector3.Distance(new(0, 0.225f * i + 0.2f, 0), block.Transform.LocalPosition), 0.001);
                Assert.Equal(Vector3.One, block.Transform.LocalScale);
            });
        }
    });

    [Fact]
    public void A_failed_run_stops_before_its_tower_and_can_be_revived_once() => Play.Fresh(static game =>
    {
        var road = Road.Of(Tower(Red, 7), Tower(Red, 9), Tower(Red, 9)) with { Gap = 100 };
        var run = game.Run(road, blocks: 4);
        run.PassAllRows();
        game.Pass(1);
        Assert.Equal((GameState.GameFail, 0), (run.State, run.Blocks));
        // The runner's own offset along the road counts as well as the level's position, and the
        // sum must lie 0.8 before the tower.
        Assert.Equal(road.DistanceOf(0) - 0.8f, run.Level.CurrentPosition + run.Runner.Transform.LocalPosition.Z, 0.01);

        TovelReviveControl.LevelDidRevive();
        run.Level.Revive();
        // The second tower would cost 9 blocks, but the protection after the revive leaves all 5.
        // The glow shows that protection here, since 5 is not a full stack.
        run.Pass(1);
        Assert.Equal((GameState.Gameplay, 5, 0), (run.State, run.Blocks, run.Runner.Transform.LocalPosition.Z));
        Assert.Equal(5, run.Runner.SceneObject.GetAllInChildren<UnbeatableItemColorChange>().Count);

        // The protection has run out by the third tower.
        run.Pass(2);
        // The second failure skips GameFail and ends the game at once. The counter stands at 1, so
        // the revived failure was not added.
        Assert.Equal((GameState.GameFinished, GameOverType.Fail), (run.State, QuixWorld.Instance.gameOverType));
        Assert.Equal(1, QuixWorld.Instance.CurLevelFailedCount);
    });

    [Fact]
    public void A_revive_without_blocks_is_not_taken_from_the_server() => Play.Fresh(static game =>
    {
        game.Pass(1);
        // Only the useless value is replaced: a life of 0 becomes 5 blocks, while the time of 2 is
        // kept.
        PavaConfigCache.Instance.RemoteConfig.misc_config!.revive_by_video =
            new() { enable = true, revive_life = 0, unbeatable_time = 2 };
        var run = game.Run(Road.Of(Tower(Red, 1)));
        run.PassAllRows();

        run.Level.Revive();
        game.Step(2);
        Assert.Equal((GameState.Gameplay, 5, 2), (run.State, run.Blocks, TovelReviveControl.ReviveUnbeatableTime));

        // An empty stack does not end the run while the protection lasts.
        run.Runner.tower.num = 0;
        game.Step(2);
        Assert.Equal(GameState.Gameplay, run.State);
    });

    [Theory]
    [InlineData(0.95f, GameState.GameFail)]
    [InlineData(1.05f, GameState.Gameplay)]
    public void An_obstacle_stands_on_the_centre_line_wherever_the_road_bends(
        float offset, GameState outcome) => Play.Fresh(game =>
    {
        // Both places are shares of the road's length, chosen so that the obstacle comes soon
        // after the start.
        var run = game.Run(
            Road.Of(Obstacle) with { Adjust = road => (road.startPosition, road.items[0].position) = (0.2f, 0.205f) });
        // Makes sure that the road really bends here. Otherwise a hit test on world positions
        // would pass as well.
        Assert.True(MathF.Abs(Scene.Find<LevelZindarObstacle>()!.Transform.Position.X) > 3);

        // The obstacle reaches about 1 to either side of the centre line, so 0.95 hits it and 1.05
        // goes by.
        run.Pilot.SteerTo(offset);
        run.RunTo(0.205f * Length + 30);
        Assert.Equal(outcome, run.State);
    });
}
