using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindar.Engine.Assets;

/// <summary>
/// Data assets: public fields and properties under their own names, enumerations by name, colours as "#RRGGBB".
/// </summary>
public static class JsonAsset
{
    public static JsonSerializerOptions Options => field ??= new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    /// <summary>Lets <see cref="Resources"/> load a type from ".json" files.</summary>
    public static void AddLoader<T>() where T : class => Resources.AddLoader(".json", Read<T>);

    public static T? Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Options);

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Not a colour.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{Byte(value.R):X2}{Byte(value.G):X2}{Byte(value.B):X2}{Byte(value.A):X2}");

        static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
    }
}
