/*
 * Drives the ad helpers by hand in a test scene. A start method checks that its format is switched
 * on, waits StartDelay seconds, then reads the demo asset, takes out the networks that are off,
 * converts the rest and hands the model to the helper. The play methods ask the same helper
 * whether an ad is ready and do nothing if it is not. Mistakes in a configuration end up in the
 * engine's log and on the debug panel.
 */
namespace Zindar.Game.Ads.PavaAmbryAdsDemo;

/// <summary>The ad test scene's component: starts the mediation from demo configurations and shows its ads.</summary>
public sealed class TestAds : Component
{
    public const string SceneName = "AmbryAdsDemoScene";
    const string Place = "demo";
    const string ConfigFolder = "AdsDemo";

    /// <summary>Seconds of game time from the tester's tap to the configuration.</summary>
    const float StartDelay = 2;

    public string videoConfig = "";
    public string interstitialConfig = "";
    public string bannerConfig = "banner_ad_demo_config_android";

    static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    /// <summary>The demo configuration, less the networks that are switched off.</summary>
    /// <exception cref="FormatException">The asset is missing or has a mistake in it.</exception>
    public static PavaMonetizationAdsInitializationModel GetMonetizationAdsInitializationModel(
        AdFormat format, string assetName)
    {
        // The asset name comes without folder or extension: "banner_ad_demo_config_android"
        // becomes "AdsDemo/banner_ad_demo_config_android.json".
        var file = Resources.FileOf($"{ConfigFolder}/{assetName}.json");
        // A null result turns into a FormatException, the one type that StartSoon catches and
        // shows to the tester.
        var config = GameJson.Read<PavaTestAnalysisAdsConfig>(File.Exists(file) ? File.ReadAllText(file) : null)
            ?? throw new FormatException($"The demo configuration \"{assetName}\" is missing or cannot be read.");

        // Done before the conversion, so that a mistake in a "global" placement of a switched-off
        // network, such as a bad cap, does not stop the networks under test.
        foreach (var platform in Enum.GetValues<AdPlatform>().Where(each => !Options.isPlatformAvailable(each.ToString())))
            config.Remove(platform);

        var model = PavaMonetizationAdsConfigConvert.ToInitializationModel(config);
        model.internalEventPercentage = 100;
        Log.Info($"{format} Initializtion Model {AdJson.Masked(model)}");
        return model;
    }

    /// <summary>
    /// Each format gets its own delayed call with its own catch, so a mistake in one configuration
    /// does not keep the others from starting.
    /// </summary>
    public void InitSDK()
    {
        startVideo();
        startInterstitial();
        startBanner();
    }

    public void startVideo() => StartSoon(AdFormat.video, videoConfig, PavaVideoAdHelper.Instance.StartWithConfigure);

    public void startInterstitial() =>
        StartSoon(AdFormat.interstitials, interstitialConfig, PavaInterstitialHelper.Instance.StartWithConfigure);

    /// <summary>Starts from the saved copy first, which puts that path to the test too.</summary>
    public void startBanner()
    {
        // Needs its own check, because this start happens at once and does not pass through
        // StartSoon.
        if (Options.isAdsFormatOn(AdFormat.banner))
            PavaBannerAdHelper.Instance.StartWithConfigure();
        // After the delay the same helper is configured a second time, now with the model from the
        // asset.
        StartSoon(AdFormat.banner, bannerConfig, PavaBannerAdHelper.Instance.StartWithConfigure);
    }

    public void PlayVideo()
    {
        if (PavaVideoAdHelper.Instance.IsVideoReady(Place))
            PavaVideoAdHelper.Instance.PlayVideo(Place);
    }

    public void PlayInterstitial()
    {
        if (PavaInterstitialHelper.Instance.IsInterstitialReady(Place))
            PavaInterstitialHelper.Instance.ShowInterstitial(Place);
    }

    public void PlayBanner()
    {
        if (PavaBannerAdHelper.Instance.IsBannerReady(Place))
            PavaBannerAdHelper.Instance.ShowBanner(Place);
    }

    public void ShowLog() => DebugEventLogController.ShowDebugView();

    protected override void Awake() => DebugEventLogManager.Instance.EnableDebugLog();

    protected override void OnAppPause(bool paused) => Log.Info($"{SceneObject.Name} paused: {paused}");

    protected override void OnAppFocus(bool focused) => Log.Info($"{SceneObject.Name} focused: {focused}");

    protected override void OnAppQuit() => Log.Info($"{SceneObject.Name} quit");

    /// <summary>
    /// The format's switch is read at the tap, but the networks' switches only when the delay is
    /// over. A network toggled during the wait still counts, while a format switched off in that
    /// time starts all the same.
    /// </summary>
    void StartSoon(AdFormat format, string assetName, Action<PavaMonetizationAdsInitializationModel> start)
    {
        if (!Options.isAdsFormatOn(format))
            return;

        CallAfter(StartDelay, () =>
        {
            try
            {
                // Loading runs inside the delayed call, so the catch has to be here too; one
                // around CallAfter would have returned long before the asset is read.
                start(GetMonetizationAdsInitializationModel(format, assetName));
            }
            catch (FormatException mistake)
            {
                Log.Error(mistake.Message);
                DebugEventLogManager.Instance.LogDebugInfo(format, mistake.Message);
            }
        });
    }
}
