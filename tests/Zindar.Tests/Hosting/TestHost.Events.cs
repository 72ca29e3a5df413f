/*
 * Registers a recorder with the game's event logger and hands out its list, which keeps growing as
 * events arrive. The recorder is registered by type alone, so the list is static to be reachable.
 */
namespace Zindar.Tests;

public sealed partial class TestHost
{
    /// <summary>The analytics events logged from now on, each as "name key value" without its empty parts.</summary>
    public List<string> RecordEvents()
    {
        EventLogger.Instance.AddEventLogger<EventRecorder>();
        return EventRecorder.Heard;
    }

    sealed class EventRecorder : IEventLogger
    {
        public static List<string> Heard { get; } = [];

        /// <summary>
        /// Null key and value leave "name" plus two spaces, which the trim removes.
        /// </summary>
        public void LogEvent(string eventName, string? key, string? value) => Heard.Add($"{eventName} {key} {value}".TrimEnd());

        public void LogEvent(string eventName, Dictionary<string, string>? dictionary) => Heard.Add(eventName);

        public void calEvent(string eventName, string? key, string? value, int number) => LogEvent(eventName, key, value);

        public void calEvent(string eventName, Dictionary<string, string>? dictionary, int number) => Heard.Add(eventName);
    }
}
