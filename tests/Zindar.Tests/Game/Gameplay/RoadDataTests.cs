/*
 * Checks the rows, props, gates and flights that the road generators produce, without running a
 * level. The endless generator is seeded through Rng, filled by Initial and moved on by
 * UpdateNext, which replaces the window in curItems and curProps, so a window must be read before
 * the next call. The first window holds two stages and each later one a single stage. Survival is
 * tested twice: here by a simple player who takes no props, and through RowPlayer, which follows
 * the players who take or leave them.
 */
using static Zindar.Game.Gameplay.LevelZindarPropType;

namespace Zindar.Tests.Gameplay;

public class RoadDataTests
{
    [Fact]
    public void A_player_who_takes_the_best_lane_survives_every_generated_road() => Play.Engine(static _ =>
    {
        for (int seed = 0; seed < 300; seed++)
        {
            // Seeding has to come before Initial, which already draws rows, or a failing seed
            // could not be repeated.
            Rng.Seed(seed);
            var road = new LevelZindarEndlessData();
            road.Initial(4, needGenerateDiams: true);
            var (stack, colour) = (road.baseTowerNum, road.playerColType);

            for (int stage = 0; stage < 50; stage++, road.UpdateNext(2, isFirst: false))
            {
                foreach (var row in road.curItems)
                {
                    // The colour changes at the carpet itself and holds for the rows after it, in
                    // later windows too.
                    colour = row.type == ObjType.Carpet ? row.carpetColType : colour;
                    // A lane is worth its blocks, negative when the colour differs. For a Cyan
                    // player, 3 Red, 2 Cyan and an empty lane give -3, 2 and 0, so the best is 2.
                    // It is below zero when all three lanes cost blocks.
                    int best = Enumerable.Range(0, 3).Max(lane =>
                        row.towerNums[lane] * (row.towerColTypes[lane] == colour ? 1 : -1));
                    stack = LevelZindarStack.After(stack, best);
                    Assert.InRange(stack, 1, 20);
                }
            }
        }
    });

