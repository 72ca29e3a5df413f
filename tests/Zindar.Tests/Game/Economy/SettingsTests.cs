/*
 * Works the settings screen through its buttons and checks what lasts and what leaves the game.
 * Switches are checked across two launches on one save folder, first in the key-value store and
 * then on the reopened screen. Feedback is checked through the links the host recorded, with
 * UrlsOpen giving the system's answer. The version text is tapped at set intervals to unlock the
 * ad log.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class SettingsTests
{
    [Theory]
    [InlineData("Music", "bgm", 0, 1)]
    [InlineData("Vibration", "vibration", 1, 0)]
    public void A_switch_is_saved_at_once_and_reopens_as_it_was_left(string name, string logged, int music, int vibration)
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            game.ReachSongList();
            game.Tap("Settings");
            game.Tap(name);
            Assert.Equal(1, game.Logged("click_setting_page", logged + "_off"));
        });
        Play.Fresh(save, game =>
        {
            // The fallback is 1, so a 0 here can come just from a stored value. Music writes two
            // keys, which is why its value is expected twice.
            Assert.Equal([music, music, vibration],
                ((string[])["CanPlayBGM", "MusicAudioActive", "VibrationStatusStoreKey"])
                    .Select(key => KeyValueStore.GetInt(key, 1)));
            game.Open("Settings");
            var button = game.FindControl(name)!;
            var knob = button.Transform.Find("_ToggleImage")!;
            var fill = button.Transform.Find("_BackgroundImageOn")!.SceneObject.Get<Image>()!;
            // Off is the knob at -60 with an empty fill, on is 60 with a full one.
            Assert.Equal((-60, 0), (knob.LocalPosition.X, fill.FillAmount));
            Assert.Equal(0, game.Logged("click_setting_page", logged + "_off"));

            game.Tap(button);
            game.Pass(0.3);
            Assert.Equal((60, 1), (knob.LocalPosition.X, fill.FillAmount));
            Assert.True(QuixAudioManager.Instance.MusicAudioActive && VibrationControl.GetVibrationStatus());
        });
    }

    [Fact]
    public void Feedback_opens_a_mail_about_the_player_and_the_device() => Play.Fresh(game =>
    {
        game.Open("Settings");
        game.Tap("Feedback");
        // The classes [^ +] demand that a space in the device values is percent-encoded, as a plus
        // sign would stay a plus sign in a mailto link.
        Assert.Matches(
            @"^mailto:support@zindar\.example\?subject=Feedback&body=(%0A){5}User%20ID%3A%20"
            + PavaUserInfoCache.Instance.CurrentUser.user_id
            + @"%0AOs%20version%3A%20[^ +]+%0ADevice%20Model%3A%20[^ +]+%0ADevice%20Resolution%3A%20540\*960$",
            Assert.Single(game.OpenedUrls));
        game.Pass(1);
        Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("support@zindar.example"));
    });

    /// <summary>The system may say at once that no mail program took the mail, or only once its opener has looked.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_mail_program_the_player_is_shown_where_to_write(bool answersLater) => Play.Fresh(game =>
    {
        var answer = new TaskCompletionSource<bool>();
        game.UrlsOpen = answersLater ? answer.Task : Task.FromResult(false);
        game.Open("Settings");
        game.Tap("Feedback");
        game.Pass(0.5);
        Assert.Equal(!answersLater, game.Sees("support@zindar.example"));

        // In the immediate case UrlsOpen is another task, so this changes nothing and the address
        // simply stays visible.
        answer.SetResult(false);
        game.Pass(0.5);
        Assert.True(game.Sees("support@zindar.example"));
        Assert.Contains("No mail program opened. Write to us at", game.VisibleTexts);
    });

    [Fact]
    public void Ten_quick_taps_unlock_the_ad_log_once_and_slow_ones_never() => Play.Fresh(game =>
    {
        game.Open("Settings");
        // The slow taps do not add up. The nine quick ones and the next leave the log locked; it
        // opens on the eleventh, when ten gaps of about 0.4 seconds lie behind it.
        TapVersion(times: 12, secondsApart: 0.6);
        TapVersion(times: 9, secondsApart: 0.4);
        Assert.Equal(0, Balance);
        TapVersion(times: 1, secondsApart: 0.4);
        Assert.Null(Scene.Find<DebugEventLogView>());
        TapVersion(times: 1, secondsApart: 0.4);
        Assert.NotNull(Scene.Find<DebugEventLogView>());
        Assert.Equal(5000, Balance);

        void TapVersion(int times, double secondsApart)
        {
            for (var tap = 0; tap < times; tap++)
            {
                game.Tap("Version");
                game.Pass(secondsApart);
            }
        }
    });
}
