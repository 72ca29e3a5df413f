/*
 * Checks what the event tracker uploads, when it does so, and what it leaves stored on the device.
 * Each test runs the engine through Play.Engine with a ScriptedServer in the collector's place,
 * records events, moves time on by frames or a pause, and then compares the decrypted uploads. The
 * tests about storage open several runs on one SaveFolder, so that a later run finds what an
 * earlier one left. The collector has to stand before ConfigCommonData is called, since uploads
 * can follow from it.
 */
using System.Text.Json.Nodes;

namespace Zindar.Tests.Services;

public class TrackerTests
{
    static QeltEventTracker Tracker => QeltEventTracker.Instance;

    /// <summary>The names of the records of one kind that are saved on the device.</summary>
    internal static string[] Saved<T>() =>
        KeyValueStore.GetString($"QeltEventSystem.{typeof(T).Name}_Local_Saved_Events_Key_V2") is { Length: > 0 } text
            ? Received.EventNames(JsonNode.Parse(text)!)
            : [];

    /// <summary>
    /// Three events wait and the fourth sends them, so a to d go together. By h four more have
    /// gathered, but too soon after the first upload; once 5.1 seconds have passed, recording i
    /// sends e to i as one batch, which shows that four is a threshold and not a limit. The lone j
    /// is still held 57.1 seconds after the configuration and has gone by 62.1.
    /// </summary>
    [Fact]
    public void Records_go_in_fours_five_seconds_apart_and_the_rest_each_minute() => Play.Engine(host =>
    {
        // The first two uploads are compared in full, so this event, recorded before the
        // configuration, would show if it were kept and sent with them.
        Record("too early");
        var collector = Start(host);
        Record("a", "b", "c");
        Assert.Empty(collector.Requests);
        Record("d", "e", "f", "g", "h");
        host.Pass(5.1);
        Record("i", "j");
        host.Pass(50);
        Assert.Equal(["a b c d", "e f g h i"], Uploads(collector));
        host.Pass(5);
        Assert.Equal("j", Uploads(collector)[^1]);
    });

    /// <summary>
    /// The waits double from 15 to 60 seconds and then stay at 180. The test calls SubmitRecords on
    /// its own handler, so that it picks the very frame of each attempt.
    /// </summary>
    [Fact]
    public void Failures_space_the_uploads_out_and_lose_nothing() => Play.Engine(host =>
    {
        var collector = Start(host);
        var handler = new QeltBehaviorEventHandler();
        handler.TrackBehaviorEvent(new() { event_name = "stubborn" }, null);
        collector.Status = 500;
        // A quarter of a second is exact in binary, so the frames add up to each wait without
        // rounding; with 0.1 the boundary checked below could slip by a frame.
        host.FrameTime = () => 0.25;
        handler.SubmitRecords();
        foreach (var wait in (int[])[15, 30, 60, 180, 180])
        {
            // Each wait is tested from both sides: when it has fully passed a submission still
            // sends nothing, and one frame later the same call sends one upload.
            var attempts = collector.Requests.Count;
            host.Pass(wait);
            handler.SubmitRecords();
            Assert.Equal(attempts, collector.Requests.Count);
            host.Step();
            handler.SubmitRecords();
            Assert.Equal(attempts + 1, collector.Requests.Count);
        }

        // The uploads are all equal, so a failed batch is sent again as it was, with its record
        // neither dropped nor doubled.
        Assert.Equal("stubborn", Assert.Single(Uploads(collector).Distinct()));
        // One reported success must allow sending at once, with no frame in between, however long
        // the wait had grown.
        QeltEventsSendingFailRetryController.EventsSendingComplete(success: true);
        Assert.True(QeltEventsSendingFailRetryController.CanSendEvents);
    });

