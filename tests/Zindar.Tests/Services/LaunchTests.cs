/*
 * Follows the launch from setup through sign-in to the scene that opens, with the game on its own
 * and embedded in a host. A scenario scripts the server's reply, lets frames pass and then reads
 * the shared caches for user, configuration and event data. Scenarios about memory run the engine
 * twice on one SaveFolder. The embedded ones talk to the game through EmbeddingHost messages
 * instead, and the last one checks what a fault leaves in the crash log.
 */
using Zindar.StandIns;

namespace Zindar.Tests.Services;

public class LaunchTests
{
    /// <summary>
    /// The outer spaces keep the quotes apart from the raw string's delimiters; JSON ignores them
    /// when the pieces are joined into switchers_config.
    /// </summary>
    const string SpecialHome = """ "special_home":{"enable":true} """;
    const string Harmless = """ "harmless_style":{"enable":true} """;

    static PavaUser User => PavaUserInfoCache.Instance.CurrentUser;

    [Fact]
    public void Out_of_the_box_the_stand_in_signs_the_player_in_and_remembers_them()
    {
        using var save = new SaveFolder();
        var ids = new List<string?>();
        Play.Engine(save, host =>
        {
            GameSetup.StartSetup();
            host.Step(3);
            Assert.True(PavaUserInfoCache.Instance.is_login);
            Assert.Equal(3, PavaConfigCache.Instance.RemoteConfig.misc_config.show_guide_times_limited);
            Assert.Equal((User.user_id, "Zindar"), (QeltEventTracker.Instance.CommonData!.user_id, GameSetup.AppName));
            // The changed type must come back in the second run together with the same id, and
            // first_signup_user must then be 0.
            Client.ChangeUT("l", null, null);
            host.Step(3);
            ids.Add(User.user_id);
        });
        Play.Engine(save, host =>
        {
            GameSetup.StartSetup();
            host.Step(3);
            Assert.Equal((ids[0], "l", 0), (User.user_id, User.ut, User.first_signup_user));
        });
    }

    /// <summary>
    /// The harmless switch alone changes nothing. With special_home on, it decides between Harmless
    /// and Good, and a failed login opens Good as well.
    /// </summary>
    [Theory]
    [InlineData(200, "", "Money", "Money")]
    [InlineData(200, Harmless, "Money", "Money")]
    [InlineData(200, SpecialHome + "," + Harmless, "Money", "Harmless")]
    [InlineData(200, SpecialHome, "Money", "Good")]
    [InlineData(200, "", "", "")]
    [InlineData(503, "", "Money", "Good")]
    public void The_login_chooses_the_scene(int status, string switches, string moneyScene, string opened) =>
        Play.Engine(host =>
    {
        var server = ScriptedServer.ForGame();
        (server.Status, server.Reply) = (status, SetUp.LoginReply(config: "{\"switchers_config\":{" + switches + "}}"));
        // The scenes are registered as empty ones before the login is answered, since the answer
        // opens one of them by name.
        foreach (var name in (string[])["Money", "Harmless", "Good"])
            Scene.Register(name, () => { });
        SetUp.With(config =>
            (config.MoneySceneName, config.HarmlessSceneName, config.GoodSceneName) = (moneyScene, "Harmless", "Good"));
        host.Step(5);
        Assert.Equal(opened, Scene.Name);
    });

