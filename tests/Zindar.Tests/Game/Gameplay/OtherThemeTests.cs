/*
 * Starts a level on a built road, moves it on and reads the level and the scene back. WithFlights
 * is the road for both runs of the flight test, and the other tests build their own. Each body
 * goes to Play.Fresh, starts with game.Run and then alternates between moving time or the runner
 * on and asserting, so the order of the lines is the timeline. Much of what is read sits in
 * statics such as QuixWorld.Instance and TovelInAireBonusPlayData, so a value has to be checked at
 * the moment it holds.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

/// <summary>What no mode leads to: flights, the snow road and the play guide.</summary>
public class OtherThemeTests
{
    static Road WithFlights => Road.Of() with
    {
        Adjust = road =>
        {
            // Positions are shares of a road 4000 units long: the run starts at 1440, and the
            // flights span 1472 to 1648 and 1680 to 1840.
            road.startPosition = 0.36f;
            road.airRoadRanges =
            [
                new() { startPosition = 0.368f, endPosition = 0.412f, heightStep = 0.007f },
                new() { startPosition = 0.42f, endPosition = 0.46f, heightStep = 0.007f },
            ];
        },
    };

    [Fact]
    public void Each_flight_lands_at_its_end_faster_than_the_last_and_waits_out_a_pause() => Play.Fresh(static game =>
    {
        var run = game.Run(WithFlights, theme: LevelZindarThemeType.Desert);
        var coins = Scene.FindAll<LevelZindarCoin>();
        Assert.Equal(18, coins.Count);

        game.Until(() => run.Level.isInAirBonusSegment);
        game.Pass(1.25);
        // The pause is longer than the 1.3 seconds left for the rest of the flight, so a flight
        // that ran on through it would be far from point 50 of its path.
        QuixWorld.Instance.GameStateChange(GameState.GamePause);
        game.Pass(3);
        Assert.InRange(Vector3.Distance(run.Level.InAirBonusSegments[0][50], run.Runner.Transform.Position), 0, 3);

        QuixWorld.Instance.GameStateChange(GameState.Gameplay);
        game.Until(() => !run.Level.isInAirBonusSegment, within: 1.3);
        // The landing is the flight's end, 0.412 * 4000 = 1648, and the speed is the usual 30
        // times 1.2. The second flight raises the factor to 1.4.
        Assert.Equal((1648, 36), (MathF.Round(run.Level.CurrentPosition, 2), run.Level.movingSpeed));
        // Nobody steers the runner, so of the first flight's nine coins just those in the middle,
        // at X 0, are hit.
        Assert.Equal(coins[..9].Count(coin => coin.Transform.LocalPosition.X == 0),
            TovelInAireBonusPlayData.BonusHitInSegment);

        game.Until(() => run.Level.isInAirBonusSegment);
        Assert.Equal((1.4f, 1), (run.Level.CurrentSpeedMultiplier, TovelInAireBonusPlayData.CurrentSegmentIndex));

        // A level left in mid-air does not carry the next runner off, and a song has no flights.
        var next = game.Run(WithFlights);
        // Three seconds at 30 units a second lead from 1440 to 1530, past 1472, where a flight
        // would have begun.
        game.Pass(3);
        Assert.Null(Scene.Find<LevelZindarAirBonusJump>());
        Assert.Equal(0.36f * Length + 90, next.Level.CurrentPosition, 0.1);
    });

    [Fact]
    public void The_runner_ploughs_the_snow_where_it_ran_and_reuses_the_lumps() => Play.Fresh(static game =>
    {
        var run =
            game.Run(Road.Of() with { Adjust = road => road.startPosition = 0.5f }, theme: LevelZindarThemeType.Snow);
        var pieces = Scene.FindAll<PaintableTexture>();
        Assert.Equal(3, pieces.Count);

        run.Pilot.SteerTo(1.5f);
        run.RunTo(2060);
        // Counted once the run has laid its first lumps: the 140 units that follow may add at most
        // 8 objects, which holds only if lumps are reused.
        int objects = Scene.LiveObjects;
        run.RunTo(2200);
        Assert.InRange(Scene.LiveObjects, 1, objects + 8);
        Assert.InRange(Scene.FindAll<LevelZindarSnowItem>().Count, 90, 120);
        // The runner is at 2200 in the right lane, so the snow is cleared at 2100 there, but not
        // in the other lanes nor ahead at 2220.
        Assert.Equal([1, 0, 0, 0], new[] { Cover(2100, 1.5f), Cover(2100, 0), Cover(2100, -1.5f), Cover(2220, 1.5f) });

        QuixWorld.Instance.GameStateChange(GameState.GamePause);
        game.Step(2);
        Assert.All(Scene.FindAll<LevelZindarSnowItem>(), lump => Assert.False(Tweens.IsTweening(lump.Transform)));

        float Cover(float distance, float offset)
        {
            var road = LevelZindar.splineController!;
            var point = road.PositionAt(distance) + road.RotationAt(distance).Rotate(Vector3.UnitX) * offset;
            return pieces[0].CoverAt(point, Vector3.UnitY)!.Value;
        }
    });

    [Fact]
    public void The_guide_holds_the_run_until_the_runner_is_in_the_better_lane() => Play.Fresh(static game =>
    {
        var road = Road.Of(Row((Red, 3), (Cyan, 2), (Red, 0)), Tower(Cyan, 1, lane: -1),
            Row((Red, 3), (Red, 0), (Red, 0))) with
        { Gap = 30 };
        var run = game.Run(road);
        List<(int, int, LevelZindarGuideType)> guides = [];
        QuixEventCenter.AddHandler<int, int, LevelZindarGuideType>(
            EventID.OnGuideEnter, (from, to, why) => guides.Add((from, to, why)));
        run.Level.InitGuide();
        Assert.Null(run.Level.guideControl);
        // The guide is made only for a player at level 0, so the same call that gave null above
        // now creates it.
        QuixData.Prefs.Level = 0;
        run.Level.InitGuide();

        Obey(piece: 1, "Stack swipe to stack more", offset: -1.5f);
        Obey(piece: 2, "Swipe to Survive", offset: 0);
        run.PassAllRows();
        Assert.Equal([(1, 0, LevelZindarGuideType.SwipeToStackMore), (0, 1, LevelZindarGuideType.SwipeToSurvive)], guides);
        // The two Cyan towers add 2 and 1 to the single block at the start, and the last row is
        // met in an empty lane.
        Assert.Equal(4, run.Blocks);

        void Obey(int piece, string tip, float offset)
        {
            game.Until(() => run.Level.isGuiding);
            // Two seconds of free running would cover 60 units, so standing within 0.6 of the
            // point 8 units before the piece shows that the run is held.
            game.Pass(2);
            Assert.Equal(road.DistanceOf(piece) - 8, run.Level.CurrentPosition, 0.6);
            Assert.True(game.Sees(tip));
            run.Pilot.SteerTo(offset);
            game.Step(2);
            Assert.False(game.Sees(tip));
        }
    });
}
