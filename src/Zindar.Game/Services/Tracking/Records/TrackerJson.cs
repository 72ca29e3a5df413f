using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindar.Game.Services;

/// <summary>The collector's JSON: as <see cref="GameJson"/> writes it, but an unset text is an empty one.</summary>
static class TrackerJson
{
    static readonly JsonSerializerOptions Options = new(GameJson.Options) { Converters = { new EmptyForUnset() } };

    /// <summary>How the serializer writes a text, so that the bytes are those of <see cref="Write"/>.</summary>
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = GameJson.Options.Encoder };

    static readonly ArrayBufferWriter<byte> batchBytes = new(InitialBatchBytes);
    static Utf8JsonWriter? batchWriter;

    /// <summary>Room for the batches of a few minutes of play before the buffer has to grow.</summary>
    const int InitialBatchBytes = 64 * 1024;

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The UTF-8 bytes of <see cref="Write"/>, in a buffer that the next call on the main thread reuses.</summary>
    public static ReadOnlySpan<byte> WriteReused<T>(T value)
    {
        batchBytes.ResetWrittenCount();
        var writer = batchWriter ??= new Utf8JsonWriter(batchBytes, WriterOptions);
        writer.Reset(batchBytes);
        JsonSerializer.Serialize(writer, value, Options);
        writer.Flush();
        return batchBytes.WrittenSpan;
    }

    sealed class EmptyForUnset : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
