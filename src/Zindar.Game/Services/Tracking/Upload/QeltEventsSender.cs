using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zindar.Game.Services;

public interface QeltEventsSender
{
    /// <param name="data">A batch as JSON.</param>
    /// <param name="callback">Told once whether the collector accepted it.</param>
    void SendEventsData(string data, Action<bool> callback);
}

/// <summary>Encrypts a batch and posts it to its kind's route.</summary>
public abstract class EncryptingEventsSender<TOperation, TInput, TOutput> : QeltEventsSender
    where TOperation : QeltEventApiOperation, new()
    where TInput : QeltEventInput, new()
    where TOutput : QeltEventOutput, new()
{
    public void SendEventsData(string data, Action<bool> callback)
    {
        if (string.IsNullOrEmpty(data))
        {
            callback(true);
            return;
        }

        var request = new QeltEventRequest<TOperation, TInput, TOutput>();
        request.API.input.data = SimpleEncryption.EncryptString(Prepare(data));
        request.Request(_ => callback(true), (_, _, _) => callback(false));
    }

    protected virtual string Prepare(string batch) => batch;
}

public sealed class QeltMonetizationEventSender
    : EncryptingEventsSender<QeltMonetizationEventOperation, QeltMonetizationEventInput, QeltMonetizationEventOutput>;

public sealed class QeltAdSDKInternalEventSender
    : EncryptingEventsSender<QeltAdSDKInternalEventOperation, QeltAdSDKInternalEventInput, QeltAdSDKInternalEventOutput>;

/// <summary>A behaviour record fills few of its many members, so the unfilled ones are not sent.</summary>
public sealed class QeltBehaviorEventSender
    : EncryptingEventsSender<QeltBehaviorEventOperation, QeltBehaviorEventInput, QeltBehaviorEventOutput>
{
    protected override string Prepare(string batch)
    {
        var root = JsonNode.Parse(batch)!;
        foreach (var record in root["events"]!.AsArray().OfType<JsonObject>())
        {
            for (int i = record.Count - 1; i >= 0; i--)
            {
                if (IsUnfilled(record.GetAt(i).Value))
                    record.RemoveAt(i);
            }
        }
        return root.ToJsonString(GameJson.Options);
    }

    static bool IsUnfilled(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.False => true,
        JsonValueKind.String => (string?)value == "",
        JsonValueKind.Number => (double)value == 0,
        _ => false,
    };
}
