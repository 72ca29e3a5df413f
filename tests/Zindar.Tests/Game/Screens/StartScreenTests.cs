/*
 * Checks how a run begins from the level and endless start screens: which touches start it, when
 * the song comes in, and what must not happen once other screens lie above or below. The tests
 * open screens through the host, touch the road's point and read the world's state and the music
 * source. GameReady means that no run has started yet.
 */
namespace Zindar.Tests.Screens;

public class StartScreenTests
{
    static GameState State => QuixWorld.Instance.gameState;

    static SoundSource Song => QuixAudioManager.Instance.MusicAudioSource!;

    [Theory]
    [InlineData("Settings", "TovelSettingView")]
    [InlineData("DAILY", "TovelDailyBonusView")]
    [InlineData("SKINS", "TovelShopView")]
    public void A_button_opens_its_screen_and_no_touch_there_starts_the_run(string button, string screen) => Play.Fresh(game =>
    {
        // A cover without a ground, as the worst case.
        Resources.RegisterTemplate($"Prefabs/View/{screen}", () => RectTransform.NewObject(screen));
        // The bare template is registered before the button opens the screen, so nothing in that
        // screen itself can catch the touch.
        game.OpenLevel();
        game.Tap(button);
        Assert.Equal(screen, game.TopScreen);
        game.Tap(TestHost.RoadPoint);
        Assert.Equal(GameState.GameReady, State);

        Views.CloseTop();
        // With the cover closed, the road takes touches again, so the refusal above was due to the
        // cover.
        game.TouchRoad();
    });

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(0.35, 0.15)]
    [InlineData(-1.2, 1.7)]
    public void The_song_starts_with_the_run_shifted_by_the_delay(float delay, float position) => Play.Fresh(game =>
    {
        game.OpenLevel();
        Assert.True(game.Sees("1. Ode to Joy") && game.Sees("SWIPE TO START"));
        LevelZindar.musicdelay = delay;
        game.Press(TestHost.RoadPoint);
        game.Pass(0.5);

        Assert.Equal(("Ode to Joy", true, false), (Song.Clip?.Name, Song.IsPlaying, Song.Loop));
        // The position is the time played minus the delay: 0.5 - 0.35 = 0.15, and a delay of -1.2
        // puts the song ahead at 1.7. The tolerance is a little over one frame at sixty a second.
        Assert.Equal(position, Song.Position, tolerance: 0.02f);
    });

    [Fact]
    public void Left_over_start_screens_neither_restart_a_lost_run_nor_play_their_song() => Play.Fresh(static game =>
    {
        // Going to endless and back leaves start screens lying under the one in use.
        game.OpenEndless();
        game.Tap("Home");
        game.UntilScreen("TovelStartPlayView");
        game.ReachStartScreen();
        // The finger is never lifted, so a start screen uncovered below would see a touch that is
        // still held.
        game.Press(TestHost.RoadPoint);

        QuixWorld.Instance.GameStateChange(GameState.GameFail);
        QuixWorld.Instance.GameStateChange(GameState.GameFinished);
        Views.CloseTop();
        game.Pass(0.5);
        Assert.Equal(("TovelEndlessStartPlayView", GameState.GameFinished), (game.TopScreen, State));

        // The music is stopped first, so that any song heard after the screens close must have
        // been started by one of them.
        QuixAudioManager.Instance.StopMusic();
        Views.CloseToHome();
        game.Pass(0.5);
        Assert.False(Song.IsPlaying);
    });

    [Fact]
    public void The_endless_start_shows_the_best_and_one_ad_a_launch() => Play.Engine(static game =>
    {
        ServiceSettings.Current = new() { RemoteConfig = "every-ad" };
        game.Boot();
        // This score becomes the best one, shown on the start screen with a thousands separator.
        LevelZindarScoreManager.Instance.SetCurrentScore_EndlessMode(12345);
        game.OpenLevel();
        game.Pass(10);

        game.OpenEndless();
        game.WatchAd();
        Assert.True(game.Sees("12,345"));

        game.Tap("Home");
        game.UntilScreen("TovelStartPlayView");
        game.Pass(20);
        game.StartEndless();
        // The second visit in the same launch brings no ad, although the config still asks for
        // every one.
        Assert.Null(game.Ads.Card);
        Assert.False(Song.IsPlaying);
    });
}
