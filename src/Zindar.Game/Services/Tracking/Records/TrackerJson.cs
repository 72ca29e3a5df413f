using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindar.Game.Services;

/// <summary>The collector's JSON: as <see cref="GameJson"/> writes it, but an unset text is an empty one.</summary>
static class TrackerJson
{
    static readonly JsonSerializerOptions Options = new(GameJson.Options) { Converters = { new EmptyForUnset() } };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    sealed class EmptyForUnset : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
