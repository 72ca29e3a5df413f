/*
 * Writes purchase messages to SafeLog; the other overloads format their text and pass through the
 * one that adds LogPrefix.
 */
namespace Zindar.Game.Services;

public static class PavaIAPLogger
{
    public const string LogPrefix = "(IAP)";

    public static void Log(string? msg) => SafeLog.Info(LogPrefix + msg);

    public static void Log(string prefix, string? msg) => Log($"[{prefix}] : {msg}");

    public static void Log(DateTime time) => Log(FormattableString.Invariant($"{time:T}"));
}
