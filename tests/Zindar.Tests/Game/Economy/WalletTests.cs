/*
 * Covers the coin wallet, its journal of changes for the server, and the goods bag. The journal
 * tests build their own wallet with JournalledWallet, after SignIn has set the server's balance
 * and returned the scripted server that records requests. That order matters, as the wallet
 * settles the stored balance against the signed-in user's at launch. Changes turns a recorded
 * request into text such as "30 gift" for comparison. Restarts are played as two Play.Engine runs
 * on one save folder.
 */
using Zindar.Tests.Services;

namespace Zindar.Tests.Economy;

public class WalletTests
{
    const string JournalKey = "mGameCoinsChangeListLocalKey";

    [Fact]
    public void The_wallet_tells_of_every_change_refuses_none_and_outlives_a_restart()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            var server = ScriptedServer.ForGame();
            var wallet = GameCoinsManager.Instance;
            var heard = new List<int>();
            // Observers get the new balance, not the change: 40, then 40 - 100 = -60, since
            // spending more than is held is not refused.
            wallet.GameCoinsObservers += heard.Add;

            wallet.AddCoins(40, true, "debug_add");
            wallet.UseCoins(100, false, "use coins");
            wallet.SyncCoins("Fail");
            host.Step();

            Assert.Equal([40, -60], heard);
            Assert.Empty(server.Requests);
            Assert.False(AdvancedPlayerPrefs.HasKey("mGameLastSyncCoinsLocalKey"));
            // -60 + 85 = 25 is what the next launch must find, though no sync or step comes
            // between this and the exit.
            wallet.AddCoins(85, false, null);
            host.Quit();
        });
        Play.Engine(save, static _ => Assert.Equal(25, GameCoinsManager.Instance.GetCurrentCoins()));
    }

    [Theory]
    [InlineData(null, "7 8 9 10")]
    [InlineData("15", "15")]
    [InlineData("5, 25", "5 25")]
    [InlineData("5,,x", "7 8 9 10")]
    public void The_reward_is_drawn_from_the_configured_list_if_that_is_sound(string? list, string drawn) => Play.Engine(_ =>
    {
        PavaConfigCache.Instance.RemoteConfig.misc_config.level_cleared_coins_reward = list;
        // With four values drawn evenly, 100 draws miss one of them in about one run in a million
        // million. The sequence is lazy, so enumerating it again would draw anew.
        var rewards = Enumerable.Range(0, 100).Select(_ => GameCoinsManager.Instance.GetRewardCoinsForSuccess());
        Assert.Equal(drawn, string.Join(' ', rewards.Distinct().Order()));
        Assert.Equal(0, GameCoinsManager.Instance.GetCurrentCoins());
    });

    /// <summary>
    /// Against 100 on the server, a stored 120 wins and the extra 20 is sent under "launch"; a
    /// stored 80 gives way to 100 with nothing to send.
    /// </summary>
    [Theory]
    [InlineData(120, 120, "20 launch")]
    [InlineData(80, 100, "")]
    public void With_the_journal_on_a_launch_keeps_the_larger_balance(long local, long kept, string sent) => Play.Engine(host =>
    {
        var server = SignIn(coins: 100);
        AdvancedPlayerPrefs.Save("mZindarCurrentCoinsLocalKey", local);

        Assert.Equal(kept, JournalledWallet().GetCurrentCoins());
        host.Step();
        Assert.Equal(sent, string.Join('|', server.Requests.Select(Changes)));
    });

    /// <summary>The balance is a 32-bit number, as its observers take it: a larger one is damage, kept at the largest.</summary>
    [Fact]
    public void With_the_journal_on_a_stored_balance_too_large_for_32_bits_is_recorded_once_as_it_is_held() => Play.Engine(static host =>
    {
        var server = SignIn(coins: 0);
        AdvancedPlayerPrefs.Save("mZindarCurrentCoinsLocalKey", 3_000_000_000L);
        var wallet = JournalledWallet();
        var heard = new List<int>();
        wallet.GameCoinsObservers += heard.Add;

        // The launch accounts for the whole balance against the server's 0, so neither sync finds
        // a difference, and 5 more coins at the limit change nothing either: one request in all.
        wallet.SyncCoins("Success");
        wallet.SyncCoins("Fail");
        wallet.AddCoins(5, true, "add coins");
        host.Step(3);
        Assert.Equal(int.MaxValue, wallet.GetCurrentCoins());
        Assert.Equal([int.MaxValue], heard);
        Assert.Equal(["2147483647 launch"], server.Requests.Select(Changes));
        Assert.Equal(int.MaxValue, AdvancedPlayerPrefs.GetValue("mGameLastSyncCoinsLocalKey", 0));
        Assert.Contains("Changed mZindarCurrentCoinsLocalKey", File.ReadAllText(Path.Combine(App.DataFolder, CrashLog.FileName)));
    });

    [Fact]
    public void A_failed_upload_keeps_its_records_for_the_next_sync() => Play.Engine(static host =>
    {
        var server = SignIn(coins: 0);
        AdvancedPlayerPrefs.Save(JournalKey, "not a journal");
        var wallet = JournalledWallet();

        server.Status = 500;
        wallet.AddCoins(30, true, "gift");
        host.Step(3);
        Assert.Equal(
            """[{"coins_count_change":30,"reason":"gift","timestamp":1772445600000}]""",
            AdvancedPlayerPrefs.GetValue(JournalKey, ""));

        server.Status = 200;
        // This spending is not uploaded under its own reason. After the kept 30 is sent again, the
        // sync named "Fail" reports the 5 coins under its name, and the last sync has no
        // difference left to send.
        wallet.UseCoins(5, false, "unsent");
        wallet.SyncCoins(null);
        wallet.SyncCoins("Fail");
        wallet.SyncCoins("nothing changed");
        host.Step(3);
        Assert.Equal(["30 gift", "30 gift", "-5 Fail"], server.Requests.Select(Changes));
        Assert.Equal("", AdvancedPlayerPrefs.GetValue(JournalKey, "?"));
    });

    [Fact]
    public void A_bag_falls_back_on_the_default_goods_when_those_in_use_are_lost()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            var bag = OpenBag("hats");
            Assert.Equal([1, 2, 3], bag.GetAllGoodsIDs());
            bag.GoingToOwnGoods(3);
            bag.GoingToUseGoods(3);
            bag.CopyGoodsRecorderToAnotherCategory("caps");
            host.Quit();
        });
        Play.Engine(save, static _ =>
        {
            var bag = OpenBag("caps");
            var heard = new List<string>();
            bag.OwnGoodsDidChangeObservers += () => heard.Add("owns " + string.Join(',', bag.GetOwnGoodsIDs()));
            bag.InUseGoodsDidChangeObservers += () => heard.Add("uses " + bag.GetInUseGoodsID(0));

            // The caps copy already owns and uses 3, and does not own 1, so the first three calls
            // notify nobody. Losing 3 leaves 2, the default, owned and in use again.
            bag.GoingToOwnGoods(3);
            bag.GoingToUseGoods(3);
            bag.GoingToLoseGoods(1);
            bag.GoingToLoseGoods(3);
            Assert.Equal(["owns 2", "uses 2"], heard);

            bag.SwitchToCategory("hats");
            Assert.Equal([2, 3], bag.GetOwnGoodsIDs());
        });
    }

    static GameUserBag OpenBag(string category)
    {
        // The list must be registered before CheckOutUserBag asks for it by name. Goods 2 carries
        // both default flags, so a new bag owns and uses it.
        Resources.Register("Goods", () => new GameCategoryGoodsModel
        {
            goodsModelList = [new() { ID = 1 }, new() { ID = 2, UserOwn = true, InUse = true }, new() { ID = 3 }],
        });
        var bag = new GameUserBag(category);
        bag.CheckOutUserBag("Goods");
        return bag;
    }

    static GameCoinsManager JournalledWallet() => new(new GameCoinsSyner { ShouldSyncWithRemote = true });

    static ScriptedServer SignIn(int coins)
    {
        PavaDeviceCommonInfoFetcher.Backend = new DeviceCommonInfoAmbryEditor();
        Client.SetClientName("Test_Zindar");
        PavaUserInfoCache.Instance.ReloadUser(new PavaUser { user_id = "u1", coins = coins }, serverTime: 1);
        return ScriptedServer.ForGame();
    }

    static string Changes(Received request) => string.Join(
        ", ", request.Json["change_list"]!.AsArray().Select(change => $"{change!["coins_count_change"]} {change["reason"]}"));
}
