/*
 * Wraps the configuration asset in read-only properties that read it afresh each time. Most pass a
 * value through; the builder properties turn an enum value into a class by looking its name up in
 * this assembly. GameSetup creates the wrapper once and shares it as appConfig.
 */
namespace Zindar.Game.Services;

/// <summary>The configuration asset as the running game uses it.</summary>
public sealed class GameSetupConfig(GameSetupRawConfig asset)
{
    // Class names by builder kind.
    static readonly string[] InterstitialBuilders =
    [
        "PavaInterstitialAds.PavaIOSInterstitialBuilder",
        "PavaInterstitialAds.PavaAmbryInterstitialBuilder",
        "PavaInterstitialAds.NoInterstitialBuilder",
    ];

    /// <summary>
    /// The order must follow PavaVideoBuilderType, whose value is the index: IOS is 0, Ambry 1 and
    /// None 2. The other two arrays depend on their enums in the same way.
    /// </summary>
    static readonly string[] VideoBuilders =
    [
        "PavaVideoAds.PavaIOSVideoAdsBuilder",
        "PavaVideoAds.PavaAmbryVideoAdBuilder",
        "PavaVideoAds.NoVideoBuilder",
    ];

    static readonly string[] NativeAdsBuilders =
    [
        "PavaNativeAds.PavaNativeAdsManagerBuilder",
        "PavaNativeAds.PavaAmbryNativeAdsManagerBuilder",
        "PavaNativeAds.NoBuilder",
    ];

    public string ClientName => asset.ClientName;
    public string? MoneySceneName => asset.MoneySceneName;
    public string? GoodSceneName => asset.GoodSceneName;
    public string? HarmlessSceneName => asset.HarmlessSceneName;
    public bool AutoSwitchScenes => asset.AutoSwitchScenes;
    public bool ShouldStartIndependently => asset.ShouldStartIndependently;
    public bool ShouldShowAmbrySetting => asset.ShouldShowAmbrySetting;
    public bool InDebugMode => asset.InDebugMode;
    public string? ApplicationIdentifier => asset.ApplicationIdentifier;
    /// <summary>
    /// The class is found by its full name at run time, so renaming or moving it causes no compile
    /// error; the property just turns null.
    /// </summary>
    public Type? PavaInterstitialBuilder => FindClass(InterstitialBuilders, (int)asset.PavaInterstitialBuilder);
    public Type? PavaVideoBuilder => FindClass(VideoBuilders, (int)asset.PavaVideoBuilder);
    public Type? PavaNativeAdsBuilder => FindClass(NativeAdsBuilders, (int)asset.PavaNativeAdsBuilder);
    public string? FacebookId => asset.FacebookId;
    public string? AppsFlyerKey => asset.AppsFlyerKey;
    /// <summary>
    /// A missing id becomes an empty string, so callers need no null check.
    /// </summary>
    public string AppsFlyerIOSAppID => asset.AppsFlyerIOSAppID ?? "";
    public bool IOSEventLoggerType => asset.IOSEventLoggerType;
    public bool AmbryUmengEventLoggerType => asset.AmbryUmengEventLoggerType;
    public string? UmengAppKey => asset.UmengAppKey;
    /// <summary>
    /// This and the next two return the asset's own lists, not copies, so a change made by a caller
    /// changes the asset.
    /// </summary>
    public List<PavaIAPProductConfig> ConsumableProducts => asset.Consumable;
    public List<PavaIAPProductConfig> NonConsumableProducts => asset.NonConsumable;
    public List<PavaIAPProductConfig> SubscriptionProducts => asset.Subscription;

    /// <summary>The asset as JSON, with its keys masked.</summary>
    public override string ToString() => SafeLog.Mask(GameJson.Write(asset));

    /// <returns>Null when the game holds no class of that kind's name.</returns>
    static Type? FindClass(string[] names, int kind) =>
        kind >= 0 && kind < names.Length ? typeof(GameSetupConfig).Assembly.GetType(names[kind]) : null;
}
