/*
 * Builds the ad test screen: a card of network switches, a card of format switches, and buttons
 * that start, play and log the ads. The buttons call TestAds and the switches call
 * AmbryAdsTestDemoOptions, both of which sit on the screen's own overlay. The switches take their
 * first state from TestDemoDebugOptionManager.
 */
using Zindar.Game.Ads.PavaAmbryAdsDemo;
using Format = Zindar.Game.Ads.PavaMonetizationAdsFormat;
using Network = Zindar.Game.Ads.PavaMonetizationAdsPlatform;

namespace Zindar.Content;

/// <summary>Choose networks and formats, start the mediation, then show its ads and read its log.</summary>
static class AdTestScene
{
    const int Columns = 3;
    const float SwitchWidth = 350;

    static readonly Vector2 Pitch = new(364, 112);

    static TestDemoDebugOptionManager Choices => TestDemoDebugOptionManager.Instance;

    public static void Build()
    {
        var screen = Ui.Overlay(0).Named(nameof(TestAds));
        // The config names are set in the initializer, so they are in place before the component
        // joins the screen.
        var ads = screen.Add(new TestAds
        {
            videoConfig = "video_ad_demo_config",
            interstitialConfig = "interstitial_ad_demo_config",
        });
        // Added before the tree is built, since the switches bind to its members and the two
        // status texts are stored in it.
        var options = screen.Add<AmbryAdsTestDemoOptions>();

        screen.With(
            Ui.Ground(),
            Ui.Heading("AD TEST").Top(130),
            Ui.Card(1162, 850,
                Switches(NetworkSwitches(options)).Top(40),
                Ui.Well(1100, 190, options.platformStatus = Ui.Paragraph("", 1040, 170, 42)).Bottom(125)).Top(675),
            Ui.Card(1162, 320,
                Switches(
                    Switch(Format.video, options.toggleVideo),
                    Switch(Format.interstitials, options.toggleIntersAds),
                    Switch(Format.banner, options.toggleBanner)).Top(40),
                Ui.Well(1100, 110, options.typeStatus = Ui.Paragraph("", 1040, 90, 42)).Bottom(85)).Top(1290),
            Does(Ui.MainButton($"{Icons.Play} START", 620, 150), ads.InitSDK).Top(1590),
            Ui.Text("Ads are ready about three seconds after the start", 40, Palette.Muted).Within(1100).Top(1730),
            Ui.Row(392,
                Does(Ui.Button("Video", 370, 140, Palette.Teal), ads.PlayVideo),
                Does(Ui.Button("Interstitial", 370, 140, Palette.Teal), ads.PlayInterstitial),
                Does(Ui.Button("Banner", 370, 140, Palette.Teal), ads.PlayBanner)).Top(1865),
            Does(Ui.Button($"{Icons.Bug} LOG", 420, 130), ads.ShowLog).Top(2055));
    }

    /// <summary>
    /// The double-width switch has to stay last. Twelve switches fill four rows of three, so index
    /// 12 opens the fifth row and has it alone; one more after it would begin in the second column
    /// and overlap it.
    /// </summary>
    static Toggle[] NetworkSwitches(AmbryAdsTestDemoOptions options) =>
    [
        Switch(Network.fb_an, options.toggleFb),
        Switch(Network.admob, options.toggleAdmob),
        Switch(Network.applovin, options.toggleApplovin),
        Switch(Network.ironsource, options.toggleIronsource),
        Switch(Network.vungle, options.toggleVungle),
        Switch(Network.ambry, options.toggleAmbry),
        Switch(Network.fyber, options.toggleFyber),
        Switch(Network.chartboost, options.toggleChartboost),
        Switch(Network.tapjoy, options.toggleTapjoy),
        Switch(Network.adcolony, options.toggleAdcolony),
        Switch(Network.sen, options.toggleSen),
        Switch(Network.mintegral, options.toggleMintegral),
        Switch(Network.bytedance_union, options.toggleBytedanceUnion).Sized(2 * SwitchWidth, 96),
    ];

    static SceneObject Switches(params Toggle[] switches) => Ui.Group(switches.Select((toggle, i) =>
    {
        var (row, column) = Math.DivRem(i, Columns);
        // Finds the left edge of the column first, so that switches of different widths line up on
        // the left. The three columns begin at -540, -176 and 188.
        var left = (column - Columns / 2f) * Pitch.X + 6;
        // Half the width turns the left edge into a centre: a switch of 350 in the first column
        // lands at -540 + 175 = -365, the one of 700 at -190. Rows go down by 112 from -48.
        return toggle.At(left + toggle.RectTransform.Width / 2, -row * Pitch.Y - 48);
    }));

    /// <summary>
    /// The member's name serves as both the label and the key of the lookup, so renaming a network
    /// changes which setting is read.
    /// </summary>
    static Toggle Switch(Network network, Action toggle) =>
        Switch(network.ToString(), Choices.isPlatformAvailable(network.ToString()), toggle);

    static Toggle Switch(Format format, Action toggle) => Switch(format.ToString(), Choices.isAdsFormatOn(format), toggle);

    static Toggle Switch(string label, bool isOn, Action toggle) => Ui.Checkbox(label, SwitchWidth).Set(box =>
    {
        // Set before the handler is attached, so that showing the stored choice cannot toggle it.
        box.IsOn = isOn;
        box.Changed += _ => toggle();
    });

    static Button Does(Button button, Action action) => button.Set(bound => bound.Clicked += action);
}
