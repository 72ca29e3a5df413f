namespace Zindar.Authoring.Music;

/// <summary>Every score of the game. The order of the file names is the order of the levels.</summary>
public sealed class Songbook
{
    Songbook(IReadOnlyList<Song> songs)
    {
        Songs = songs;
        Levels = [.. songs.Where(song => song.Score.Level is not null).Select(RoadBuilder.Build)];
    }

    /// <summary>The levels' songs and the background tracks.</summary>
    public IReadOnlyList<Song> Songs { get; }

    public IReadOnlyList<SongRoad> Levels { get; }

    public static Songbook Read() => new(
    [
        .. Directory.GetFiles(Repository.Source("Scores"), "*.score")
            .Order(StringComparer.Ordinal)
            .Select(path => new Song(ScoreReader.Read(File.ReadAllText(path), Path.GetFileName(path)))),
    ]);
}
