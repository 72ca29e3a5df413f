namespace Zindar.Game.Services;

/// <summary>The outside social platform.</summary>
public interface ISocialPlatform
{
    bool IsReady { get; }

    /// <param name="gameShown">Told false while the platform covers the game, and true afterwards.</param>
    /// <param name="finished">Called when the start has ended, ready or not.</param>
    void Start(string appId, string locale, Action<bool> gameShown, Action finished);

    void ReportAppOpened();

    /// <summary>Asks for the link that led to the installation; null when there was none.</summary>
    void FetchInstallLink(Action<string?> answer);

    void ReportEvent(string name);
}

/// <summary>Starts the social platform and posts app events to it.</summary>
public sealed class FacebookInit
{
    const string FallbackId = "1234567890";
    const string Locale = "en_US";

    /// <summary>Starts nothing; for posting events only.</summary>
    public FacebookInit()
    {
    }

    public FacebookInit(string? facebookId)
    {
        this.facebookId = facebookId;
        if (Platform is not null)
            InitFB(Platform);
    }

    public static ISocialPlatform? Platform { get; set; }

    public string? facebookId { get; private set; }

    /// <summary>The event is dropped unless the platform is ready.</summary>
    public void LogAppEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName) && Platform is { IsReady: true })
            Platform.ReportEvent(eventName);
    }

    void InitFB(ISocialPlatform platform)
    {
        if (platform.IsReady)
        {
            Activate(platform);
            return;
        }

        if (string.IsNullOrEmpty(facebookId))
        {
            Log.Error("facebook id is null or empty");
            facebookId = FallbackId;
        }
        platform.Start(facebookId, Locale, shown => Time.Scale = shown ? 1 : 0, () => OnStarted(platform));
        Log.Info("Init FB appid  : " + facebookId);
    }

    static void OnStarted(ISocialPlatform platform)
    {
        Log.Info(platform.IsReady ? "Facebook Initialize Ok" : "Failed to Initialize the Facebook SDK");
        if (platform.IsReady)
            Activate(platform);
    }

    static void Activate(ISocialPlatform platform)
    {
        platform.ReportAppOpened();
        platform.FetchInstallLink(url =>
        {
            Log.Info("DeepLinkCallback ");
            if (!string.IsNullOrEmpty(url))
                SafeLog.Info("DeepLinkCallback " + url);
        });
    }
}
