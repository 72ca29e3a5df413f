/*
 * Writes each event as JSON and sends it over the bridge, under one message name for plain events
 * and another for counted ones. Dictionaries are flattened first, so both forms reach the host in
 * the same shape.
 */
namespace Zindar.Game.Services;

/// <summary>Forwards events to the host that embeds the game.</summary>
public sealed class IOSEventLogger : IEventLogger
{
    public void LogEvent(string eventName, string? key, string? value) =>
        Send("ambry_log_event", new { key, value, event_name = eventName });

    public void LogEvent(string eventName, Dictionary<string, string>? dictionary)
    {
        // The entries a=1 and b=2 go out as key "a_b" and value "1_2".
        var (keys, values) = EventLogger.Flatten(dictionary);
        LogEvent(eventName, keys, values);
    }

    public void calEvent(string eventName, string? key, string? value, int number) =>
        Send("ambry_cal_event", new { key, value, count = number, event_name = eventName });

    public void calEvent(string eventName, Dictionary<string, string>? dictionary, int number)
    {
        var (keys, values) = EventLogger.Flatten(dictionary);
        calEvent(eventName, keys, values, number);
    }

    static void Send(string name, object payload) =>
        MessageToNativeBridge.SendMessageToNative(name, GameJson.Write(payload));
}
