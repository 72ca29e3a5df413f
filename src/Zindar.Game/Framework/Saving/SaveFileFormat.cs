using System.Globalization;

namespace Zindar.Game.Framework;

/// <summary>
/// The text of the save file: one line of <c>key : value : type</c> entries joined by <c> ; </c>. Installed copies
/// have written it, so it must not change.
/// </summary>
public static class SaveFileFormat
{
    const string EntrySeparator = " ; ";
    const string FieldSeparator = " : ";
    const int FieldCount = 3;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <param name="table">Values are texts, 32- or 64-bit integers, floats or booleans.</param>
    public static string Write(IReadOnlyDictionary<string, object> table) =>
        string.Join(EntrySeparator, table.Select(entry => string.Join(
            FieldSeparator, Escape(entry.Key), Escape(TextOf(entry.Value)), entry.Value.GetType().FullName)));

    /// <summary>
    /// A damaged entry is skipped; of a key that stands twice, the first entry holds. A whole number too wide for its
    /// type is read as the nearest that the type holds, and listed in <paramref name="widened"/>.
    /// </summary>
    /// <returns>Whether every entry was added to the table.</returns>
    public static bool Read(string text, Dictionary<string, object> table, List<TooWide>? widened = null)
    {
        var isWhole = true;
        foreach (var entry in WithoutLineEnd(text).Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(FieldSeparator);
            if (fields.Length < FieldCount)
            {
                isWhole = false;
                continue;
            }

            var (key, valueText, typeName) = (Unescape(fields[0]), Unescape(fields[1]), fields[2]);
            var value = Parse(valueText, typeName);
            var nearest = value is null ? Saturated(valueText, typeName) : null;
            var isAdded = (value ?? nearest) is { } read && table.TryAdd(key, read);
            isWhole &= isAdded;
            if (isAdded && nearest is not null)
                widened?.Add(new TooWide(key, valueText, typeName, nearest));

            if (fields.Length > FieldCount)
                Log.Warning($"The saved entry {fields[0]} has {fields.Length} fields.");
        }

        return isWhole;
    }

    public static string TextOf(object value) => value switch
    {
        float number => number.ToString("G7", Invariant),
        double number => number.ToString("G15", Invariant),
        _ => Convert.ToString(value, Invariant) ?? "",
    };

    static object? Parse(string text, string typeName)
    {
        switch (typeName)
        {
            case "System.String":
                return text;
            case "System.Int32":
                return int.TryParse(text, Invariant, out var integer) ? integer : null;
            case "System.Int64":
                return long.TryParse(text, Invariant, out var longInteger) ? longInteger : null;
            case "System.Boolean":
                return bool.TryParse(text, out var flag) ? flag : null;
            case "System.Single":
                return float.TryParse(text, NumberStyles.Float, Invariant, out var number) ? number : null;
            default:
                Log.Error("Unsupported type: " + typeName);
                return null;
        }
    }

    /// <summary>A whole number beyond what its type holds, as the nearest that it does; null for any other text.</summary>
    static object? Saturated(string text, string typeName) => typeName switch
    {
        "System.Int32" => WholeNumber.Nearest<int>(text),
        "System.Int64" => WholeNumber.Nearest<long>(text),
        _ => null,
    };

    /// <summary>We write no line end, but a text editor may have added one.</summary>
    static string WithoutLineEnd(string text) => text switch
    {
        [.. var line, '\r', '\n'] => line,
        [.. var line, '\n'] => line,
        _ => text,
    };

    static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    static string Unescape(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");

    /// <summary>An entry whose whole number was too wide for its type, and the nearest value that the type holds.</summary>
    public sealed record TooWide(string Key, string Text, string TypeName, object Value);
}
