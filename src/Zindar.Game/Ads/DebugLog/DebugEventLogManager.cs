namespace Zindar.Game.Ads;

public delegate void DebugEventLogUpdate(AdFormat format);

/// <summary>Keeps, for testers, a line for every step of the mediation. Once switched on it stays on for good.</summary>
public sealed class DebugEventLogManager : PavaAmbryAdsHelper.Singleton<DebugEventLogManager>
{
    /// <summary>The filter value that lets everything through.</summary>
    public const string kAllItemKey = "all";
    const string SwitchKey = "pava_ambry_ads_debug_log_enable";

    readonly List<string> statusList = [];
    readonly List<string> platformList = [];
    readonly PerFormat<List<DebugLogModel>> LogList = new(() => []);
    readonly PerFormat<List<DebugLogModel>> DevDebugLogs = new(() => []);
    readonly Dictionary<AdFormat, string> monetizationAdsConfig = [];
    bool isDebugEnabled = KeyValueStore.GetInt(SwitchKey) != 0;

    /// <summary>A stage line was added, or the lines were cleared. Diagnostic lines come silently.</summary>
    public event DebugEventLogUpdate? LogUpdateEvents;

    public bool isDebugLogEnabled() => isDebugEnabled;

    public void EnableDebugLog()
    {
        isDebugEnabled = true;
        KeyValueStore.SetInt(SwitchKey, 1);
        KeyValueStore.Save();
    }

    public void DidRequest(AdFormat format, AdPlatform platform, string placementId) =>
        LogDebugInfo(format, platform.ToString(), placementId, AdLogStage.DidRequest);

    public void DidResponse(AdFormat format, AdPlatform platform, string placementId, string? error) =>
        LogDebugInfo(
            format, platform.ToString(), placementId, error.IsValid() ? AdLogStage.LoadFailed : AdLogStage.LoadOK, error);

    public void DidShow(AdFormat format, AdPlatform platform, string placementId, string? error) =>
        LogDebugInfo(
            format, platform.ToString(), placementId, error.IsValid() ? AdLogStage.PlayFailed : AdLogStage.PlayOK, error);

    public void DidImpression(AdFormat format, AdPlatform platform, string placementId) =>
        LogDebugInfo(format, platform.ToString(), placementId, AdLogStage.Impression);

    public void DidClick(AdFormat format, AdPlatform platform, string placementId) =>
        LogDebugInfo(format, platform.ToString(), placementId, AdLogStage.Click);

    public void DidClose(AdFormat format, AdPlatform platform, string placementId, bool hasReward) =>
        UpdateLogs(format, new(format, AdLogStage.Close)
        {
            platform = platform.ToString(),
            placementId = placementId,
            hasRewardAfterClosed = hasReward,
        });

    public void LogDebugInfo(
        AdFormat format, string platform, string placementId, AdLogStage status, string? error = null) =>
        UpdateLogs(format, new(format, status) { platform = platform, placementId = placementId, error = error });

    /// <summary>Records a diagnostic line, which only the "DEBUG" filter shows.</summary>
    public void LogDebugInfo(AdFormat format, string debugInfo)
    {
        if (!isDebugEnabled)
            return;

        DevDebugLogs[format].Add(new(format, AdLogStage.DEBUG) { debugInfo = debugInfo });
        Remember(statusList, nameof(AdLogStage.DEBUG));
    }

    public List<string> GetStatusList() => [kAllItemKey, .. statusList];

    public List<string> GetPlatformList() => [kAllItemKey, .. platformList];

    /// <summary>The lines that pass both filters, oldest first. The network filter spares diagnostic lines.</summary>
    public string GetLogs(AdFormat format, string status = kAllItemKey, string platform = kAllItemKey)
    {
        var lines = status == nameof(AdLogStage.DEBUG)
            ? DevDebugLogs[format]
            : LogList[format].Where(line => Passes(status, line.status.ToString()) && Passes(platform, line.platform));
        return string.Concat(lines.Select(line => line.log + "\n\n"));

        static bool Passes(string filter, string value) => filter == kAllItemKey || filter == value;
    }

    /// <summary>The format's configuration with its secrets masked; empty while the format has none.</summary>
    public string GetMonetizationAdsConfig(AdFormat format) =>
        monetizationAdsConfig.SafeGetValue(format)
        ?? AdJson.Masked(PavaMonetizationAdsManager.Instance.GetMonetizationInitializationConfig(format), indented: true);

    /// <summary>Gives the panel a text to show in place of the mediation's own configuration.</summary>
    public void SetAdConfigWithPrettyPrintJson(AdFormat format, string json) =>
        monetizationAdsConfig[format] = SafeLog.Mask(json);

    /// <summary>Forgets every line, but not the stages and networks seen.</summary>
    public void ClearLogs()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            LogList[format].Clear();
            DevDebugLogs[format].Clear();
            LogUpdateEvents?.Invoke(format);
        }
    }

    void UpdateLogs(AdFormat format, DebugLogModel line)
    {
        if (!isDebugEnabled)
            return;

        Remember(statusList, line.status.ToString());
        Remember(platformList, line.platform);
        LogList[format].Add(line);
        LogUpdateEvents?.Invoke(format);
    }

    static void Remember(List<string> names, string name)
    {
        if (name.IsValid() && !names.Contains(name))
            names.Add(name);
    }
}
