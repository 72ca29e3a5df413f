namespace Zindar.Game.Services;

public interface IAppTracker
{
    void StartTrack(string? key, string? iOSAppId, string? customerUserId);
}

/// <summary>The outside service that finds out which campaign an installation came from.</summary>
public interface IAttributionService
{
    void Start(AttributionSetup setup);

    void ReportEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <param name="CustomerUserId">Null when the device has none.</param>
/// <param name="CallbackObject">The name of the scene object whose <see cref="AppsFlyerTrackerCallbacks"/> is told.</param>
public sealed record AttributionSetup(
    string? DeveloperKey, bool IsDebug, string? CustomerUserId, string AppId, string? DeviceId, string CallbackObject);

public sealed class AppsFlyerTracker(IAttributionService service) : IAppTracker
{
    /// <summary>Without one the game signs in unattributed.</summary>
    public static IAttributionService? Service { get; set; }

    public void StartTrack(string? key, string? iOSAppId, string? customerUserId)
    {
        Log.Info($"attribution starts with key {SafeLog.Masked}, store app id {iOSAppId}");
        service.Start(new AttributionSetup(
            key,
            GameSetup.InDebugMode,
            string.IsNullOrEmpty(customerUserId) ? null : customerUserId,
            App.Identifier,
            PavaDeviceCommonInfoFetcher.DeviceId(),
            AppsFlyerTrackerCallbacks.ObjectName));
    }
}
