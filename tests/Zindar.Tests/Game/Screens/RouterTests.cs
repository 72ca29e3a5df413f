/*
 * Drives the game's states and checks which screens the router keeps open, replaces or opens once.
 * States are mostly forced through Enter, without playing a road, and the list of open screens is
 * compared from the bottom up. Where timing matters, the tests look just before and just after the
 * change.
 */
namespace Zindar.Tests.Screens;

public class RouterTests
{
    [Fact]
    public void The_loading_bar_counts_frames_and_opens_one_song_list() => Play.Fresh(static game =>
    {
        // Frames of a tenth of a second make 151 steps last 15.1 seconds. The bar is then full,
        // yet the list opens only with the next step.
        game.FrameTime = static () => 0.1;
        game.Step(151);
        Assert.Equal("TovelLoadingView", game.TopScreen);
        Assert.Equal(1, game.Top<TovelLoadingView>().m_FillImg.FillAmount);

        game.Step();
        Assert.Equal(ViewConst.MusicHomeView, game.TopScreen);
        // Many more frames must not open the list again.
        game.Step(200);
        Assert.Single(game.OpenScreens, ViewConst.MusicHomeView);
    });

    [Fact]
    public void A_pause_keeps_the_display_and_a_revive_replaces_it() => Play.Fresh(static game =>
    {
        game.StartLevel();
        Assert.Equal(["TovelLoadingView", ViewConst.MusicHomeView, "TovelMusicGamePlayView"], game.OpenScreens);
        var display = game.Top<WindowViewController>();

        Enter(GameState.GamePause);
        Enter(GameState.Gameplay);
        Enter(GameState.GameFail);
        // Pausing, resuming and failing all keep the same display object; only play that follows a
        // failure builds a new one.
        Assert.Same(display, game.Top<WindowViewController>());

        Enter(GameState.Gameplay);
        // The old display is gone after this frame, and Single then proves that one display, not
        // two, lies above the first two screens.
        game.Step();
        Assert.False(display.IsAlive);
        Assert.Equal("TovelMusicGamePlayView", game.OpenScreens[2..].Single());
    });

    [Theory]
    [InlineData(false, "GameSuccess", "TovelMusicGamePlayView", "TovelGameSuccessView")]
    [InlineData(false, "GameFail", "TovelGamefailedView", "TovelGamefailedView")]
    [InlineData(false, "GameFinished", "TovelGamefailedView", "TovelGamefailedView")]
    [InlineData(true, "GameSuccess", "TovelEndlessGameOverView", "TovelEndlessGameOverView")]
    public void Only_a_won_level_lingers_before_its_result(
        bool endless, string ending, string soon, string later) => Play.Fresh(game =>
    {
        if (endless)
            game.StartEndless();
        else
            game.StartLevel();
        // Everything below the play display. The final list must be these plus the result, so the
        // display has closed and the result has opened just once.
        var beneath = game.OpenScreens[..^1];

        Enter(Enum.Parse<GameState>(ending));
        // Each ending is followed by GameFinished, so the third row enters it twice and must still
        // get a single screen. The two looks, at 0.45 and 0.55 seconds, enclose the moment a won
        // level gives way.
        Enter(GameState.GameFinished);
        game.Pass(0.45);
        Assert.Equal(soon, game.TopScreen);
        game.Pass(0.1);
        Assert.Equal([.. beneath, later], game.OpenScreens);
    });

    [Fact]
    public void A_cut_scene_takes_one_request_and_no_touches_and_ends_with_the_load() => Play.Fresh(static game =>
    {
        game.OpenLevel();
        game.Tap("ENDLESS");
        // The tap on ENDLESS has already started a cut scene. This second request must be refused
        // with a log line, and its action never run.
        TovelLevelLoadCutScene.StartLevelLoadCutScene(static () => Assert.Fail("A second action ran."));
        Assert.Contains("Last cutting action is not finished", game.LogLines);

        game.Tap(TestHost.RoadPoint);
        // A touch on the road would normally start the run; the unchanged state shows that the cut
        // scene swallowed it.
        Assert.Equal(GameState.GameReady, QuixWorld.Instance.gameState);

        game.UntilScreen("TovelEndlessStartPlayView");
        Assert.Null(game.TopPopUp);
        game.Tap("Home");
        game.UntilScreen("TovelStartPlayView");
        Assert.Equal(GameMode.Normal, QuixData.Mode);
    });

    static void Enter(GameState state) => QuixWorld.Instance.GameStateChange(state);
}
