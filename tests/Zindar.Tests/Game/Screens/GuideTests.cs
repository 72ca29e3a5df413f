/*
 * Checks when a player is shown help: the picture guide before a start, the arrows on the road and
 * the swipe guide during play. The picture guide depends on the number of starts, the last failure
 * and a configured limit; the arrows depend on the level passed and the failure count. Tests set
 * these values on the shared guide control or the configuration, then look at sprites, texts and
 * open screens.
 */
namespace Zindar.Tests.Screens;

public class GuideTests
{
    const string Steering = "guide_HowToPlay_image";
    const string Colours = "guide_Play_image";

    static FennicShowGuideControl Guides => FennicShowGuideControl.Instance;

    /// <summary>
    /// With room under the limit, starts 1 and 2 get a picture, start 3 none, and start 4 gets
    /// steering again because start 3 failed. A limit of 0 still lets the first picture through.
    /// </summary>
    [Theory]
    [InlineData(10, $"{Steering} {Colours} none {Steering} none")]
    [InlineData(0, $"{Steering} none none none none")]
    public void Two_starts_and_one_after_a_failure_are_guided_up_to_the_limit(int limit, string shown) => Play.Fresh(game =>
    {
        game.Pass(1);
        PavaConfigCache.Instance.RemoteConfig.misc_config.show_guide_times_limited = limit;
        var events = game.RecordEvents();
        var pictures = new List<string>();
        for (var start = 1; start <= 5; start++)
        {
            game.Until(static () => QuixWorld.Instance.gameState == GameState.GameReady);
            game.Pass(0.4);
            pictures.Add(game.VisibleSprites.Find(name => name.StartsWith("guide_")) ?? "none");
            // While the guide is open, a tap on the road must not get past it; the start hint
            // appears after GO.
            if (game.TopScreen == "TovelGuideView")
            {
                game.Tap(TestHost.RoadPoint);
                Assert.False(game.Sees("SWIPE TO START"));
                game.Tap("GO");
            }

            Assert.True(game.Sees("SWIPE TO START"));
            game.TouchRoad();
            // The flag is set after the third start and cleared after the others, so it can affect
            // the fourth start alone.
            Guides.failed = start == 3;
            Views.CloseToHome();
            QuixWorld.Instance.LoadLevel(1);
        }

        Assert.Equal(shown, string.Join(' ', pictures));
        // The path is logged for the first start and not again, even where three guides are shown.
        Assert.Equal(
            ["guide_path result show_guide", "guide_path result go", "guide_path result sweet_to_start"],
            events.Where(line => line.StartsWith("guide_path")));
    });

    /// <summary>
    /// After a pass, two failures bring the arrows, but one or three do not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    public void Arrows_help_in_level_1_and_after_two_failures(bool passed, int failures, bool arrows) => Play.Fresh(_ =>
    {
        if (passed)
            MusicLevelDataManager.Instance.LevelPassed(1, 1);
        Guides.failedcount = failures;
        Assert.Equal(arrows, Guides.ShouldShowGuideArrow());
    });

    [Theory]
    [InlineData(0, "Stack swipe to stack more")]
    [InlineData(1, "Swipe to Survive")]
    public void The_swipe_guide_repeats_its_swipe_until_it_is_done(int type, string tip) => Play.Fresh(game =>
    {
        // The previous screen stays open underneath, so it can be checked that finishing the guide
        // leaves it alone.
        Views.Show("TovelPlayGuideView", hidePrevious: false);
        QuixEventCenter.Notify(EventID.OnGuideEnter, 2, 0, (LevelZindarGuideType)type);
        var guide = game.Top<TovelPlayGuideView>();
        var finger = guide.m_GuideFinger.Transform;

        game.Pass(1.3);
        Assert.True(game.Sees(tip));
        // The finger is back at its first point after 1.3 seconds and at its third 0.2 seconds
        // later, so the swipe is repeating by then.
        Assert.Equal(guide.FingerPaths[0].LocalPosition, finger.LocalPosition);
        game.Pass(0.2);
        Assert.Equal(guide.FingerPaths[2].LocalPosition, finger.LocalPosition);

        QuixEventCenter.Notify(EventID.OnGuideFinish);
        game.Step();
        // A second finish arrives when the guide is already gone and must not close the screen
        // below it.
        QuixEventCenter.Notify(EventID.OnGuideFinish);
        Assert.Equal(["TovelLoadingView"], game.OpenScreens);
    });
}
