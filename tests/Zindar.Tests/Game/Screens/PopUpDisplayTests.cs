/*
 * Checks what the screen shows during a run: pop-ups for points, misses and stages, the level bar
 * with its prop and treasure, and the payout at the end. Tests feed scores and misses to
 * QuixWorld, or set the stage on the current level, and read the texts that appear under the
 * display's pop-up position. Start builds a level or an endless road and sets it going. The two
 * modes keep separate scores, so the first test runs in both.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Screens;

public class PopUpDisplayTests
{
    static QuixWorld World => QuixWorld.Instance;

    static LevelZindarScoreManager Scores => LevelZindarScoreManager.Instance;

    [Theory, InlineData(false), InlineData(true)]
    public void A_pop_up_replaces_the_last_and_only_gains_count(bool endless) => Play.Fresh(game =>
    {
        Start(game, endless);
        var display = game.Top<PopUpDisplay>();

        World.ObserveLevelStackScore(1200, GameScoreChangeReason.Increase);
        World.ObserveLevelStackScore(12, GameScoreChangeReason.Increase);
        // A loss reported as an increase is ignored, whereas the 2 points lost on the next line do
        // count: 1200 + 12 - 2 = 1210. Neither shows a pop-up, and +12 has replaced +1200.
        World.ObserveLevelStackScore(-5, GameScoreChangeReason.Increase);
        World.ObserveLevelStackScore(-2, GameScoreChangeReason.Across);
        Assert.Equal(["+12"], PopUps(display));
        Assert.Equal("1,210", display.mScoreText.Value);
        // The points go to the score of the mode being played and the other one stays at 0.
        Assert.Equal(endless ? (0, 1210) : (1210, 0), (Scores.GetCurrentScore(), Scores.GetCurrentScore_EndlessMode()));

        World.ObserveLevelStackMiss();
        display.ShowBonusPerformance(good: false, segmentIndex: 3);
        // A miss and a bonus verdict can stand side by side, but the last score pop-up has made
        // way for them.
        Assert.Equal(["MISS", "ALMOST"], PopUps(display));

        var events = game.RecordEvents();
        game.Tap("Pause");
        Assert.Equal([$"{(endless ? "game_endless_pause" : "game_pause")} from 1_click_button"], events);
        game.Pass(1.2);
        Assert.Empty(PopUps(display));
        Assert.False(display.PauseButton.IsRunning);
    });

    [Fact]
    public void The_level_bar_lights_its_prop_and_treasure_and_the_stack_is_paid_out() => Play.Fresh(static game =>
    {
        var lit = Color.Bytes(255, 175, 56);
        var road = Of(Tower(Cyan, 1));
        // The prop is placed 5 units beyond the tower and stored as a fraction of the road's
        // length, so it is still ahead when the bar is first read.
        var prefs = QuixData.Prefs;
        (prefs.SpecialPropTypeOfCurrLevel, prefs.SpecialPropPositionOfCurrLevel) =
            (LevelZindarPropType.DoubleTower, (road.DistanceOf(0) + 5) / Length);
        var run = game.Run(road, blocks: 2, theme: LevelZindarThemeType.Night);
        game.Step(2);

        var bar = game.Top<TovelProgressView>();
        Assert.Equal(("LEVEL 1", "icon_x2"), (bar.levelText.Value, bar.specialPropIcon.Sprite!.Name));
        // The track is 910 wide and centred, so fraction 0 lies at -455, 0.5 at 0 and 1 at 455.
        Assert.Equal(prefs.SpecialPropPositionOfCurrLevel * 910 - 455, bar.specialProp.RectTransform.AnchoredPosition.X, 0.1);
        // The bar trails the true position by 0.02 of the road.
        Assert.Equal(run.Level.CurrentPosition / Length - 0.02, bar.slideProgress.Value, 0.001);
        Assert.Equal((Color.White, Color.White), (bar.specialPropIcon.Color, bar.treasureIcon.Color));

        run.Finish();
        // Both icons turn from white to the lit colour once the run is finished, and the bar
        // itself is hidden by its alpha.
        Assert.Equal((lit, lit, 0), (bar.specialPropIcon.Color, bar.treasureIcon.Color, bar.Get<CanvasGroup>()!.Alpha));
        game.Pass(0.3);
        Assert.Equal(["+ 30"], PopUps(game.Top<PopUpDisplay>()));
        // The payout of 30 shown in the pop-up is part of the score, which comes to 40.
        Assert.Equal(1 + 9 + 30, Scores.GetCurrentScore());
    });

    [Fact]
    public void Without_props_the_level_bar_is_thin_and_bare() => Play.Fresh(static game =>
    {
        QuixData.UseProps = false;
        // A prop is set all the same, so it is the UseProps switch that leaves the bar bare and
        // not the lack of a prop.
        QuixData.Prefs.SpecialPropTypeOfCurrLevel = LevelZindarPropType.Shield;
        Start(game, endless: false);

        var bar = game.Top<TovelProgressView>();
        Assert.Equal(new Vector2(994, 72), bar.slideBg.RectTransform.Size);
        Assert.False(bar.specialProp.ActiveSelf || bar.treasure.ActiveSelf);
    });

    /// <summary>
    /// The colours repeat after eight stages, as (stage - 1) % 8 gives: stage 8 uses colour 7 and
    /// stage 9 starts again at 0.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(8, 7), InlineData(9, 0)]
    public void A_stage_is_announced_in_its_colour(int stage, int colour) => Play.Fresh(game =>
    {
        Start(game, endless: true);
        var (display, slider) = (game.Top<PopUpDisplay>(), game.Top<TovelEndlessProgressSliderView>());
        // Nothing may be announced at the start, so the text found below comes from setting the
        // stage.
        Assert.Empty(PopUps(display));

        LevelZindar.current!.EndlessGameCurrentStage = stage;

        var popUp = display.mChangeScorePosition.SceneObject.GetInChildren<Text>()!;
        Assert.Equal(($"BOOST x{stage}", slider.ProgressColors[colour]), (popUp.Value, popUp.Color));
        // The tail shows the next stage in the next colour without wrapping: at stage 8 that is
        // entry 8, so the list needs at least nine colours.
        Assert.Equal(($"{stage + 1}", slider.ProgressColors[colour + 1]), (slider.NextmultipleInTail.Value, slider.TailImg.Color));
    });

    static void Start(TestHost game, bool endless)
    {
        if (endless)
            game.BuildEndless();
        else
            game.BuildLevel(1, LevelZindarThemeType.Night);
        game.TouchRoad();
        // One frame is run so that the views have caught up with the start of play before a test
        // reads them.
        game.Step();
    }

    /// <summary>
    /// Reads the pop-ups in scene order, so an expected list also fixes which one comes first.
    /// </summary>
    static List<string> PopUps(PopUpDisplay display) =>
        [.. display.mChangeScorePosition.SceneObject.GetAllInChildren<Text>().Select(text => text.Value)];
}
