using Zindar.Authoring;
using Zindar.Authoring.Music;

namespace Zindar.Tests.Authoring;

/// <summary>The scores, and what is committed under assets/ for them.</summary>
static class Shipped
{
    public const int LevelCount = 12;

    /// <summary>How far a row may be from its note, in seconds: one frame.</summary>
    public const double Frame = 0.017;

    public static Songbook Book { get; } = Songbook.Read();

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelCount)];

    public static SongRoad Road(int level) => Book.Levels[level - 1];

    public static LevelZindarData Data(int level) => System.Text.Json.JsonSerializer.Deserialize<LevelZindarData>(
        File.ReadAllText(Repository.Asset($"LevelZindar/LevelDatas/LevelZindar_{Road(level).Song.Title}.json")),
        JsonAsset.Options)!;

    /// <summary>Seconds from a moment of the song to the nearest note of its lead; negative before the note.</summary>
    public static double OffNote(Song song, double time) => song.Passages
        .SelectMany(passage => passage.Section.Tune.Notes.Select(note => time - passage.TimeOf(note.Tick)))
        .MinBy(Math.Abs);
}
