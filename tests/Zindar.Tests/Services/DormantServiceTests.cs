/*
 * Exercises services and demo scenes by calling them directly or booting their scenes. The service
 * scenarios watch what comes back through callbacks, the screen and the scripted server's list of
 * requests. The scene scenarios use the scene's own buttons and fields, and so also check that
 * these are wired to the right calls. Replies are set before the call they answer, and frames or
 * time must then pass for the result to arrive.
 */
using Quenda.GDPR;

namespace Zindar.Tests.Services;

/// <summary>The service pieces that the game's own flow never calls.</summary>
public class DormantServiceTests
{
    /// <summary>
    /// With a time of 2 seconds the toast is checked at 1.9 and again at 2.4. On the platform where
    /// it does not show, the last check holds as well, since no toast was made.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, true)]
    [InlineData(Platform.Android, false)]
    public void A_toast_shows_for_its_time_where_there_is_a_bridge(Platform platform, bool shows) => Play.Engine(host =>
    {
        // The platform is set before the toast is asked for, since it decides whether there is a
        // bridge to show it.
        host.PretendToBe(platform);
        AmbryToast.Instance.ShowToast("Saved", 2);
        host.Pass(1.9);
        Assert.Equal(shows, host.Sees("Saved"));
        host.Pass(0.5);
        Assert.Null(Scene.Find("Toast"));
    });

    [Theory]
    [InlineData("ACCEPT", "confirmed")]
    [InlineData("DECLINE", "cancelled")]
    public void The_consent_dialog_links_to_the_policy_and_gives_one_answer(string button, string answer) =>
        Play.Engine(host =>
    {
        var answers = new List<string>();
        new GDPRManager()
            .Show("https://zindar.example/privacy", () => answers.Add("confirmed"), () => answers.Add("cancelled"));
        host.Pass(0.3);
        // Following the link must neither close the dialog nor count as an answer: the button is
        // still there to tap next, and answers ends up with a single entry.
        host.Tap(Scene.Find<GDPRDialog>()!.PrivacyLink);
        host.Tap(button);
        Assert.Equal(["https://zindar.example/privacy"], host.OpenedUrls);
        Assert.Equal([answer], answers);
        Assert.Null(Scene.Find<GDPRDialog>());
    });

    [Fact]
    public void A_campaign_gives_each_top_rank_the_first_reward_of_its_tier() => Play.Engine(host =>
    {
        var server = ScriptedServer.ForGame();
        Client.SetClientName("Test_Zindar");
        var outcomes = new List<string>();
        // Every fetch adds one line to outcomes: the rewards in list order, "none" for a null
        // model, or the failure code. The two steps give the answers time to arrive.
        void Fetch()
        {
            RvGameCompaignManager.Instance.FetchGameCompaignInfo("week1",
                model => outcomes.Add(string.Join(
                    ' ', model?.leaderBoardOutput.top_list!.Select(entry => entry.reward_detail) ?? ["none"])),
                (_, code, _) => outcomes.Add($"failed {code}"));
            host.Step(2);
        }

        Fetch();
        // This one reply serves both as the event and as its leader board. Rank 3 falls in the
        // tier 1 to 3 and gets gold; rank 4 falls in 4 to 10 and gets silver, the first of two
        // rewards; rank 11 is in no tier and keeps its own text.
        server.Reply = """
            {"current_event":{"event_id":"e1","reward_config":{"reward_list":[
               {"upper_rank":1,"floor_rank":3,"reward":[{"reward_detail":"gold"}]},
               {"upper_rank":4,"floor_rank":10,"reward":[{"reward_detail":"silver"},{"reward_detail":"sticker"}]}]}},
             "top_list":[{"rank":3},{"rank":4},{"rank":11,"reward_detail":"kept"}]}
            """;
        Fetch();
        // The id e1 is known only from the reply, so the last request must have been built from an
        // earlier answer.
        Assert.EndsWith("?event_id=e1&sub_event_id=week1", server.Requests[^1].Target);
        server.Status = 500;
        Fetch();
        Assert.Equal(["none", "gold silver kept", "failed 500"], outcomes);
    });

