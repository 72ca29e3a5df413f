/*
 * Tests the coin store from the tap on an offer to the credited balance. A purchase gives its
 * props at once and its coins when their flight ends, so the tests look before landing, after it,
 * or cut the flight short and restart on the same save folder. Most tests let the purchase go
 * through directly, while the slow payment uses a scripted store that pays only when told to. The
 * last test checks which catalogue, remote or local, the store sells from.
 */
using static Zindar.Tests.Economy.Shopping;

namespace Zindar.Tests.Economy;

public class CoinStoreTests
{
    /// <summary>
    /// A fragment without outer braces, to be set inside iap_config. Its 7 coins differ from the
    /// local bundle's 1500, so the count tells which catalogue was used.
    /// </summary>
    const string Bundle = """ "pava_bag_iap_list":[{"sku":"bundle","coins_count":7,"hint_count":2,"price":0.5}] """;

    [Fact]
    public void A_bundle_gives_its_props_at_once_and_its_coins_when_they_land() => Play.Fresh(game =>
    {
        game.Open("Coins");
        game.Tap("Bundle");
        Assert.True(game.Sees("1,500 coins + 5 boosts"));
        Assert.Contains(game.VisibleTexts, text => text.EndsWith("No money is charged", StringComparison.Ordinal));
        game.TapWhenReady("CANCEL");
        // Long enough for coins to have landed if cancelling had wrongly bought the bundle.
        game.Pass(4);
        Assert.Equal((0, 0), (Balance, Props));

        game.Buy("Bundle");
        Assert.Equal((0, 5), (Balance, Props));
        game.UntilCoinsLand();
        Assert.Equal(1500, Balance);
        game.Tap("Back");
        Assert.True(game.Sees("x5"));
        Assert.Equal(1, game.Logged("load_iap_result", "sucess_1"));
    });

    [Fact]
    public void Every_local_pack_can_be_bought_even_while_the_last_is_flying() => Play.Fresh(game =>
    {
        game.Open("Coins");
        // Nothing waits between purchases, so each new one starts while coins from the one before
        // are still in flight. No pack may be lost or overwritten.
        foreach (var pack in StoreCatalogue.Load().Packs)
            game.Buy(pack.PriceLabel);
        game.UntilCoinsLand();
        game.Pass(1);
        Assert.Equal(500 + 1200 + 3500 + 8000, Balance);
        Assert.True(game.Sees("13,200"));
    });

    [Theory]
    [InlineData(Interruption.ScreenCloses)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Crash)]
    public void An_interrupted_purchase_is_credited_exactly_once(Interruption how)
    {
        using var save = new SaveFolder();
        Play.Fresh(save, game =>
        {
            game.Open("Coins");
            game.Buy("Bundle");
            // Stops after the purchase but before the coins land, when the props have been given
            // and the coins have not.
            game.Pass(0.3);
            game.Interrupt(how);
        });
        // The first restart must make up the missing coins, and the second must not pay them
        // again.
        for (var restarts = 0; restarts < 2; restarts++)
            Play.Fresh(save, _ => Assert.Equal((1500, 5), (Balance, Props)));
    }

    [Fact]
    public void A_slow_payment_credits_its_own_pack_after_the_store_has_closed() => Play.Engine(game =>
    {
        // Installed before the boot, so the game picks it up in place of its usual store.
        var store = ScriptedStore.Install();
        game.Boot();
        store.Listener.OnInitialized();
        game.Open("Coins");
        game.Tap("$ 0.99");
        // Tapped while the first payment is still open. The store is asked only once, and the 500
        // coins credited later are those of the first pack.
        game.Tap("$ 9.99");
        game.Tap("Back");

        Assert.Single(store.Asked);
        // The payment arrives with the store screen gone: it must still be credited, and without a
        // pop-up over whatever is open now.
        Assert.True(store.Pay());
        Assert.Equal((500, null), (Balance, game.TopPopUp));
    });

    [Fact]
    public void The_counter_pauses_a_run_for_one_store() => Play.Fresh(game =>
    {
        game.StartLevel();
        TovelPurchaseStoreView.ShowShopView();
        game.Step();
        game.Tap("Coins");
        Assert.Equal(GameState.GamePause, QuixWorld.Instance.gameState);
        game.Tap("Back");
        Assert.Equal("TovelGamePauseView", game.TopScreen);

        // Once the level has failed, the same call opens no store.
        QuixWorld.Instance.GameStateChange(GameState.GameFail);
        TovelPurchaseStoreView.ShowShopView();
        Assert.DoesNotContain(TovelPurchaseStoreView.ViewName, game.OpenScreens);
    });

    /// <summary>
    /// The first case is whole and is sorted by position, with "a" and "b" tied at 1. The others
    /// each lack something: no packs, a pack without a sku, or an empty bundle list. One gap
    /// discards the entire remote catalogue, so a valid bundle of 7 coins also gives way to the
    /// local 1500.
    /// </summary>
    [Theory]
    [InlineData(Bundle + ""","coins_iap_list":[{"sku":"c","position":3},{"sku":"a","position":1},{"sku":"b","position":1}]""",
        7, "a b c")]
    [InlineData(Bundle, 1500, "coins_1 coins_2 coins_3 coins_4")]
    [InlineData(Bundle + ""","coins_iap_list":[{"coins_count":5}]""", 1500, "coins_1 coins_2 coins_3 coins_4")]
    [InlineData(""" "pava_bag_iap_list":[],"coins_iap_list":[{"sku":"a"}]""", 1500, "coins_1 coins_2 coins_3 coins_4")]
    public void Only_a_whole_remote_catalogue_replaces_the_local_one(string lists, int bundleCoins, string packs) =>
        Play.Engine(host =>
        {
            // With three dollar signs only a triple brace marks an inserted value, so the single
            // braces of the JSON can stand as they are.
            Configure($$$"""{"iap_config":{ {{{lists}}} }}""");
            var catalogue = StoreCatalogue.Load();
            Assert.Equal(bundleCoins, catalogue.Bundle.CoinCount);
            Assert.Equal(packs, string.Join(' ', catalogue.Packs.Select(pack => pack.SKU)));
        });
}
