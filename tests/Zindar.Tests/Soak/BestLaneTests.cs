namespace Zindar.Tests.Soaking;

public class BestLaneTests
{
    /// <summary>
    /// Roads on which a player who went out of its way for props died, on an earlier generator that reckoned only with
    /// the props in the lanes between two best lanes, and on one before it; the last also killed the other three.
    /// </summary>
    static readonly int[] ShortCases = [1023, 1033, 1173, 1188];

    /// <summary>Each case is a seeded endless road, played in the real game through the pointer.</summary>
    [Theory]
    [InlineData(BestLaneHabit.MovesAtOnce)]
    [InlineData(BestLaneHabit.LingersToTheProp)]
    [InlineData(BestLaneHabit.PicksAnyTie)]
    [InlineData(BestLaneHabit.DetoursForProps)]
    public void A_player_who_takes_a_best_lane_of_every_row_survives_twenty_endless_stages(BestLaneHabit habit) =>
        Play.Fresh(game =>
        {
            Assert.True(QuixData.UseProps);
            game.RunAt(FrameRate.Sixty);
            int props = 0;
            QuixEventCenter.AddHandler(EventID.OnEatSpeicalProp, () => props++);
            Soak.Run(ShortCases, (seed, tally) =>
            {
                var level = game.BuildEndless(seed);
                props = 0;
                new BestLanePlayer(game, habit, seed).PlayUntil(() => level.EndlessGameCurrentStage > 20);

                tally.Add($"roads played by {habit}");
                tally.Add($"props taken by {habit}", props);
                Assert.True(
                    (QuixWorld.Instance.gameState, level.EndlessGameCurrentStage) == (GameState.Gameplay, 21),
                    $"Seed {seed}: {QuixWorld.Instance.gameState} in stage {level.EndlessGameCurrentStage}, at " +
                    $"{level.CurrentPosition:0} with {level.player!.tower.num} blocks.");
            });
        });
}
