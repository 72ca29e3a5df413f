/*
 * Plays the endless mode with an Autopilot and checks that it can go on: the run survives the lap
 * seam, its objects and tweens stay bounded, and passed rows are let go. The tests build a road
 * with BuildEndless, choose a frame rate, then call PlayUntil with a condition that also does the
 * sampling while the game runs. A last test builds two roads in one game to see what carries over.
 */
using System.Runtime.CompilerServices;

namespace Zindar.Tests.Gameplay;

public class EndlessRunTests
{
    static LevelZindarScoreManager Scores => LevelZindarScoreManager.Instance;

    [Theory]
    [InlineData(1, FrameRate.Sixty)]
    [InlineData(2, FrameRate.Sixty)]
    [InlineData(3, FrameRate.Thirty)]
    [InlineData(4, FrameRate.Thirty)]
    public void The_autopilot_survives_twenty_stages_and_the_laps_seam(int seed, FrameRate rate) => Play.Fresh(game =>
    {
        // No switch is set here: the test relies on props being on in a fresh game.
        Assert.True(QuixData.UseProps);
        var level = game.BuildEndless(seed);
        game.RunAt(rate);

        float travelled = 0;
        new Autopilot(game) { PlansAhead = true }.PlayUntil(() =>
        {
            // The position must neither fall back nor jump between two checks, so it keeps growing
            // over the seam where the lap starts again.
            Assert.InRange(level.CurrentPosition - travelled, 0, 5.01);
            Assert.InRange(level.EndlessStageLevelProgress, 0, 1);
            travelled = level.CurrentPosition;
            return level.EndlessGameCurrentStage > 22;
        });

        // One finished lap proves that the run really crossed the seam.
        Assert.Equal((GameState.Gameplay, 1), (QuixWorld.Instance.gameState, level.finishedCycle));
        Assert.True(level.HasEatSpecialProp);
        Assert.Equal((2.85f, 23), (level.CurrentSpeedMultiplier, Scores.ScoreMultiplier()));
    });

    [Fact]
    public void Objects_and_tweens_do_not_pile_up_over_a_long_run() => Play.Fresh(static game =>
    {
        QuixData.UseProps = true;
        var level = game.BuildEndless();
        game.RunAt(FrameRate.Thirty);
        var pilot = new Autopilot(game);

        // Both peaks come from one run. The second covers only the frames after stage 40, so a
        // steady leak over the next hundred stages would show in it.
        var early = PeakUntilStage(40);
        var late = PeakUntilStage(140);

        // Pools grow to the fullest window so far, and a longer run meets a slightly fuller one.
        Assert.Equal(140, level.EndlessGameCurrentStage);
        // The margins are fixed numbers, not a share of the early peak: a leak of one object a
        // stage would add about 100 and break the limit of 80.
        Assert.InRange(late.Objects, 1, early.Objects + 80);
        Assert.InRange(late.Tweens, 1, early.Tweens + 40);

        (int Objects, int Tweens) PeakUntilStage(int stage)
        {
            int objects = 0, tweens = 0;
            pilot.PlayUntil(within: 600, done: () =>
            {
                // Props take the stack off the generator's plan, so a low one is kept from harm.
                QuixData.invincible = level.player!.tower.num <= 10;
                (objects, tweens) = (Math.Max(objects, Scene.LiveObjects), Math.Max(tweens, Tweens.ActiveCount));
                // Equality works because the condition is checked often enough to see each stage
                // before the next begins.
                return level.EndlessGameCurrentStage == stage;
            });
            return (objects, tweens);
        }
    });

    [Fact]
    public void The_road_keeps_nothing_of_the_rows_that_it_has_passed() => Play.Fresh(static game =>
    {
        QuixData.UseProps = true;
        var level = game.BuildEndless();
        game.RunAt(FrameRate.Thirty);
        var pilot = new Autopilot(game);
        pilot.PlayUntil(() => level.EndlessGameCurrentStage == 5);
        // Rows and towers are reused and stay alive, so their names are watched instead. They are
        // collected in a method that is not inlined, so that no temporary of this one keeps a name
        // alive.
        var passed = NamesOfTheRowsAhead(level);

        pilot.PlayUntil(within: 600, done: () =>
        {
            QuixData.invincible = level.player!.tower.num <= 10;
            return level.EndlessGameCurrentStage == 30;
        });
        // The second collection takes what finalizers still held during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Without this an empty list would pass the next check.
        Assert.NotEmpty(passed);
        Assert.DoesNotContain(passed, static name => name.IsAlive);
    });

    /// <summary>The names of the rows and towers now on the road, which later rows from the pool take the place of.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> NamesOfTheRowsAhead(LevelZindar level) =>
    [
        .. level.objectsRoot!.SceneObject.GetAllInChildren<LevelZindarTowerRow>()
            .SelectMany(static row => row.towers.Select(static tower => tower.SceneObject).Append(row.SceneObject))
            .Select(static placed => new WeakReference(placed.Name)),
    ];

    [Fact]
    public void A_new_road_starts_without_the_last_runs_score_or_a_lap() => Play.Fresh(static game =>
    {
        var first = game.BuildEndless();
        new Autopilot(game).PlayUntil(() => first.CurrentPosition > 100);
        Scores.SetCurrentScore_EndlessMode(500);

        // Building the second road resets the lap, the position and the current score, while the
        // 500 of the first run stays as the highest score.
        var second = game.BuildEndless();
        Assert.Equal((0, 1.6f), (second.finishedCycle, MathF.Round(second.CurrentPosition, 1)));
        Assert.Equal((0, 500), (Scores.GetCurrentScore_EndlessMode(), Scores.GetHighestScore_EndlessMode()));
    });
}
