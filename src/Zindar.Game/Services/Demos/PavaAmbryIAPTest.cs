/*
 * On start, sets the event tracker's common data, then begins initializing purchases from a test
 * product list, and last connects the buttons. Three buttons each buy one fixed SKU and log the
 * result; the fourth leaves for the ads demo scene.
 */
namespace Zindar.Game.Services;

/// <summary>Buys a test product of each kind, without the game.</summary>
public sealed class PavaAmbryIAPTest : Component
{
    public const string SceneName = "PavaAmbryIAPTest";

    public Button buyConsumable = null!;
    public Button buyNonConsumable = null!;
    public Button buySubscription = null!;
    public Button openAdsDemo = null!;

    protected override void Start()
    {
        QeltEventTracker.Instance.ConfigCommonData(new QeltEventBaseData
        {
            app_name = "PurchaseTest",
            bundle_id = App.Identifier,
            app_version = App.Version,
            platform = "test",
            customer_user_id = "test_user",
        });
        PavaIAPController.Instance.StartInitialization(
            Resources.Require<PavaTestIAPConfigModel>("test_iap_config_android").list,
            (status, message) => PavaIAPLogger.Log("initialization", $"{status} {message}"));

        buyConsumable.Clicked += () => Buy("test_sku_consumable");
        buyNonConsumable.Clicked += () => Buy("test_sku_nonconsumable");
        buySubscription.Clicked += () => Buy("test_sku_subscription");
        openAdsDemo.Clicked += () => Scene.Load(Ads.PavaAmbryAdsDemo.TestAds.SceneName);
    }

    /// <summary>
    /// The SKU doubles as the log label, so each result can be matched to the button that asked for
    /// it; the callback's second argument is ignored.
    /// </summary>
    static void Buy(string sku) =>
        PavaIAPController.Instance.PurchaseWithSKU(sku, (result, _) => PavaIAPLogger.Log(sku, result.ToString()));
}
