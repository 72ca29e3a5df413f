/*
 * Lets a tester choose which networks and formats the test scene may start. Each public toggle
 * method hands one enum value to a private Toggle overload, which flips it in
 * TestDemoDebugOptionManager and then rewrites both texts. The panel keeps no choices of its own,
 * so the texts show what the manager holds at that moment.
 */
namespace Zindar.Game.Ads.PavaAmbryAdsDemo;

/// <summary>The test scene's option panel: a switch for each network and format, and two texts that sum them up.</summary>
public sealed class AmbryAdsTestDemoOptions : Component
{
    public Text platformStatus = null!;
    public Text typeStatus = null!;

    static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    public void toggleFb() => Toggle(AdPlatform.fb_an);
    public void toggleAdmob() => Toggle(AdPlatform.admob);
    public void toggleApplovin() => Toggle(AdPlatform.applovin);
    public void toggleIronsource() => Toggle(AdPlatform.ironsource);
    public void toggleVungle() => Toggle(AdPlatform.vungle);
    public void toggleFyber() => Toggle(AdPlatform.fyber);
    public void toggleAmbry() => Toggle(AdPlatform.ambry);
    public void toggleChartboost() => Toggle(AdPlatform.chartboost);
    public void toggleBytedanceUnion() => Toggle(AdPlatform.bytedance_union);
    public void toggleTapjoy() => Toggle(AdPlatform.tapjoy);
    public void toggleAdcolony() => Toggle(AdPlatform.adcolony);
    public void toggleSen() => Toggle(AdPlatform.sen);
    public void toggleMintegral() => Toggle(AdPlatform.mintegral);

    public void toggleVideo() => Toggle(AdFormat.video);
    public void toggleIntersAds() => Toggle(AdFormat.interstitials);
    public void toggleBanner() => Toggle(AdFormat.banner);

    /// <summary>
    /// Shows the choices saved by an earlier run before the tester touches a switch.
    /// </summary>
    protected override void Start() => Refresh();

    void Toggle(AdPlatform platform)
    {
        // The enum's own name is what gets saved, so toggleFb stores "fb_an". TestAds asks for
        // networks by the same ToString, and any other spelling would leave the network switched
        // off there.
        Options.togglePlatform(platform.ToString());
        Refresh();
    }

    void Toggle(AdFormat format)
    {
        Options.toggleAdsFormat(format);
        Refresh();
    }

    /// <summary>
    /// Both texts are rewritten after either kind of toggle. Names stand in the order in which they
    /// were switched on, and with none on only the label remains.
    /// </summary>
    void Refresh()
    {
        platformStatus.Value = "Platforms: " + Options.availablePlatformsString();
        typeStatus.Value = "AdsFormat: " + Options.availableTypesString();
    }
}
