namespace Zindar.Game.Framework;

/// <summary>
/// Reads tables of a header line, a caption line for human readers, and one record a line. A comma always separates
/// fields: nothing is quoted, escaped or trimmed.
/// </summary>
public class CSVLoader
{
    static readonly string[] LineEnds = ["\r\n", "\r", "\n"];

    /// <param name="path">A resource path without extension.</param>
    /// <exception cref="FileNotFoundException">There is no text at the path.</exception>
    /// <exception cref="InvalidDataException">The table is malformed.</exception>
    public CSVTable LoadCSV(string path) => Parse(Resources.Require<TextAsset>(path).Text, path);

    /// <param name="tableName">What errors call the table.</param>
    /// <exception cref="InvalidDataException">The caption line is missing, or a line has too few fields.</exception>
    public static CSVTable Parse(string text, string tableName)
    {
        var lines = text.Split(LineEnds, StringSplitOptions.None)
            .Select((line, index) => (Number: index + 1, Text: line))
            .Where(line => line.Text.Length > 0)
            .ToList();
        if (lines.Count < 2)
            throw new InvalidDataException($"The table {tableName} needs a header line and a caption line.");

        var table = new CSVTable();
        var headers = lines[0].Text.Split(',');
        foreach (var header in headers)
            table.AddHeaders(header);

        foreach (var (number, line) in lines.Skip(2))
        {
            var fields = line.Split(',');
            if (fields.Length < headers.Length)
            {
                throw new InvalidDataException(
                    $"Line {number} of the table {tableName} has {fields.Length} of {headers.Length} fields.");
            }

            table.AddRecord(CreateRecord(headers, fields));
        }

        return table;
    }

    /// <summary>Fields beyond the last header are dropped.</summary>
    public static CSVRecord CreateRecord(string[] headers, string[] fields)
    {
        var record = new CSVRecord();
        for (var i = 0; i < headers.Length; i++)
            record.AddField(headers[i], fields[i]);
        return record;
    }
}
