namespace Zindar.Game.Framework;

/// <summary>One data line of a table: its fields by header, in column order.</summary>
public class CSVRecord
{
    readonly OrderedDictionary<string, string> m_record = [];

    /// <summary>Of a repeated header, the first field stays.</summary>
    public void AddField(string header, string value) => m_record.TryAdd(header, value);

    public string? GetField(string header) => m_record.GetValueOrDefault(header);

    public override string ToString() => string.Concat(m_record.Select(field => $" [{field.Key}  {field.Value} ]"));
}