    /// <summary>
    /// Three runs share one folder. The first gets a to d accepted and e refused, the second ends
    /// with its upload unanswered, and the third must still find e, deliver it and leave the store
    /// empty.
    /// </summary>
    [Fact]
    public void The_saved_batch_is_exactly_what_is_undelivered_and_stays_until_it_is_accepted()
    {
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            var collector = Start(host);
            collector.Reply = null;
            // The fourth event sends a to d, and the pause then sends e by itself, so two uploads
            // are waiting. Neither is answered yet, and therefore all five names must be in the
            // store.
            Record("a", "b", "c", "d", "e");
            GameLoop.SetPaused(true);
            Assert.Equal(["a", "b", "c", "d", "e"], Saved<QeltBehaviorEventModel>());

            Connectivity.State = Reachability.NotReachable;
            GameLoop.SetPaused(false);
            // The oldest upload is answered first: 200 settles a to d, while 500 leaves e
            // undelivered. The answers are taken in over later frames, so the test runs frames
            // until the store holds e alone.
            collector.AnswerOldest(200);
            collector.AnswerOldest(500);
            host.UntilAnswered(() => Saved<QeltBehaviorEventModel>() is ["e"]);
        });

        // A run that ends before the collector has answered.
        Play.Engine(save, host =>
        {
            // This run asserts nothing itself; its result shows in the next one. A batch that was
            // sent but never answered must not count as delivered when Save writes the store.
            ScriptedServer.ForEvents().Reply = null;
            Tracker.ConfigCommonData(new() { user_id = "later" });
            host.Step();
            KeyValueStore.Save();
        });

        Play.Engine(save, host =>
        {
            var collector = Start(host);
            Assert.Equal(["e"], Uploads(collector));
            Assert.Empty(Saved<QeltBehaviorEventModel>());
        });
    }

    /// <summary>The close sends what has gathered, and hears the answers that come while it may wait.</summary>
    [Fact]
    public void A_close_keeps_stored_only_what_the_collector_has_not_accepted_by_its_end()
    {
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            var collector = Start(host);
            collector.Reply = null;
            Tracker.SetAdInternalEventEnable(true);
            // Three behaviour events are one short of the number that sends a batch, so it is the
            // quit that sends them, followed by the ad event as an upload of its own.
            Record("a", "b", "c");
            Tracker.TrackTryPlay(QeltAdFormatNameEnum.video, "revive", "ok");
            GameLoop.Quit();
            Assert.Equal(["a b c", "try_play"], Uploads(collector));

            // The behaviour upload is answered while the close waits; the other never is.
            var answering = new Thread(() => collector.AnswerOldest(200));
            // HearReplies blocks this thread while it waits, so the answer has to come from
            // another one.
            answering.Start();
            // The result is false because the try_play upload is still without an answer when the
            // half second is over.
            Assert.False(GameLoop.HearReplies(TimeSpan.FromSeconds(0.5)));
            answering.Join();
            Assert.Empty(Saved<QeltBehaviorEventModel>());
            Assert.Equal(["try_play"], Saved<QeltAdSDKInternalEventModel>());
        });

        // The next run sends the stored event again. This collector replies at once with 200, so
        // after the quit nothing of that kind may remain.
        Play.Engine(save, host =>
        {
            var collector = Start(host);
            Assert.Equal(["try_play"], Uploads(collector));
            host.Quit();
            Assert.Empty(Saved<QeltAdSDKInternalEventModel>());
        });
    }

    /// <summary>
    /// Each kind has its own upload and its own path, so batches that leave at the same moment must
    /// not replace or hold back one another.
    /// </summary>
    [Fact]
    public void Three_kinds_sent_in_one_millisecond_all_arrive() => Play.Engine(host =>
    {
        var collector = Start(host);
        // With no network the events only gather. When it is back, the pause sends the three kinds
        // in the same instant, which is the case under test.
        Connectivity.State = Reachability.NotReachable;
        // Ad events are not yet enabled here, so this one must be missing from the uploads below,
        // whereas try_play, tracked after the switch, is among them.
        Tracker.TrackScan(QeltAdFormatNameEnum.video, "while switched off");
        Tracker.SetAdInternalEventEnable(true);
        Tracker.TrackTryPlay(QeltAdFormatNameEnum.video, "revive", "ok");
        Tracker.TrackAdEvent(
            QeltMonetizationEventEnum.video_imp, QeltEventAdPlatformEnum.ambry, "global", "id", "revive", true);
        Record("a");
        Connectivity.State = Reachability.ReachableViaCarrierDataNetwork;
        GameLoop.SetPaused(true);
        Assert.Equal(["video_imp", "a", "try_play"], Uploads(collector));
        Assert.Equal(["/v2//in-app-liquidate", "/v2//in-app-behavior", "/v2//in-app-ad"],
            collector.Requests.Select(sent => sent.Target));
        // A price of zero is written out in this kind of record, while behaviour records leave
        // zero fields out.
        Assert.Equal(0, (double)collector.Requests[0].Batch()["events"]![0]!["price"]!);

        GameLoop.SetPaused(false);
        host.Pass(62);
        // Whatever is sent in the minute after the resume must be the launch record alone; a
        // second copy of the three events would show up here.
        Assert.Equal(["launch"], Uploads(collector)[3..]);
        Assert.Empty(Saved<QeltBehaviorEventModel>().Concat(Saved<QeltAdSDKInternalEventModel>()));
    });

    /// <summary>
    /// Both runs use one folder, so the second knows that a first launch has been recorded. The
    /// first is given an advertising id twice, by the configuration and by ConfigAdvertiseId, and
    /// must still record one launch; the second gets it only from the later call.
    /// </summary>
    [Fact]
    public void Each_run_records_its_launch_once_and_only_the_first_a_first_launch()
    {
        using var save = new SaveFolder();
        foreach (var (knownId, expected) in (
            (string?, string)[])[("known", "first_launch launch first_launch"), (null, "launch")])
        {
            Play.Engine(save, host =>
            {
                var collector = ScriptedServer.ForEvents();
                Tracker.ConfigCommonData(new() { gaid = knownId });
                Tracker.ConfigAdvertiseId("fetched");
                ZindarEventsManager.LogFirstLaunch();
                host.Pass(2);
                // Joining the uploads into one text checks the order of the events but not how
                // they were grouped.
                Assert.Equal(expected, string.Join(' ', Uploads(collector)));
            });
        }
    }

    /// <summary>
    /// A plain purchase takes the receipt from Payload and the order number from TransactionID, and
    /// a receipt that cannot be parsed leaves both empty without losing the record. For a
    /// subscription the inner JSON is read and written anew: orderId O1 stays, the unknown field
    /// extra goes, absent fields appear with defaults, and the signature gains quotes of its own.
    /// </summary>
    [Theory]
    [InlineData(QeltMonetizationEventEnum.iap, """{"Store":"s","TransactionID":"T1","Payload":"proof"}""", "proof", "T1")]
    [InlineData(QeltMonetizationEventEnum.iap, "unreadable", "", "")]
    [InlineData(QeltMonetizationEventEnum.subscription, "unreadable", "", "")]
    [InlineData(QeltMonetizationEventEnum.subscription,
        """{"Payload":"{\"json\":\"{\\\"orderId\\\":\\\"O1\\\",\\\"extra\\\":1}\",\"signature\":\"sig\"}"}""",
        """{"data":"{\"orderId\":\"O1\",\"packageName\":\"\",\"productId\":\"\",\"purchaseToken\":\"\",\"purchaseState\":0,\"autoRenewing\":false}","signature":"\"sig\""}""",
        "")]
    public void A_purchase_is_recorded_with_what_can_be_read_of_its_receipt(
        QeltMonetizationEventEnum kind, string receipt, string recorded, string order) => Play.Engine(host =>
    {
        var collector = Start(host);
        Tracker.OnlyMonetizationIAPCall_TrackIAPEvent(kind, "P", "Title", 1.99, "EUR", receipt);
        // No time passes and no other event is recorded, so Assert.Single also shows that a
        // purchase is sent at once instead of waiting for a group of four.
        var record = Assert.Single(collector.Requests).Batch()["events"]![0]!;
        Assert.Equal([kind.ToString(), "P", "Title", "google", recorded, order],
            new[] { "event_name", "product_id", "product_name", "service", "receipt", "order_number" }.Select(
                name => (string?)record[name]));
    });

    /// <summary>
    /// The values are chosen for what a serializer may write differently: accents, quotes, markup
    /// characters, a surrogate pair, control characters, small floats and the largest long. A
    /// change of serializer or of field order fails here even if the JSON means the same.
    /// </summary>
    [Fact]
    public void An_upload_carries_its_batch_byte_for_byte() => Play.Engine(host =>
    {
        var collector = ScriptedServer.ForEvents();
        Tracker.ConfigCommonData(new()
        {
            app_name = "Zïndar \"2\" <&> +/=",
            platform = "Desktop",
            wifi = true,
            country_code = "FR",
            gaid = "g",
        });
        // The first_launch and launch records leave during these two seconds, each in its own
        // batch, and make up the first two pinned texts.
        host.Pass(2);
        Tracker.SetAdInternalEventEnable(true);
        Tracker.TrackTryPlay(QeltAdFormatNameEnum.video, "revive\n", "ok");
        // The empty action and the zero score and star are absent from the pinned record, while
        // best_score keeps its -2. The float 0.1f is written as 0.1, not with the extra digits of
        // a double.
        Tracker.TrackBehaviorEvent(new()
        {
            event_name = "level_failed",
            level = 3,
            action = "",
            score = 0,
            best_score = -2,
            progress = 0.1f,
            where = "\u00e9\t",
            star = 0,
            name = "😀",
        });
        // The small float is pinned in exponent form, as 1E-07, and the long with its full 19
        // digits.
        Tracker.TrackBehaviorEvent(new() { event_name = "tiny", progress = 1e-7f, coins_reward = long.MaxValue });
        GameLoop.SetPaused(true);

        var batches = collector.Requests.Select(upload => upload.BatchText()).ToList();
        Assert.Equal(PinnedBatches, batches);
        // Encrypting without an initialization vector gives the same bytes for the same text, so
        // the bodies can be compared whole. This also covers the JSON wrapper and the Base64 form,
        // which the decrypted texts cannot show.
        Assert.Equal(batches.Select(batch => Received.UploadOf(batch)), collector.Requests.Select(upload => upload.Body));
    });

    /// <summary>What the collector has always been sent for the batches above.</summary>
    static readonly string[] PinnedBatches =
    [
        Head + """:"2026-03-02T10:00:00.000Z","events":[{"event_name":"first_launch","time":"2026-03-02T10:00:00.000Z","custom_local_event_id":1,"milisecs_in_session":0,"ad_platform":"","placement_key":"","placement_id":"","place":"","received_reward":false,"price":0,"currency_code":"","product_id":"","product_name":"","service":"","receipt":"","order_number":""}]}""",
        Head + """:"2026-03-02T10:00:00.000Z","events":[{"event_name":"launch","time":"2026-03-02T10:00:00.000Z","custom_local_event_id":2,"milisecs_in_session":0,"ad_platform":"","placement_key":"","placement_id":"","place":"","received_reward":false,"price":0,"currency_code":"","product_id":"","product_name":"","service":"","receipt":"","order_number":""}]}""",
        Head + """:"2026-03-02T10:00:01.999Z","events":[{"event_name":"level_failed","time":"2026-03-02T10:00:01.999Z","custom_local_event_id":1,"milisecs_in_session":2000,"level":3,"best_score":-2,"progress":0.1,"name":"\uD83D\uDE00","where":"é\t"},{"event_name":"tiny","time":"2026-03-02T10:00:01.999Z","custom_local_event_id":2,"milisecs_in_session":2000,"coins_reward":9223372036854775807,"progress":1E-07}]}""",
        Head + """:"2026-03-02T10:00:01.999Z","events":[{"event_name":"try_play","time":"2026-03-02T10:00:01.999Z","custom_local_event_id":1,"milisecs_in_session":2000,"ad_format":"video","ad_platform":"","placement_key":"","placement_id":"","placement_order":0,"error_code":"","error_message":"","place":"revive\n","top_ready_placement_id":"","ms_interval_since_sdk_launch":2000,"try_play_result":"ok","fillth_in_platform_since_launch":0,"fillth_since_launch":0,"ad_config":"","request_ids":"","retention_time":1999,"received_reward":false}]}""",
    ];

    /// <summary>
    /// The text stops after the name time, and each batch adds the colon and its own moment. The
    /// digits in session are init_time in Unix seconds: 1772445600 is 10:00:00 UTC on 2 March 2026.
    /// The platform is expected in lower case although it is configured as Desktop.
    /// </summary>
    const string Head = """
        {"ad_sdk_version":"","country":"FR","bundle_id":"","app_name":"Zïndar \"2\" <&> +/=","platform":"desktop","app_version":"","os_version":"","wifi":true,"country_code":"FR","user_id":"","customer_user_id":"","user_group":"","device_type":"","idfv":"","idfa":"","android_id":"","gaid":"g","session":"_1772445600","init_time":"2026-03-02T10:00:00.000Z","time"
        """;

    /// <summary>Configures the tracker and lets its first submission pass go by.</summary>
    static ScriptedServer Start(TestHost host)
    {
        // The collector is put in place first, so that no upload can miss it. The configuration
        // carries no advertising id, and no launch record goes out in the two seconds that follow,
        // so tests begin with an empty request list.
        var collector = ScriptedServer.ForEvents();
        Tracker.ConfigCommonData(new());
        host.Pass(2);
        return collector;
    }

    /// <summary>
    /// The events are tracked one by one, so an upload can start partway through the names: of d to
    /// h, the d alone completes the first four.
    /// </summary>
    static void Record(params string[] names) =>
        Array.ForEach(names, name => Tracker.TrackBehaviorEvent(new() { event_name = name }));

    /// <summary>
    /// Gives one string for each upload, so "a b c d" is a single batch of four. Batch decrypts the
    /// body and fails the test unless data is its only property.
    /// </summary>
    static string[] Uploads(ScriptedServer collector) =>
        [.. collector.Requests.Select(upload => string.Join(' ', Received.EventNames(upload.Batch())))];
}
