/*
 * Exercises the tools around ads: the debug log, the panel that displays it, the test scene and
 * the conversion of demo configurations. The log and the scene's choices are checked over two
 * engine runs on one save folder, the first making a change and the second finding it again. The
 * panel test drives the view by taps and counts the entries in its text, so it depends on the
 * filters being set and dropped in the order written.
 */
using Zindar.Game.Ads.PavaAmbryAdsDemo;

namespace Zindar.Tests.Ads;

public class AdToolTests
{
    /// <summary>
    /// Fetched again on each use, so no instance is held across engine runs.
    /// </summary>
    static DebugEventLogManager AdLog => DebugEventLogManager.Instance;

    [Fact]
    public void The_log_records_nothing_until_it_is_switched_on_and_then_stays_on()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static _ =>
        {
            AdLog.DidRequest(AdFormat.video, AdPlatform.admob, "a");
            AdLog.LogDebugInfo(AdFormat.video, "aside");
            // With two entries offered, "all" is still the only status to choose from, so neither
            // was recorded.
            Assert.Equal(["all"], AdLog.GetStatusList());
            // Done last in this run. The next run does not call it, so its entries appear only
            // because the setting was saved.
            AdLog.EnableDebugLog();
        });
        Play.Engine(save, static _ =>
        {
            AdLog.DidResponse(AdFormat.video, AdPlatform.admob, "a", "no fill");
            AdLog.DidClose(AdFormat.video, AdPlatform.admob, "a", hasReward: true);
            // An answer with an error is logged as a red LoadFailed, with the error on a line of
            // its own. Each entry ends in a blank line, which the panel test uses to count them.
            Assert.Equal(
                "<color=Red>2026-03-02 10:00:00:000: video: LoadFailed, admob, a\nno fill</color>\n\n"
                + "<color=White>2026-03-02 10:00:00:000: video: Close, admob, a reward:True</color>\n\n",
                AdLog.GetLogs(AdFormat.video));
        });
    }

    [Fact]
    public void The_panel_filters_follows_clears_and_closes() => Play.Engine(static host =>
    {
        host.Ads.HasFill = id => id == "full";
        new AdBench(host).Start("admob#empty", "applovin#full");
        DebugEventLogController.ShowDebugView();
        // Opened a second time on purpose: the search below must still find one panel.
        DebugEventLogController.ShowDebugView();
        host.Step();
        var panel = Assert.Single(Scene.FindAll<DebugEventLogView>());
        // Each entry ends in a blank line, so splitting gives one piece too many: two entries make
        // three pieces, and text without entries makes one piece and a count of 0.
        int Lines() => panel._contentText.Value.Split("\n\n").Length - 1;
        Assert.Equal(4, Lines());

        host.Tap(panel._platformDropdown);
        host.Tap("admob");
        Assert.Equal(2, Lines());
        host.Tap(panel._statusDropdown);
        host.Tap("LoadOK");
        // The two filters combine: the only LoadOK so far belongs to applovin, because admob had
        // no fill.
        Assert.Equal(0, Lines());
        // An entry that fits both filters shows up at once, without another tap.
        AdLog.DidResponse(AdFormat.video, AdPlatform.admob, "late", error: null);
        Assert.Equal(1, Lines());
        host.Tap("Log");
        // Going back to the log drops both filters: the four entries from the start plus the late
        // one.
        Assert.Equal(5, Lines());

        host.Tap("Config");
        // The configuration view masks the key, so the panel does not disclose it.
        Assert.Contains("\"api_key\": \"***\"", panel._contentText.Value);
        // The panel starts on video, and each tap moves on one type until the fourth is back at
        // the start.
        foreach (var format in new[] { "interstitials", "banner", "native", "video" })
        {
            host.Tap(panel._toggleTypeButton);
            Assert.True(host.Sees($"Type:{format}"));
        }

        host.Tap("Clear");
        Assert.Equal(0, Lines());
        host.Tap(panel._closeButton);
        Assert.False(panel.IsAlive);
    });

    [Fact]
    public void The_test_scene_shows_the_chosen_formats_from_the_chosen_networks_and_remembers_them()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            host.Boot(TestAds.SceneName);
            host.Step();
            // Each tap toggles a choice. The second "sen" undoes the first, leaving one network
            // and two formats for the next run to remember.
            foreach (var choice in new[] { "fb_an", "sen", "video", "banner", "sen" })
                host.Tap(choice);
        });
        Play.Engine(save, static host =>
        {
            host.Boot(TestAds.SceneName);
            host.Step();
            Assert.True(host.Sees("Platforms: fb_an") && host.Sees("AdsFormat: video,banner"));
            host.Tap($"{Content.Icons.Play} START");
            host.Pass(3);

            host.Tap("Interstitial");
            // Interstitials were not chosen, so the button has nothing to show.
            Assert.Null(host.Ads.Card);
            host.Tap("Video");
            Assert.True(host.Sees("In place of: Audience Network rewarded video"));
            host.WatchAd();
            host.Tap("Banner");
            host.Step(2);
            // A banner is a view in the scene and not the full-screen card, so it is looked up and
            // closed there.
            host.Tap(Scene.Find<PlaceholderAdView>()!.closeButton);
            host.Step(2);
            Assert.Contains("Close, fb_an, facebook-banner", AdLog.GetLogs(AdFormat.banner));
            Assert.Null(Scene.Find<PlaceholderAdView>());
        });
    }

    [Fact]
    public void A_demo_network_is_switched_off_by_its_name_alone_and_a_mistake_is_refused() => Play.Engine(static _ =>
    {
        var config = new PavaTestAnalysisAdsConfig
        {
            sdk_config = { sen = new(), admob = new() },
            placement_config = { global = ["admob#present#2", "SEN#admob", "bytedance#b", "count#c"] },
        };
        // Removing sen takes both its settings and "SEN#admob", so the name is matched without
        // regard to case. "admob#present" stays, because only the platform part is compared and
        // not the id.
        config.Remove(AdPlatform.sen);
        var model = PavaMonetizationAdsConfigConvert.ToInitializationModel(config);

        Assert.Null(model.SDKs.sen);
        // "bytedance" is read as bytedance_union and, having no third part, gets a cap of 1.
        // "count#c" yields no placement and no error.
        Assert.Equal(
            [(AdPlatform.admob, "present", 2), (AdPlatform.bytedance_union, "b", 1)],
            model.placementModels[0].placementIdModels.Select(each => (each.platform, each.placementId, each.cap)));

        // An unknown platform name makes the whole conversion fail, so a typing mistake cannot
        // silently drop a placement.
        config.placement_config.global.Add("nobody#x");
        Assert.Throws<FormatException>(() => PavaMonetizationAdsConfigConvert.ToInitializationModel(config));
        Assert.Throws<FormatException>(() => TestAds.GetMonetizationAdsInitializationModel(AdFormat.video, "absent"));
    });
}
