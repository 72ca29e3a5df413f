/*
 * Drives the service client against a scripted server inside a test engine, and checks what is
 * sent, what is cached and what reaches the log. Most tests sign a user in through SignedInAs, set
 * the server's reply, make a call and let the host run before they look at the results. The
 * client, the user cache and the wallet cache are reached through static members, so the set-up
 * has to come before the first call. The test of the user record runs two engines on one save
 * folder to stand for a restart.
 */
namespace Zindar.Tests.Services;

public class ClientTests
{
    /// <summary>
    /// A property and not a field, so Instance is read at each use, also in the second engine of
    /// the restart test.
    /// </summary>
    static PavaUserInfoCache Users => PavaUserInfoCache.Instance;

    [Fact]
    public void Every_operation_has_its_route_and_its_members() => Play.Engine(host =>
    {
        // The space in the id shows in each route as %20, which proves that the id is escaped.
        var server = SignedInAs("u 1");
        ServiceSettings.Current = new() { SigningSalt = "ABC", ReceiptWord = "ninewords" };
        var product = new PavaIAPProductInfo
        {
            sku = "s",
            productId = "p",
            transactionId = "t",
            price = "1.99",
            base64Receipt = "cg=="
        };
        // The digest covers the receipt word, the receipt, the udid and the sandbox flag, joined
        // without separators: ninewords, cg==, p, false. A change to any of them, or to their
        // order, changes sec. The text serves both the purchase and the check-only call, which
        // differ only in their route.
        var purchase = $$"""
            "purchase_data":{"data":"cg==","udid":"p","is_sandbox":"false","sec":"{{Received.Md5Of("ninewordscg==pfalse")}}"},"sku":"s","purchase_method":"cash","product_id":"p","transaction_id":"t","language":"US","price":"1.99"}
            """;
        (Action Call, string Route, string? BodyEnd)[] operations =
        [
            (() => Client.UpdateCoinsChangeList(
                [new() { coins_count_change = -5, reason = "skin", timestamp = 9 }], null, null), "/user/u%201",
                """ "action":"update_coins_count","change_list":[{"coins_count_change":-5,"reason":"skin","timestamp":9}]} """),
            (() => Client.UpdateCurrentUserVIPState(3, null, null), "/user/u%201", """ "vip_user":3,"timezone":0}} """),
            (() => Client.DeductCoins(7, "hint", null, null), "/coins/cost/u%201", """ "cost_coins":7,"reason":"hint"} """),
            (() => Client.WatchVideoForBonus(20, null, null), "/bonus/video_bonus/u%201", """ "game_reward":20} """),
            (() => Client.CommitIAPPurchase(product, null, null), "/shop/purchase/u%201", purchase),
            (() => Client.CommitIAPPurchase(product, null, null, checkOnly: true),
                "/shop/purchase/iap_check_only/u%201", purchase),
            (() => Client.FetchGameEventInfo(null, null), "/qrm/game_event/event_feeds/u%201", null),
            (() => Client.FetchSpecificEventInfo("a&b=#", null, null),
                "/qrm/game_event/specific_event/u%201?event_id=a%26b%3D%23", null),
            (() => Client.FetchLeaderBoardInfo("e", null, null), "/qrm/game_event/leader_board/u%201?event_id=e", null),
            (() => Client.FetchLeaderBoardInfo("e", null, null, "s/1"),
                "/qrm/game_event/leader_board/u%201?event_id=e&sub_event_id=s%2F1", null),
            (() => Client.UpdateUserScoreInGameEvent("e", "12", "K", null, null), "/qrm/game_event/update_score/u%201",
                """ "event_id":"e","score_number_part":"12","score_unit_part":"K"} """),
            (() => Client.UpdateUserScoreInGameEvent("e", "12", "K", null, null, "s"), "/qrm/game_event/update_score/u%201", """ "sub_event_id":"s"} """),
            (() => Client.SyncTime(null, null), "/qrm/sync_time/u%201", null),
            (() => Client.UploadUserData(new[] { 1, 2 }, null, null), "/qrm/user/upload_user_data/u%201", """ "data":[1,2]} """),
            (() => Client.GetUserData(null, null), "/qrm/user/user_data/u%201", null),
            (() => Client.RefreshRedeemAndWalletCard(null, null), "/wallet/refresh_status/u%201", """ "timestamp":1772445600000} """),
            (() => Client.RedeemCard("gift", "5", "USD", null, null), "/wallet/claim_card/u%201", """ "currency":"USD","worth":"5","card_type":"gift"} """),
            (() => Client.FetchWalletCardCode(44, null, null), "/wallet/get_code/u%201", """ "card_timestamp":44} """),
        ];

        // An entry without a body end is expected to be a GET, and one with a body end a POST.
        foreach (var (call, route, bodyEnd) in operations)
        {
            call();
            // A frame of zero seconds adds no frame time between the calls; the wallet refresh
            // expects one exact timestamp.
            host.Frame(0);
            var sent = server.Requests[^1];
            // A GET is compared with its query, so the event id a&b=# has to arrive as the single
            // value a%26b%3D%23. A POST is compared by path alone.
            Assert.Equal(bodyEnd is null ? ("GET", route) : ("POST", route),
                (sent.Method, bodyEnd is null ? sent.Target : sent.Path));
            // Only the tail is compared, so members written before it don't matter here. Trim
            // takes off the blanks that keep the quotes of a raw string apart from its delimiters.
            Assert.EndsWith(bodyEnd?.Trim() ?? "", sent.Body);
            Assert.Equal(bodyEnd is not null, sent.IsSignedWith("ABC"));
        }
    });

