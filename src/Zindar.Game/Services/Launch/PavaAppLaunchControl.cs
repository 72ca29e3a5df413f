namespace Zindar.Game.Services;

/// <summary>
/// Launches a game that runs by itself: starts attribution, signs in, and starts the ads with the configuration that
/// came. A new attribution status may earn another user type, so it signs in again then.
/// </summary>
public sealed class PavaAppLaunchControl : Singleton<PavaAppLaunchControl>
{
    public event Action? LoginSuccess;
    public event Action? LoginFailed;
    public event Action? ReLoginSuccessOnChannelChanged;

    static PavaUser User => PavaUserInfoCache.Instance.CurrentUser;

    public void StartLaunch(IAppTracker? tracker)
    {
        var attribution = AppsFlyerDataManager.Instance;
        attribution.CategoryChangedCallBack += relogin;
        if (tracker is not null)
        {
            Log.Info("will start the attribution tracker");
            tracker.StartTrack(
                attribution.AppsFlyerKey, attribution.iOSAppId, PavaDeviceCommonInfoFetcher.DeviceSavedUserName());
        }
        login();
    }

    /// <summary>Starts, or restarts, the ad mediation from the cached remote configuration.</summary>
    public void startAds()
    {
        var config = PavaConfigCache.Instance.RemoteConfig;
        // The configuration travels to the collector and may wait in the data folder, so its keys go masked.
        QeltEventTracker.Instance.ConfigAdConfig(AdJson.Masked(config.video_config));

        if (PavaVideoAdConfigConvert.toInitializationModel(config.video_config) is { } videos)
        {
            videos.internalEventPercentage = config.misc_config.ad_sdk_event_percentage;
            PavaVideoAdHelper.Instance.StartWithConfigure(videos);
        }

        var interstitialConfig = GameJson.Convert<PavaVideoAdsConfig>(config.interstitial_ads_config)!;
        if (PavaVideoAdConfigConvert.toInitializationModel(interstitialConfig) is { } interstitials)
            PavaInterstitialHelper.Instance.StartWithConfigure(interstitials);
    }

    public void loginSucceed() => LoginSuccess?.Invoke();

    public void loginFailed() => LoginFailed?.Invoke();

    /// <summary>For trying out the re-login without an ad campaign.</summary>
    public void simulateAppsflyerDataReceived() =>
        AppsFlyerDataManager.Instance.onConversionDataReceived("""{"af_status":"Non-organic"}""");

    void login() => Client.Login(
        _ =>
        {
            var tracker = QeltEventTracker.Instance;
            tracker.CommonData?.country_code = User.country_code;
            tracker.ConfigUserId(User.user_id);
            startAds();
            loginSucceed();
        },
        (_, _, _) => loginFailed());

    void relogin()
    {
        Log.Info("will relogin");
        string? typeBefore = User.ut;
        bool wasFirstSignUp = User.first_signup_user == 1;
        Client.Login(
            _ =>
            {
                Log.Info("Relogin Success");
                if (wasFirstSignUp)
                    User.first_signup_user = 1;
                if (User.ut != typeBefore)
                {
                    startAds();
                    Pava3LaunchEventHelper.Instance.LogUserModeChange(typeBefore, User.ut);
                }
                ReLoginSuccessOnChannelChanged?.Invoke();
            },
            (state, code, message) => SafeLog.Info("Relogin Fail: " + new NetworkError(state, code, message)));
    }
}
