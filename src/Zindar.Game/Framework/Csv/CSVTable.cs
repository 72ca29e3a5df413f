namespace Zindar.Game.Framework;

public class CSVTable
{
    readonly List<string> m_headers = [];
    readonly List<CSVRecord> m_records = [];

    /// <summary>The first line as it stands, empty and repeated names included.</summary>
    public List<string> Headers => m_headers;

    public List<CSVRecord> Records => m_records;

    public void AddHeaders(string name) => m_headers.Add(name);

    public void AddRecord(CSVRecord record) => m_records.Add(record);

    public CSVRecord GetRecord(int index) => m_records[index];
}
