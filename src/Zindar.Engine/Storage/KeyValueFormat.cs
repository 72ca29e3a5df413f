using System.Globalization;
using System.Text.Json;

namespace Zindar.Engine.Storage;

/// <summary>
/// One JSON array of three texts a line, ["key","int","7"], so that damage costs only the lines it touches.
/// </summary>
static class KeyValueFormat
{
    const byte LineEnd = (byte)'\n';

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using var writer = new Utf8JsonWriter(buffer);
        foreach (var (key, value) in values)
        {
            writer.WriteStartArray();
            writer.WriteStringValue(key);
            writer.WriteStringValue(value switch { int => "int", float => "float", _ => "text" });
            writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
            writer.WriteEndArray();
            writer.Flush();
            writer.Reset();
            buffer.WriteByte(LineEnd);
        }

        buffer.WriteTo(stream);
    }

    /// <summary>
    /// Adds every readable line to <paramref name="values"/>; false when any line was not, or a key stood twice. An
    /// integer too wide for 32 bits is read as the nearest that they hold, and listed in <paramref name="widened"/> with
    /// the text it had.
    /// </summary>
    public static bool Read(ReadOnlySpan<byte> content, Dictionary<string, object> values, List<(string Key, string Text)>? widened = null)
    {
        var isWhole = true;
        foreach (var line in content.Split(LineEnd))
        {
            if (!content[line].IsEmpty)
                isWhole &= ReadLine(content[line], values, widened);
        }

        return isWhole;
    }

    static bool ReadLine(ReadOnlySpan<byte> line, Dictionary<string, object> values, List<(string Key, string Text)>? widened)
    {
        try
        {
            var reader = new Utf8JsonReader(line);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return false;

            var key = NextText(ref reader);
            var (type, text) = (NextText(ref reader), NextText(ref reader));
            var isTooWide = false;
            object value = type switch
            {
                "int" => Integer(text, out isTooWide),
                "float" => Finite(float.Parse(text, CultureInfo.InvariantCulture)),
                "text" => text,
                _ => throw new FormatException(),
            };

            // The game writes a key once: of a key that stands twice, the first line holds, and the second is damage.
            if (!values.TryAdd(key, value))
                return false;
            if (isTooWide)
                widened?.Add((key, text));
            return reader.Read() && reader.TokenType == JsonTokenType.EndArray && !reader.Read();
        }
        catch (Exception damage)
            when (damage is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>An integer as written, or the nearest that 32 bits hold to one too wide for them.</summary>
    static int Integer(string text, out bool isTooWide)
    {
        isTooWide = !int.TryParse(text, CultureInfo.InvariantCulture, out var number);
        return isTooWide ? WholeNumber.Nearest<int>(text) ?? throw new FormatException() : number;
    }

    /// <summary>No setting is infinite or not a number, and none written by the game is: such a value is damage.</summary>
    static float Finite(float number) => float.IsFinite(number) ? number : throw new FormatException();

    static string NextText(ref Utf8JsonReader reader) =>
        reader.Read() && reader.GetString() is { } text ? text : throw new FormatException();
}