    [Fact]
    public void A_listener_hears_only_the_reachability_changes_that_come_after_it() => Play.Engine(host =>
    {
        var observer = NetworkObserveManager.Instance;
        observer.StartObserveNetwork();
        Connectivity.State = Reachability.NotReachable;
        // The observer needs this time to notice the loss while nobody listens. If the listener
        // were added sooner, it could still hear that change.
        host.Pass(1.1);

        var heard = new List<Reachability>();
        observer.NetworkChangedAction = heard.Add;
        // Nothing may be reported here, because the state stays as it was when the listener came.
        host.Pass(2);
        Connectivity.State = Reachability.ReachableViaCarrierDataNetwork;
        // Three seconds leave room for a repeated report, which would make the list longer than
        // one.
        host.Pass(3);
        Assert.Equal([Reachability.ReachableViaCarrierDataNetwork], heard);
    });

    [Theory]
    [InlineData("RequestDemo", "returned utc time: 77")]
    [InlineData("LoginDemo", "=======Success: {\"is_new_high_score\":true")]
    [InlineData("InitDemo", "fbInit")]
    public void A_demo_scene_shows_what_came_of_its_call(string scene, string shown) => Play.Engine(host =>
    {
        // The reply carries the fields of both demos that print an answer, so the rows can share
        // it.
        ScriptedServer.ForGame().Reply = """{"utc_time":77,"is_new_high_score":true}""";
        host.Boot(scene);
        host.Step(2);
        Assert.Contains(host.VisibleTexts, text => text.Contains(shown));
    });

    /// <summary>
    /// Although a user "old" is loaded beforehand, the first request goes to no_user_id. The
    /// requests after it carry u1, the id from the login reply, so the sign-in must be answered
    /// before the score is posted.
    /// </summary>
    [Fact]
    public void The_event_demo_posts_the_typed_score_as_a_new_user() => Play.Engine(host =>
    {
        var server = ScriptedServer.ForGame();
        server.Reply = SetUp.LoginReply();
        PavaUserInfoCache.Instance.ReloadUser(new PavaUser { user_id = "old" }, 1);
        host.Boot("GameEventDemo");
        host.Step();
        var demo = Scene.Find<GameEventDemo>()!;
        (demo.scoreField.Value, demo.vipField.Value) = ("420", "2");
        foreach (var button in (Button[])[demo.postScore, demo.fetchLeaderBoard, demo.fetchEvent, demo.setVip])
        {
            host.Tap(button);
            host.Step(5);
        }

        Assert.Equal(
            ["/user/no_user_id", "/qrm/game_event/update_score/u1", "/qrm/game_event/leader_board/u1",
                "/qrm/game_event/specific_event/u1", "/user/u1"],
            server.Requests.Select(request => request.Path));
        // Request 1 is the score, which stays text, and request 4 is the VIP change, where the
        // typed "2" has become a number.
        Assert.Equal(("420", 2),
            ((string?)server.Requests[1].Json["score_number_part"], (int)server.Requests[4].Json["user"]!["vip_user"]!));
    });

    [Fact]
    public void The_purchase_test_scene_buys_without_launching_the_game() => Play.Engine(host =>
    {
        var collector = ScriptedServer.ForEvents();
        host.Boot(PavaAmbryIAPTest.SceneName);
        host.Step(2);
        host.Tap("SUBSCRIPTION");
        host.TapWhenReady("BUY");
        host.Pass(1);
        Assert.Contains(host.VisibleTexts, text => text.Contains("[test_sku_subscription] : Result : True"));
        // The purchase is the one event to reach the collector; a launch would have added its own
        // events and signed the user in.
        Assert.Equal(["subscription"], collector.Requests.SelectMany(upload => Received.EventNames(upload.Batch())));
        Assert.False(PavaUserInfoCache.Instance.is_login);

        host.Tap("AD TEST SCENE");
        host.Step();
        Assert.Equal("AmbryAdsDemoScene", Scene.Name);
    });

    [Fact]
    public void The_bridge_test_scene_answers_its_host() => Play.Engine(host =>
    {
        var native = new EmbeddingHost();
        host.Boot("MessageConnectTest");
        host.Step();
        // The message GetNumber gets no reply, which arrives as null, while GetStringTest returns
        // its own name with the text it was sent.
        Assert.Equal((null, "GetStringTest:hi"), (native.Send("GetNumber", "1"), native.Send("GetStringTest", "hi")));
    });
}
