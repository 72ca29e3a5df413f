/*
 * Checks the developer panel: loading a level by number, shifting the song against the road, and
 * granting coins, replaying, pausing and leaving a run. Each test starts with OpenPanel, which
 * reaches the song list and makes sure a panel exists in either kind of build. From there the
 * buttons are tapped by their labels, and the results are read from preferences, the screen on top
 * and the audio players.
 */
using Zindar.Content;

namespace Zindar.Tests.Screens;

public class DeveloperPanelTests
{
    /// <summary>
    /// A word, 0 and 999 are all refused: the level stays 1 and the song list stays on top, while 3
    /// opens the loading screen.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("three", 1)]
    [InlineData("0", 1)]
    [InlineData("999", 1)]
    public void Only_the_number_of_a_level_is_loaded(string typed, int level) => Play.Fresh(game =>
    {
        OpenPanel(game);
        // The field is tapped first so that the posted text goes into it.
        game.Tap("Level number");
        Keyboard.Post(typed);
        game.Step();
        game.Tap("LOAD");

        Assert.Equal(level, QuixData.Prefs.Level);
        Assert.Equal(level == 1 ? ViewConst.MusicHomeView : "TovelLoadingView", game.TopScreen);
    });

    [Fact]
    public void The_song_delay_moves_in_hundredths_and_its_dialogue_hides_in_play() => Play.Fresh(static game =>
    {
        var panel = OpenPanel(game);
        game.Tap("SONG DELAY");
        game.Tap("Close developer");
        (string Button, int Taps, string Shown)[] steps =
        [
            ("Later", 7, "歌曲延迟0.07秒"),
            ("Earlier", 7, "歌曲正常播放"),
            ("Earlier", 2, "歌曲从0.02秒点播放"),
        ];
        // The steps add up: seven later gives 0.07, seven earlier returns to normal, and two more
        // give -0.02. A negative delay starts the song 0.02 seconds in.
        foreach (var (button, taps, shown) in steps)
        {
            for (var i = 0; i < taps; i++)
                game.Tap(button);
            Assert.Equal(shown, panel.delayText.Value);
        }

        Assert.Equal(-0.02f, LevelZindar.musicdelay);
        game.Tap("Play");
        game.ReachStartScreen();
        game.Tap(Display.Size / 2);
        // The index in the event counts from 0, so 4 is shown as the fifth hit.
        QuixEventCenter.Notify(EventID.OnMusicColllide, 4);
        Assert.Equal((false, "第5碰"), (panel.musicChangeDialogue.ActiveSelf, panel.tipText.Value));
    });

    [Fact]
    public void The_panel_pauses_replays_and_leaves_a_run() => Play.Fresh(static game =>
    {
        OpenPanel(game);
        game.Tap("+10,000 COINS");
        Assert.Equal(10000, GameCoinsManager.Instance.GetCurrentCoins());

        game.Tap("REPLAY LEVEL");
        game.ReachStartScreen();
        game.TouchRoad();
        game.Tap("PAUSE RUN");
        Assert.Equal("TovelGamePauseView", game.TopScreen);

        game.Tap("SONG LIST");
        Assert.Equal(ViewConst.MusicHomeView, game.TopScreen);
        // Leaving for the list must drop the level, stop its song and bring the background music
        // back.
        Assert.Null(QuixWorld.Instance.currentLevel);
        Assert.False(QuixAudioManager.Instance.MusicAudioSource!.IsPlaying);
        Assert.NotNull(HQSound.GetAudio("TovelBGM")?.Source);
    });

    static TovelDebugView OpenPanel(TestHost game)
    {
        game.ReachSongList();
        Assert.Equal(App.IsDebugBuild, Scene.Find<TovelDebugView>() is not null);
        // A debug build already has the panel in its scene; in other builds it is made from the
        // template, so the tests run in both.
        if (!App.IsDebugBuild)
            new Template("Panel", DeveloperPanelTemplate.Build).Instantiate();
        game.Step();
        game.Tap("Developer");
        return Scene.Find<TovelDebugView>()!;
    }
}
