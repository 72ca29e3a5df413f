namespace Zindar.Game.Services;

/// <summary>Where the attribution service reports, on the main thread.</summary>
public sealed class AppsFlyerTrackerCallbacks : Component
{
    public const string ObjectName = "AppsFlyerTrackerCallbacks";

    public void OnReport(string? conversionData) =>
        AppsFlyerDataManager.Instance.onConversionDataReceived(conversionData);

    public void OnReportFailed(string reason) => SafeLog.Info("no conversion data: " + reason);
}