    /// <summary>
    /// Escaping leaves dots unchanged, so an id of one or two dots would still act as a step in the
    /// path; it is treated like null. Other ids stay within one segment: the slash becomes %2F, and
    /// the percent sign of %2e becomes %25, so decoding once gives back the id and not a dot.
    /// </summary>
    [Theory]
    [InlineData(null, "no_user_id", "")]
    [InlineData(".", "no_user_id", "")]
    [InlineData("..", "no_user_id", "")]
    [InlineData("../admin?x=1#", "..%2Fadmin%3Fx%3D1%23", "..%2Fadmin%3Fx%3D1%23")]
    [InlineData("%2e%2e", "%252e%252e", "%252e%252e")]
    public void No_user_id_can_change_the_route(string? id, string userEnd, string walletEnd) => Play.Engine(_ =>
    {
        var server = SignedInAs(id);
        Client.SyncTime(null, null);
        Client.RefreshRedeemAndWalletCard(null, null);
        Assert.Equal(["/qrm/sync_time/" + userEnd, "/wallet/refresh_status/" + walletEnd],
            server.Requests.Select(sent => sent.Path));
    });

    [Fact]
    public void A_success_that_is_not_the_model_is_exactly_one_failure() => Play.Engine(host =>
    {
        var server = SignedInAs("kept");
        var reported = new List<string>();
        PavaNetworkEventHelper.Instance.EventLogger = (_, _, value) => reported.Add(value);
        // The last reply holds a readable user beside a utc_time that is no number. It must fail
        // as a whole, or the id would change from kept to lost.
        foreach (var reply in (string[])["", "null", "[]", "7", "<html>", """{"user":{"user_id":"lost"},"utc_time":"soon"}"""])
        {
            server.Reply = reply;
            var outcomes = new List<string>();
            Client.Login(_ => outcomes.Add("success"), (state, _, _) => outcomes.Add(state.ToString()));
            // The host runs on before the check, so that a second outcome for the same call would
            // be caught too.
            host.Step(3);
            Assert.Equal(["Error"], outcomes);
        }

        Assert.Equal("kept", Users.CurrentUser.user_id);
        // Six replies give six reports, one for each failure.
        Assert.Equal(6, reported.Count(value => value.StartsWith("LoginAPIOperation-Req State:Error")));
    });

