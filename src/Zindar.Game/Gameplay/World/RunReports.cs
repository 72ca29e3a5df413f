/*
 * Builds a run's analytics events and hands them to EventLogger, with numbers formatted under the
 * invariant culture so that names read the same on every device.
 */
using static System.FormattableString;

namespace Zindar.Game.Gameplay;

/// <summary>The shapes of the analytics events that a run reports.</summary>
static class RunReports
{
    public static void Plain(string eventName) => EventLogger.Instance.LogEvent(eventName, "", "", null);

    /// <summary>
    /// The suffix follows the number directly: level 12 gives "level_12", and with suffix "_a" it
    /// gives "level_12_a".
    /// </summary>
    public static void Result(string eventName, int level, string suffix = "") =>
        EventLogger.Instance.LogEvent(eventName, "result", Invariant($"level_{level}{suffix}"), null);

    /// <summary>
    /// Reads the saved level itself; level 7 gives "7_lose_focus", without the "level_" that Result
    /// puts in front.
    /// </summary>
    public static void FocusLost() =>
        EventLogger.Instance.LogEvent("game_pause", "from", Invariant($"{QuixData.Prefs.Level}_lose_focus"), null);
}
