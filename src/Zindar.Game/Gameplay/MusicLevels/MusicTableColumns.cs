using System.Globalization;

namespace Zindar.Game.Gameplay;

static class MusicTableColumns
{
    /// <summary>A missing column reads as 0. Text that is no integer is an error of the shipped table.</summary>
    public static int Integer(this CSVRecord record, string column) =>
        Convert.ToInt32(record.GetField(column), CultureInfo.InvariantCulture);
}
