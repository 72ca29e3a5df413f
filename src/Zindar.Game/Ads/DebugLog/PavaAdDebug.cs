namespace Zindar.Game.Ads;

/// <summary>The ad code's lines in the engine's log, each tagged with where it comes from.</summary>
public static class PavaAdDebug
{
    /// <summary>A network's own error, which testers also see on the debug panel.</summary>
    public static void LogError(AdFormat format, AdPlatform platform, string message)
    {
        var line = $"【PavaAdLog:{platform}: {format}SDK】:{message}";
        Log.Error(line);
        DebugEventLogManager.Instance.LogDebugInfo(format, line);
    }

    public static void LogStrategyError(AdFormat format, string message) =>
        Log.Warning($"【PavaAdLog:{format}Strategy】:{message}");

    /// <summary>A diagnostic line, which testers also see on the debug panel.</summary>
    public static void LogInfo(AdFormat format, string message)
    {
        var line = $"【PavaAdLog】:{message}";
        Log.Info(line);
        DebugEventLogManager.Instance.LogDebugInfo(format, line);
    }
}
