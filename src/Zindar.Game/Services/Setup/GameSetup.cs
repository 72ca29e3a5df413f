/*
 * Reads the configuration asset and runs the set-up steps in a fixed order: debug switch, client
 * name, trackers and loggers, message bus, launch. The launch comes last because it relies on what
 * the earlier steps wired. A game that runs independently starts its own login here; an embedded
 * one only registers for configuration changes and tells the host that it is ready. Either
 * StartSetup or the first read of appConfig sets this off.
 */
namespace Zindar.Game.Services;

/// <summary>
/// Wires the services together, once, before the first screen; then launches them, or leaves that to a host.
/// </summary>
public static partial class GameSetup
{
    public const string ConfigAsset = "GameSetupDefaultConfig";

    static bool hasSetup;
    static GameSetupConfig? appConfigBackup;

    /// <summary>Asking for the configuration sets the game up, if that has not happened yet.</summary>
    public static GameSetupConfig appConfig
    {
        get
        {
            if (appConfigBackup is null)
                StartSetup();
            return appConfigBackup!;
        }
    }

    /// <summary>The configuration's debug switch, in a debug build only.</summary>
    public static bool InDebugMode { get; private set; }

    /// <summary>The client name without its platform.</summary>
    public static string AppName { get; private set; } = "";

    /// <summary>
    /// Like the two below, it reads appConfig, so asking for it can run the whole set-up.
    /// </summary>
    public static string iOSAppId => appConfig.AppsFlyerIOSAppID;
    public static bool ShouldShowAmbrySetting => appConfig.ShouldShowAmbrySetting;
    public static bool ShouldRunIndependently => appConfig.ShouldStartIndependently;

    /// <summary>Returns with everything wired; the login that it starts goes on in the background.</summary>
    public static void StartSetup()
    {
        if (hasSetup)
            return;

        // Must be assigned before setUp, whose steps read appConfig: the getter would otherwise
        // find null and call StartSetup again.
        appConfigBackup = new GameSetupConfig(Resources.Require<GameSetupRawConfig>(ConfigAsset));
        if (Log.Enabled)
            Log.Info("app config : " + appConfig);

        Log.Info("will start set up");
        setUp();
        // Set before the host is notified, so a call to StartSetup in answer to that message
        // returns at once.
        hasSetup = true;
        notifySetUpCompleted();
    }

    static void setUp()
    {
        // Comes first because it decides whether the later steps log, and configEventLoggers
        // passes InDebugMode on.
        configDebugMode();
        configClient();
        configAppsFlyer();
        configAdsSource();
        configEventLoggers();
        buildMessageBus();
        startAmbryLaunchProcessIfNeeded();
    }

    /// <summary>
    /// Sent only after buildMessageBus has registered the receivers, so the host can push a user or
    /// a configuration as soon as it hears this.
    /// </summary>
    static void notifySetUpCompleted()
    {
        if (!ShouldRunIndependently)
            MessageToNativeBridge.SendMessageToNative("ambry_set_up_finished", null);
    }

    static void configDebugMode()
    {
        InDebugMode = App.IsDebugBuild && appConfig.InDebugMode;
        Log.Enabled = InDebugMode;
        PavaClientDebug.AttachDebug(InDebugMode);
    }

    static void configClient()
    {
        string name = appConfig.ClientName;
        Client.SetClientName(name);
        // Cuts after the first underscore: "ios_my_game" gives "my_game". Without one, IndexOf
        // returns -1, the cut starts at 0 and the whole name stays.
        AppName = name[(name.IndexOf('_') + 1)..];
    }

    static void configAppsFlyer()
    {
        AppsFlyerDataManager.Instance.ConfigureAppsFlyer(appConfig.AppsFlyerKey, iOSAppId);
        // The callbacks live on an object of their own that outlasts scene changes, since set-up
        // runs only once and would not create it again.
        var callbacks = new SceneObject(AppsFlyerTrackerCallbacks.ObjectName);
        callbacks.KeepAcrossScenes();
        callbacks.Add<AppsFlyerTrackerCallbacks>();
    }

