namespace Zindar.Game.Services;

/// <summary>The set-up's configuration asset: everything that is decided when the game is built.</summary>
public class GameSetupRawConfig
{
    /// <summary>The platform, "_" and the app's name.</summary>
    public string ClientName = "";

    public string? MoneySceneName;
    public string? GoodSceneName;
    public string? HarmlessSceneName;
    public bool AutoSwitchScenes = true;

    /// <summary>False when a native host embeds the game and does the launch itself.</summary>
    public bool ShouldStartIndependently;

    public bool ShouldShowAmbrySetting;

    /// <summary>Takes effect in a debug build only.</summary>
    public bool InDebugMode;

    public string? ApplicationIdentifier;
    public PavaInterstitialBuilderType PavaInterstitialBuilder;
    public PavaVideoBuilderType PavaVideoBuilder;
    public PavaNativeAdsBuilderType PavaNativeAdsBuilder;
    public string? FacebookId;
    public string? AppsFlyerKey;
    public string? AppsFlyerIOSAppID;
    public bool IOSEventLoggerType;
    public bool AmbryUmengEventLoggerType;
    public string? UmengAppKey;
    public List<PavaIAPProductConfig> Consumable = [];
    public List<PavaIAPProductConfig> NonConsumable = [];
    public List<PavaIAPProductConfig> Subscription = [];
}

public sealed class GameSetupDefaultConfig : GameSetupRawConfig;

public sealed class GameSetupIOSQ7Config : GameSetupRawConfig;

public sealed class GameSetupAmbryAndroidConfig : GameSetupRawConfig;

public sealed class GameSetupAmbryiOSConfig : GameSetupRawConfig;

public sealed class PavaIAPProductConfig
{
    /// <summary>The store's name for the product.</summary>
    public string ProductId = "";

    /// <summary>The game's name for it.</summary>
    public string SKU = "";
}

public enum PavaInterstitialBuilderType { IOS, Ambry, None }

public enum PavaVideoBuilderType { IOS, Ambry, None }

public enum PavaNativeAdsBuilderType { IOS, Ambry, None }