    [Fact]
    public void A_new_attribution_status_signs_in_again_and_a_new_user_type_restarts_the_ads()
    {
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            var server = ScriptedServer.ForGame();
            server.Reply = """{"user":{"user_id":"u1","ut":"g","first_signup_user":1}}""";
            var heard = new List<string?>();
            PavaAppLaunchControl.Instance.ReLoginSuccessOnChannelChanged += () => heard.Add("relogin");
            Pava3LaunchEventHelper.Instance.EventLogger = (_, _, value) => heard.Add(value);
            GameSetup.StartSetup();
            host.Pass(1);
            Assert.Single(server.Requests);
            // The first reply has no video configuration, so there is no ad SDK version yet. The
            // second reply brings one, which is how the restart of the ads becomes visible.
            Assert.Null(QeltEventTracker.Instance.CommonData!.ad_sdk_version);

            server.Reply = SetUp.LoginReply("m", """{"video_config":{"sdk_config":{}}}""");
            const string Report = """{"af_status":"Non-organic","campaign_id":42,"media_source":"posters"}""";
            // Of the four reports the first alone may cause a sign-in. The repeat brings no new
            // status, and the last two are not usable reports and must be passed over without a
            // fault.
            foreach (var text in (string[])[Report, Report, "[]", "garbage"])
                AppsFlyerDataManager.Instance.onConversionDataReceived(text);
            host.Step(3);

            Assert.Equal(2, server.Requests.Count);
            // The numeric campaign_id 42 is sent as the text "42". Trim removes the spaces that
            // separate the quotes from the raw string's delimiters.
            Assert.Contains(""" "category":"Non-organic","media_source":"posters","af_channel":"","campaign_id":"42" """.Trim(), server.Requests[1].Body);
            Assert.Equal(["g->m", "relogin"], heard);
            Assert.Equal(1, User.first_signup_user);
            Assert.NotNull(QeltEventTracker.Instance.CommonData.ad_sdk_version);
        });
        // The second run receives no report, so the media source must come from the save.
        Play.Engine(save, _ => Assert.Equal("posters", AppsFlyerDataManager.Instance.MediaSource));
    }

    [Fact]
    public void An_embedded_game_leaves_the_launch_to_its_host() => Play.Engine(host =>
    {
        var server = ScriptedServer.ForGame();
        var native = new EmbeddingHost();
        var scenes = new List<string?>();
        // The hook is set before the setup so that it catches each request to enter the main
        // scene.
        GameSetup.WillIntoMainScene = (scene, _) => scenes.Add(scene);
        SetUp.With(config => (config.ShouldStartIndependently, config.MoneySceneName) = (false, "Money"));
        GameSetup.StartSetup();
        host.Step(5);
        Assert.Equal(["ambry_set_up_finished"], native.Heard);
        Assert.Empty(server.Requests);

        Assert.Equal("complete", native.Send("set_config", """{"iap_config":{"iap_list":[]}}"""));
        // A message that cannot be parsed is answered with null and leaves the configuration
        // alone: the list from the message before is still there.
        Assert.Null(native.Send("set_config", "{ broken"));
        Assert.NotNull(PavaConfigCache.Instance.RemoteConfig.iap_config.iap_list);
        // An empty configuration replaces the former one as a whole and is not merged into it, so
        // the list is gone. Together with the first message it makes the two scene entries; the
        // broken one makes none.
        Assert.Equal("complete", native.Send("set_config", "{}"));
        Assert.Null(PavaConfigCache.Instance.RemoteConfig.iap_config.iap_list);
        Assert.Equal(["Money", "Money"], scenes);

        // The name already has a receiver, and the reply "complete" below shows that the later one
        // does not displace it.
        MessageConnectAmbryClient.Instance.AddMessageReceiver("set_user", _ => "usurper");
        Assert.Equal("complete", native.Send("set_user", """{"user_id":"pushed"}"""));
        // A user pushed by the host becomes the current user but does not count as signed in.
        Assert.Equal(("pushed", false), (User.user_id, PavaUserInfoCache.Instance.is_login));
        Assert.Null(native.Send("unheard_of", ""));
    });

    [Fact]
    public void A_message_from_the_hosts_own_thread_is_received_on_the_main_thread() => Play.Engine(host =>
    {
        var native = new EmbeddingHost();
        SetUp.With(config => config.ShouldStartIndependently = false);
        Thread? receivedOn = null;
        PavaUserInfoCache.Instance.userClaimCardObservers += () => receivedOn = Thread.CurrentThread;

        string? reply = null;
        var hostThread = new Thread(() => reply = native.Send("user_card_claimed", """{"user_id":"u9"}"""));
        hostThread.Start();
        // Send holds the host's thread until the main thread has dealt with the message. Frames
        // must therefore go on here; a plain Join would leave both threads waiting for each other.
        host.UntilAnswered(() => !hostThread.IsAlive);
        Assert.Equal(("complete", Thread.CurrentThread), (reply, receivedOn));
    });

    [Fact]
    public void Faults_are_appended_to_the_crash_log_once_each() => Play.Engine(host =>
    {
        var exits = new List<int>();
        // The reporter hands its exit code to the list, where the test can count the exits.
        CrashReporter.Current = new StandInCrashReporter(exits.Add);
        GameSetup.StartSetup();
        host.CatchFaults(() =>
        {
            // The same fault comes three times, as from a broken frame loop, but may fill one line
            // of the log.
            for (var i = 0; i < 3; i++)
                Faults.Guard(() => throw new FormatException("every frame"));
        });
        new SceneObject("Crash").Add<CaushAnCrash>().CauseCrash();

        var lines = File.ReadAllLines(Path.Combine(App.DataFolder, "crash.log"));
        Assert.Single(lines, line => line.Contains("every frame"));
        Assert.Single(lines, line => line.Contains("A crash was forced."));
        // The one exit belongs to the forced crash, so the guarded faults did not end the game.
        Assert.NotEqual(0, Assert.Single(exits));
    });
}