    static void configAdsSource()
    {
        // Null when the game has no class for the configured kind; the helper is then left without
        // a builder.
        if (appConfig.PavaNativeAdsBuilder is { } builder)
            PavaNativeAdHelper.Instance.InitializeBuilder(builder);
    }

    static void configEventLoggers()
    {
        if (appConfig.IOSEventLoggerType)
            EventLogger.Instance.AddEventLogger<IOSEventLogger>();
        if (appConfig.AmbryUmengEventLoggerType)
        {
            // Umeng gets its key and channel before its logger is added and can receive events.
            UmengEventLogger.ConfigUmeng(
                appConfig.UmengAppKey, PavaDeviceCommonInfoFetcher.UmengChannelString(), InDebugMode);
            EventLogger.Instance.AddEventLogger<UmengEventLogger>();
        }

        configQeltEventTrack();
        // The common data is set first with the advertising id known so far; the callback ignores
        // its argument and passes on the fetcher's id once the fetch reports back.
        PavaDeviceCommonInfoFetcher.StartFetch(_ =>
            QeltEventTracker.Instance.ConfigAdvertiseId(PavaDeviceCommonInfoFetcher.OriginalAdvertiseId()));
    }

    static void configQeltEventTrack()
    {
        // This runs before the launch, so it is the saved or blank record, and user_id may be
        // null. The Wi-Fi state is likewise read once, here.
        var user = PavaUserInfoCache.Instance.CurrentUser;
        var commonData = new QeltEventBaseData
        {
            app_name = appConfig.ClientName,
            app_version = App.Version,
            user_id = user.user_id,
            bundle_id = appConfig.ApplicationIdentifier is { Length: > 0 } identifier ? identifier : App.Identifier,
            country_code = user.country_code,
            os_version = PavaDeviceCommonInfoFetcher.OSTypeVersion(),
            device_type = PavaDeviceCommonInfoFetcher.DeviceModel(),
            wifi = Connectivity.State == Reachability.ReachableViaLocalAreaNetwork,
            customer_user_id = PavaDeviceCommonInfoFetcher.DeviceSavedUserName(),
            android_id = PavaDeviceCommonInfoFetcher.OriginalDeviceId(),
            gaid = PavaDeviceCommonInfoFetcher.OriginalAdvertiseId(),
            platform = PavaDeviceCommonInfoFetcher.Platform(),
        };
        QeltEventTracker.Instance.ConfigCommonData(commonData);
        if (Log.Enabled)
            Log.Info("InitPavaFireTrack : " + GameJson.Write(commonData));
    }

    static void buildMessageBus()
    {
        MessageConnectAmbryClient.Instance.ConnectWithCClient();
        PavaConfigCache.Instance.RegisterAsAnObserverToReceiveNativeConfig();
        PavaUserInfoCache.Instance.RegisterAsAnObserveToReceiveNativeUser();
    }

    static void startAmbryLaunchProcessIfNeeded()
    {
        if (!ShouldRunIndependently)
        {
            // The host does the login, so the scene choice hangs on configuration reloads instead
            // of login events.
            if (appConfig.AutoSwitchScenes)
                PavaConfigCache.Instance.AddConfigReLoadedObserver(switchSceneWhenConfigChangedIfNeeded);
            return;
        }

        CrashReporter.Current?.Start();
        initFacebook();
        // Bound before StartLaunch, so that no login result can arrive without a handler.
        if (appConfig.AutoSwitchScenes)
            bindLoginHandlerForLaunch();
        PavaAppLaunchControl.Instance.StartLaunch(buildAppTracker());
    }

    static void initFacebook()
    {
        if (FacebookInit.Platform is not null)
            Log.Info("fbinit create : " + new FacebookInit(appConfig.FacebookId));
    }

    /// <summary>
    /// Null when the platform supplies no AppsFlyer service; the launch then gets no tracker.
    /// </summary>
    static AppsFlyerTracker? buildAppTracker() =>
        AppsFlyerTracker.Service is { } service ? new AppsFlyerTracker(service) : null;
}