    [Fact]
    public void Nothing_is_sent_before_the_client_has_a_name() => Play.Engine(_ =>
    {
        // The server is made directly, because SignedInAs would set the client name.
        var server = ScriptedServer.ForGame();
        var refusal = Assert.Throws<InvalidOperationException>(() => Client.SyncTime(null, null));
        Assert.Equal("PavaNewwork: Client Name must be configured", refusal.Message);
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void The_user_record_follows_the_replies_and_outlives_a_restart()
    {
        // Both engines share this folder, which is disposed of only when the method ends.
        using var save = new SaveFolder();
        Play.Engine(save, _ =>
        {
            // Unreadable text is stored before the user is first read, so the load has to fall
            // back to the defaults below.
            KeyValueStore.SetString("ambry_local_user_info", "{ not json");
            PavaDeviceCommonInfoFetcher.Backend = new DeviceCommonInfoAmbryEditor();
            Assert.Equal((null, "US", "test_user"),
                (Users.CurrentUser.user_id, Users.CurrentUser.country_code, Users.CurrentUser.name));

            var heard = new List<string>();
            Users.userFirstLoadedObservers += () => heard.Add("first");
            Users.userReLoadedObservers += () => heard.Add("reloaded");
            Users.coinsChangedObservers += () => heard.Add("coins");
            Users.ReloadUser(new PavaUser { user_id = "u1" }, 0);
            // A user id alone is no login: this reload came with server time 0.
            Assert.False(Users.is_login);
            Users.ReloadUser(new PavaUser { coins = 9 }, 500);
            Users.ReloadUser(new PavaUser { user_id = "u1", coins = 30 }, 900);
            Users.UpdateCoinsInfo(new PavaUser { coins = 30 });
            Users.UpdateCoinsInfo(new PavaUser { coins = 31 });

            Assert.Equal(["first", "reloaded", "reloaded", "coins", "coins"], heard);
            // The reloads came with 0, 500 and 900. The first time above zero is kept, and the
            // later one doesn't replace it.
            Assert.Equal(500, Users.ServerTimeUponFirstLogin);
        });
        // The coins come back as 30, not as the 31 last passed to UpdateCoinsInfo, and the login
        // itself is not restored.
        Play.Engine(save,
            _ => Assert.Equal(("u1", 30, false), (Users.CurrentUser.user_id, Users.CurrentUser.coins, Users.is_login)));
    }

    [Fact]
    public void The_wallet_is_cached_before_the_caller_hears() => Play.Engine(host =>
    {
        var server = SignedInAs("u1");
        var cards = PavaCardsDataCache.Instance;
        server.Reply = """
            {"available_currency_list":[{"currency":"EUR"},{"currency":"USD"}],"card_list":[{"currency":"USD"}],
             "wallet":{"redeemed_card_list":[{"card_timestamp":1},{"card_timestamp":2}]}}
            """;
        string? currency = null;
        // The currency is read inside the callback, so it is EUR only if the cache was filled
        // before the callback ran.
        Client.RefreshRedeemAndWalletCard(_ => currency = cards.redeemCards![0].currency, null);
        server.Reply = """{"card_timestamp":2,"claim_code":"WIN"}""";
        Client.FetchWalletCardCode(2, null, null);
        host.Step();

        Assert.Equal("EUR", currency);
        // The claim code goes to the card whose card_timestamp matches: 2 is the second card, and
        // the first stays without a code.
        Assert.Equal([null, "WIN"], cards.wallet!.redeemed_card_list!.Select(card => card.claim_code));
    });

    [Fact]
    public void The_log_keeps_its_lines_and_none_of_the_secrets() => Play.Engine(host =>
    {
        var server = ScriptedServer.ForGame();
        var native = new EmbeddingHost();
        // The claim code has a blank before its colon and an escaped quote before SECRET, so
        // masking that ends at the first quote would let the rest through.
        server.Reply = """
            {"user":{"user_id":"u1","device_token":"SECRET"},"claim_code" : "a\"SECRET","remote_config":{
             "video_config":{"sdk_config":{"vungle":{"api_key":"SECRET"}}},"native_ads_config":{"fb":{"config":{"token":"SECRET"}}}}}
            """;
        SetUp.With(config => config.AppsFlyerKey = config.UmengAppKey = "SECRET");
        Log.Enabled = true;
        host.Step(3);
        Client.CommitIAPPurchase(new() { base64Receipt = "SECRET" }, null, null);
        // This text breaks off inside the secret, so it has to be masked without being valid JSON.
        native.Send("set_config", """{"ow_config":{"offerwall_list":{"a":{"client_secret":"SECRET""");
        native.Send("user_card_claimed", """{"user_id":"u1","device_token":"SECRET"}""");
        // The failing status brings the error path, with its own log line, into the check.
        server.Status = 500;
        Client.FetchWalletCardCode(1, null, (_, _, _) => { });
        host.Step();

        var log = string.Join('\n', host.LogLines);
        Assert.DoesNotContain("SECRET", log);
        // Request 1 is the purchase, as its purchase_data shows. The end of its target and its sec
        // are computed and don't contain the word SECRET, so they are looked for separately.
        Assert.DoesNotContain(server.Requests[1].Target[^32..], log);
        Assert.DoesNotContain((string)server.Requests[1].Json["purchase_data"]!["sec"]!, log);
        // These lines must be present, since an empty log would pass the checks above.
        Assert.All(["app config : ", "CommitIAPPurchase receipt ", "accesskey=", "Did Set Config ", "Network Fail. "],
            line => Assert.Contains(line, log));
    });

    static ScriptedServer SignedInAs(string? id)
    {
        PavaDeviceCommonInfoFetcher.Backend = new DeviceCommonInfoAmbryEditor();
        // Without a client name, calls throw before anything is sent.
        Client.SetClientName("Test_Zindar");
        Users.ReloadUser(new PavaUser { user_id = id }, PavaUserInfoCache.NoServerTime);
        return ScriptedServer.ForGame();
    }
}
