using System.Buffers;
using System.Text.Json;

namespace Zindar.Game.Services;

public interface QeltEventsSender
{
    /// <param name="data">A batch as UTF-8 JSON, valid during the call only.</param>
    /// <param name="callback">Told once whether the collector accepted it.</param>
    void SendEventsData(ReadOnlySpan<byte> data, Action<bool> callback);
}

/// <summary>Encrypts a batch and posts it to its kind's route.</summary>
public abstract class EncryptingEventsSender<TOperation, TInput, TOutput> : QeltEventsSender
    where TOperation : QeltEventApiOperation, new()
    where TInput : QeltEventInput, new()
    where TOutput : QeltEventOutput, new()
{
    public void SendEventsData(ReadOnlySpan<byte> data, Action<bool> callback)
    {
        if (data.IsEmpty)
        {
            callback(true);
            return;
        }

        var body = CollectorBody.Seal(Prepare(data));
        new QeltEventRequest<TOperation, TInput, TOutput>().Request(body, () => Ended(true), (_, _, _) => Ended(false));

        void Ended(bool success)
        {
            CollectorBody.Return(body);
            callback(success);
        }
    }

    protected virtual ReadOnlySpan<byte> Prepare(ReadOnlySpan<byte> batch) => batch;
}

public sealed class QeltMonetizationEventSender
    : EncryptingEventsSender<QeltMonetizationEventOperation, QeltMonetizationEventInput, QeltMonetizationEventOutput>;

public sealed class QeltAdSDKInternalEventSender
    : EncryptingEventsSender<QeltAdSDKInternalEventOperation, QeltAdSDKInternalEventInput, QeltAdSDKInternalEventOutput>;

/// <summary>A behaviour record fills few of its many members, so the unfilled ones are not sent.</summary>
public sealed class QeltBehaviorEventSender
    : EncryptingEventsSender<QeltBehaviorEventOperation, QeltBehaviorEventInput, QeltBehaviorEventOutput>
{
    /// <summary>The depth of a record's members: in the batch's object, in its "events".</summary>
    const int RecordMemberDepth = 3;

    static readonly ArrayBufferWriter<byte> trimmed = new();
    static Utf8JsonWriter? writer;

    /// <summary>Copies the batch token by token, as it was written, and leaves the unfilled members out.</summary>
    protected override ReadOnlySpan<byte> Prepare(ReadOnlySpan<byte> batch)
    {
        trimmed.ResetWrittenCount();
        var output = writer ??= new Utf8JsonWriter(trimmed, TrackerJson.WriterOptions);
        output.Reset(trimmed);
        var reader = new Utf8JsonReader(batch);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                // Member names are the models' field names, which need no escaping.
                var name = reader.ValueSpan;
                bool isRecordMember = reader.CurrentDepth == RecordMemberDepth;
                reader.Read();
                if (isRecordMember && IsUnfilled(ref reader))
                    continue;
                output.WritePropertyName(name);
            }

            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    output.WriteStartObject();
                    break;
                case JsonTokenType.EndObject:
                    output.WriteEndObject();
                    break;
                case JsonTokenType.StartArray:
                    output.WriteStartArray();
                    break;
                case JsonTokenType.EndArray:
                    output.WriteEndArray();
                    break;
                default:
                    output.WriteRawValue(
                        batch[(int)reader.TokenStartIndex..(int)reader.BytesConsumed], skipInputValidation: true);
                    break;
            }
        }
        output.Flush();
        return trimmed.WrittenSpan;
    }

    static bool IsUnfilled(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.False => true,
        JsonTokenType.String => reader.ValueSpan.IsEmpty,
        JsonTokenType.Number => reader.TryGetDouble(out double value) && value == 0,
        _ => false,
    };
}
