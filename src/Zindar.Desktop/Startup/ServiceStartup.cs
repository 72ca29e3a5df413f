/*
 * Turns the player's settings into the service settings that the game runs on. Read takes each
 * value from the settings or the defaults and refuses unusable ones with a StartupException, and
 * Apply then publishes the result as ServiceSettings.Current. DesktopGame runs both before it
 * claims the data folder or opens a window, so a bad setting stops the start early.
 */
using Zindar.StandIns;

namespace Zindar.Desktop.Startup;

/// <summary>Points the game at the real services that the settings name; the stand-ins answer for the rest.</summary>
public static class ServiceStartup
{
    /// <exception cref="StartupException">A setting is malformed, or lacks one that it needs.</exception>
    public static ServiceSettings Read(Settings settings)
    {
        var defaults = new ServiceSettings();
        // The indexer gives null for an empty setting too, so "--ServerUrl=" falls back to the
        // default just as leaving it out does.
        var services = new ServiceSettings
        {
            ServerUrl = settings[nameof(defaults.ServerUrl)] ?? defaults.ServerUrl,
            CollectorUrl = settings[nameof(defaults.CollectorUrl)] ?? defaults.CollectorUrl,
            SigningSalt = settings[nameof(defaults.SigningSalt)] ?? defaults.SigningSalt,
            ReceiptWord = settings[nameof(defaults.ReceiptWord)] ?? defaults.ReceiptWord,
            CollectorKey = settings[nameof(defaults.CollectorKey)] ?? defaults.CollectorKey,
            FeedbackEmail = settings[nameof(defaults.FeedbackEmail)] ?? defaults.FeedbackEmail,
            RemoteConfig = settings[nameof(defaults.RemoteConfig)] ?? defaults.RemoteConfig,
        };

        if (services.FindProblem() is { } problem)
            throw new StartupException(problem);
        if (services.RemoteConfig != defaults.RemoteConfig)
            CheckRemoteConfig(services.RemoteConfig);
        return services;
    }

    public static void Apply(ServiceSettings services)
    {
        // Set before the warm-up starts, so that code running from then on finds these settings.
        ServiceSettings.Current = services;
        ServiceWarmUp.Start();
        if (IsRemote(services.ServerUrl) || IsRemote(services.CollectorUrl))
            Connectivity.FollowSystem();
    }

    static bool IsRemote(string url) => url != "" && !new Uri(url).IsLoopback;

    static void CheckRemoteConfig(string setting)
    {
        var file = StandInGameServer.ConfigurationFile(setting, new HostEnvironment("").AssetFolder);
        try
        {
            // The parsed configuration is dropped: reading it here only turns a malformed file
            // into a start-up error.
            if (!GameJson.TryRead(File.ReadAllText(file), out PavaRemoteConfig? _, out var error))
                throw new StartupException($"RemoteConfig {file} is no remote configuration: {error}");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw new StartupException($"RemoteConfig cannot be read: {failure.Message}");
        }
    }
}