    [Fact]
    public void Every_player_who_takes_a_best_lane_survives_whatever_props_it_takes() => Play.Engine(static _ =>
    {
        const int Roads = 5000;
        int deaths = 0, deathsWithoutProps = 0, noWayThrough = 0, rows = 0, costly = 0;
        List<int> cheapest = [];
        for (int seed = 0; seed < Roads; seed++)
        {
            Rng.Seed(seed);
            // RowPlayer.Play moves the road on as it plays, so every seed needs a new one.
            var road = new LevelZindarEndlessData();
            road.Initial(4, needGenerateDiams: true);
            var outcome = RowPlayer.Play(road, stages: 20);
            deaths += outcome.BestLaneDies ? 1 : 0;
            deathsWithoutProps += outcome.BestLaneDiesWithoutProps ? 1 : 0;
            noWayThrough += outcome.NoWayThrough ? 1 : 0;
            (rows, costly) = (rows + outcome.Rows, costly + outcome.CostlyBestLanes);
            cheapest.AddRange(outcome.CheapestSixthRows);
        }

        // The text is for tuning the generator and decides nothing; only the three counts below
        // can fail the test.
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Of {Roads} roads of 20 stages, some best-lane player dies on {deaths}, the one who takes no prop on " +
            $"{deathsWithoutProps}, and {noWayThrough} have no way through. The cheapest tower of a sixth row has " +
            $"{cheapest.Average():0.000} blocks on average; {100.0 * costly / rows:0.00} % of best lanes cost blocks.");
        Assert.Equal((0, 0, 0), (deaths, deathsWithoutProps, noWayThrough));
    });

    [Fact]
    public void A_seed_draws_the_same_props_in_the_same_places() => Play.Engine(static _ =>
    {
        Rng.Seed(2);
        var road = new LevelZindarEndlessData();
        road.Initial(4, needGenerateDiams: true);
        List<(LevelZindarPropType, int)> props = [];
        // Starts at 2 because the first window already holds two stages, so 19 windows make up 20
        // stages.
        for (int played = 2; played <= 20; played++, road.UpdateNext(2, isFirst: false))
        {
            props.AddRange(road.curProps.Where(prop => prop.type != LevelZindarPropType.Coin)
                .OrderBy(prop => prop.position).Select(prop => (prop.type, prop.direction)));
        }

        // Position counts only through the order of the props. An extra or missing random draw in
        // the generator shifts what follows it and can change this list.
        Assert.Equal(
            [
                (Sprint, 1), (DoubleTower, 0), (Shield, 1), (Shield, -1), (Shield, 1), (Sprint, 0),
            ],
            props);
    });

    [Fact]
    public void An_endless_stage_is_twelve_rows_a_carpet_a_gate_and_a_stretch_of_coins() => Play.Engine(static _ =>
    {
        var road = new LevelZindarEndlessData();
        road.Initial(4, needGenerateDiams: true);
        var rows = road.curItems;

        // A stage is 16 rows: 12 towers, the carpet, the gate and the two marks around the coins.
        // The gates of the first window are therefore at 13 and 13 + 16 = 29.
        ObjType[] stage = [.. Enumerable.Repeat(ObjType.Tower, 12), ObjType.Carpet, ObjType.Stage, ObjType.BounsMark,
            ObjType.BounsMark];
        Assert.Equal([.. stage, .. stage], rows.Select(row => row.type));
        // Rows lie 0.003 apart, so the twelfth is at 0.036 and the gate, as the fourteenth, at
        // 0.042. The first coin mark follows after only 0.0009.
        Assert.Equal([0.036, 0.039, 0.042, 0.0429], rows[11..15].Select(row => Math.Round(row.position, 5)));
        Assert.Equal((2, 1.2f, 3, 1.4f),
            (rows[13].stageLevel, rows[13].speedUpMuti, rows[29].stageLevel, rows[29].speedUpMuti));
        // The gate to stage 4 is not generated yet, and its position is given as 0.
        Assert.Equal((rows[29].position, 0), (road.GetStagePosition(3), road.GetStagePosition(4)));
        Assert.Equal(rows[14].bonusCountInSegment,
            road.curProps.Count(coin => coin.position > rows[14].position && coin.position < rows[15].position));

        var prop = Assert.Single(road.curProps, prop => prop.type != LevelZindarPropType.Coin);
        // Rows 22 and 23 are the seventh and eighth towers of the second stage, as 16 + 6 = 22.
        // The first stage has no prop but coins.
        Assert.InRange(prop.position, rows[22].position, rows[23].position);
        Assert.All(rows.Where(row => row.towerPlayTween), row => Assert.Single(row.towerNums, blocks => blocks > 0));

        road.UpdateNext(2, isFirst: false);
        // Row numbers count on from the 32 rows of the first window and do not start again with
        // each window.
        Assert.Equal(Enumerable.Range(32, 16), road.curItems.Select(row => row.itemIdx));
    });

    [Fact]
    public void A_drafted_road_leaves_its_two_flights_clear() => Play.Engine(static _ =>
    {
        var road = new LevelZindarData();
        road.Generate(10);

        Assert.Equal((60, 4),
            (road.items.Count(row => row.type == ObjType.Tower), road.items.Count(row => row.type == ObjType.Carpet)));
        Assert.Equal(2, road.airRoadRanges.Count);
        // Both comparisons are strict, so a row may lie exactly where a flight begins or ends.
        Assert.All(road.airRoadRanges, flight =>
            Assert.DoesNotContain(road.items, row =>
                row.position > flight.startPosition && row.position < flight.endPosition));
    });

    /// <summary>
    /// The first window takes up to 24 rows and the second up to 12. A gate needs a row behind it:
    /// 36 rows end without one, while with 37 the last row, not yet shown, brings the gate back.
    /// </summary>
    [Theory]
    [InlineData(30, "12 G 12 G", "6")]
    [InlineData(36, "12 G 12 G", "12")]
    [InlineData(37, "12 G 12 G", "12 G")]
    [InlineData(12, "12", "")]
    public void The_window_has_a_gate_after_every_twelfth_row_but_the_last(
        int rows, string first, string second) => Play.Engine(_ =>
    {
        var road = new LevelZindarData { items = [.. Enumerable.Range(0, rows).Select(_ => new LevelZindarDataItem())] };
        road.Initial(4, needGenerateDiams: false);
        Assert.Equal(Expand(first), road.curItems.Select(row => row.type));
        road.UpdateNext(2, isFirst: false);
        Assert.Equal(Expand(second), road.curItems.Select(row => row.type));

        // Turns "12 G" into twelve towers and a gate. Dropping empty entries lets "" stand for an
        // empty window, where int.Parse would otherwise throw.
        static IEnumerable<ObjType> Expand(string window) => window.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(run => run == "G" ? [ObjType.Stage] : Enumerable.Repeat(ObjType.Tower, int.Parse(run)));
    });
}
