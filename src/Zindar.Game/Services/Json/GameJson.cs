using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zindar.Game.Services;

/// <summary>
/// Reads and writes the game's models. A model is a plain class whose public fields are named as its JSON keys.
/// </summary>
/// <remarks>
/// Reading starts from the model's defaults and sets only the keys that are present. An unknown key is skipped, a null
/// for a member that cannot be null leaves its default, and a value of the wrong type fails the whole text. Writing
/// keeps the order of declaration, base class first.
/// </remarks>
public static class GameJson
{
    const int MostStackBytes = 1024;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(GameModels.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(BaseMembersFirst)
            .WithAddedModifier(NullKeepsDefault),
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    /// <returns>The model, or null for a text that is empty, <c>null</c> or not such a model.</returns>
    public static T? Read<T>(string? text) where T : class => TryRead(text, out T? model, out _) ? model : null;

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? model, out string error) where T : class
    {
        model = null;
        error = "The text holds no object.";
        if (string.IsNullOrWhiteSpace(text))
            return false;

        try
        {
            model = JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException exception)
        {
            error = exception.Message;
        }
        return model is not null;
    }

    /// <summary>Copies the members that two models name alike.</summary>
    public static T? Convert<T>(object? source) where T : class => Read<T>(Write(source));

    /// <returns>
    /// The members of a JSON object as texts (a string without its quotes, any other value as written; nulls are left
    /// out), or null when the text is no JSON object.
    /// </returns>
    public static Dictionary<string, string>? ReadMembers(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text);
            var members = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    members[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind != JsonValueKind.Null)
                    members[member.Name] = member.Value.GetRawText();
            }
            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a text is one JSON object, as <see cref="ReadMembers"/> would find it, without allocating for a text of
    /// up to <see cref="MostStackBytes"/> bytes.
    /// </summary>
    public static bool IsObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;

        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        byte[]? rented = most > MostStackBytes ? ArrayPool<byte>.Shared.Rent(most) : null;
        Span<byte> buffer = rented ?? stackalloc byte[MostStackBytes];
        try
        {
            var reader = new Utf8JsonReader(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            reader.Skip();
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
        finally
        {
            if (rented is not null)
                ArrayPool<byte>.Shared.Return(rented);
        }
    }

    static void BaseMembersFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            for (var ancestor = member.DeclaringType.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
                member.Order++;
        }
    }

    static void NullKeepsDefault(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.IsSetNullable || member.Set is not { } set)
                continue;

            member.Set = (model, value) =>
            {
                if (value is not null)
                    set(model, value);
            };
        }
    }
}
