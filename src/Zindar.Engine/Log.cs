namespace Zindar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>While off, lines are dropped. <see cref="Faults"/> are reported regardless.</summary>
    public static bool Enabled { get; set; } = App.IsDebugBuild;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Written?.Invoke(level, message);
    }
}
