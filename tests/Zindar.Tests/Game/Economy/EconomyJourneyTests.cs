/*
 * Drives one save folder through two launches by tapping screens as a player would. The first
 * launch claims bonuses, buys coins and a skin, and turns the music off; its callback ends without
 * Quit, so the second launch finds just what had been saved by then. Later steps spend what
 * earlier ones earned, so their order matters.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class EconomyJourneyTests
{
    [Fact]
    public void Bonuses_purchases_a_skin_and_silence_all_outlive_a_crash()
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            game.Open("DAILY");
            game.TapWhenReady("CLAIM");
            game.TapWhenReady("Close");
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Open("DAILY");
            game.Tap("Double");
            game.WatchAd();
            game.TapWhenReady("Close");
            Assert.Equal(20 + 60, Balance);

            game.Open("Coins");
            game.Buy("Bundle");
            game.UntilCoinsLand();
            game.Tap("Back");
            game.Open("SKINS");
            game.Tap("Star");
            game.Tap("Back");
            game.Open("Settings");
            game.Tap("Music");
            game.Tap("Back");
            game.Tap("Boost");
            Assert.Equal(4, Stack.bodys.Count);
        });
        Play.Fresh(save, game =>
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.OpenLevel();
            // 80 from the claims plus 1500 gained less 700 spent leaves 880 coins.
            Assert.Equal((80 + 1500 - 700, 4), (Balance, Props));
            Assert.Same(Resources.Load<Mesh>("Models/Model_6"), Stack.TowerItemMesh);
            Assert.False(QuixAudioManager.Instance.MusicAudioActive);
            game.Open("DAILY");
            game.TapWhenReady("Close");
        });
    }
}
