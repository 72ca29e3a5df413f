/*
 * Writes the level data and prints a summary table in one command, and records songs as .ogg files
 * in the other. Both begin with Songbook.Read, which parses every score and builds every level's
 * road, so a mistake in any score stops either command before it writes a file. Each output path
 * goes through Prepare first.
 */
namespace Zindar.Authoring.Music;

static class MusicCommands
{
    /// <summary>Writes the tables and the level data, which needs no outside program, and lists the curve.</summary>
    public static void WriteLevels(string[] _)
    {
        var book = Songbook.Read();
        foreach (var (path, text) in LevelFiles.Of(book))
            File.WriteAllText(Prepare(path), text);

        Console.WriteLine("level song             seconds speed  rows rivals sways carpets moves");
        foreach (var (index, road) in book.Levels.Index())
        {
            // The rows column counts towers alone and the carpets column is what remains: 50 rows
            // with 44 towers print 44 and 6.
            var towers = road.Rows.OfType<TowerRow>().ToList();
            Console.WriteLine(
                $"{index + 1,5} {road.Song.Title,-16} {road.Song.Length,7:F1} {road.Plan.Speed,5} {towers.Count,5} "
                + $"{towers.Sum(row => row.Rivals.Count),6} {towers.Count(row => row.Sways),5} "
                + $"{road.Rows.Count - towers.Count,7} {road.LanesCrossed,5}");
        }
    }

    /// <summary>Records the songs whose titles contain one of the given words, or all of them.</summary>
    public static void RecordSongs(string[] words)
    {
        var songs = Songbook.Read().Songs
            .Where(song => words.Length == 0
                || words.Any(word => song.Title.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (songs.Count == 0)
            throw new AuthoringException("No song has such a title.");

        foreach (var song in songs)
        {
            Studio.Record(song, Prepare($"Sounds/{song.Title}.ogg"));
            Console.WriteLine($"Recorded {song.Title}");
        }
    }

    /// <summary>
    /// Creates the asset's folder as well, because File.WriteAllText fails where the folder is
    /// missing.
    /// </summary>
    static string Prepare(string asset)
    {
        string path = Repository.Asset(asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
