using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindar.Authoring.Music;

/// <summary>The text of the song table, the level table and every level's data.</summary>
public static class LevelFiles
{
    const int RoadTypes = 3;

    static readonly int[] AllLanes = [-1, 0, 1];
    static readonly JsonSerializerOptions ByName = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>Each file's path under assets/, with its text.</summary>
    public static IEnumerable<(string Path, string Text)> Of(Songbook book)
    {
        var levels = book.Levels.Select((road, index) => (Number: index + 1, road.Song.Title)).ToList();
        yield return ("MusicLevel/MusicLevelData.csv", Lines(
        [
            "Level,MusicID,SceneID",
            "Level number,Its song,Its scene",
            .. levels.Select(level => $"{level.Number},{level.Number},{RoadType(level.Number)}"),
        ]));
        yield return ("MusicLevel/MusicItemsData.csv", Lines(
        [
            "ID,MusicName,FileName,Type",
            "Song number,Title,File under Sounds,Road type",
            .. levels.Select(level => $"{level.Number},{level.Title},{level.Title}.ogg,{RoadType(level.Number)}"),
        ]));

        foreach (var (index, road) in book.Levels.Index())
        {
            var prize = PrizeSpot.Find(road, following: book.Levels[(index + 1) % book.Levels.Count]);
            yield return ($"LevelZindar/LevelDatas/LevelZindar_{road.Song.Title}.json", LevelData(road, prize));
        }
    }

    static int RoadType(int level) => (level - 1) % RoadTypes + 1;

    /// <summary>One row to a line, so that a change to a score reads as a small difference.</summary>
    static string LevelData(SongRoad road, PrizeSpot prize) => Lines(
    [
        "{",
        Field("startPosition", Fraction(road.Start)),
        Field("endPosition", Fraction(SongRoad.FinishLine)),
        Field("baseSpeed", road.Plan.Speed),
        Field("baseTowerNum", 1),
        Field("playerColType", road.Plan.Colour),
        Field("specialPropType", road.Plan.Prize),
        Field("specialPropPosition", Fraction(prize.Distance)),
        Field("specialPropDirection", prize.Lane),
        "  \"items\": [",
        string.Join(",\n", road.Rows.Select(row => "    " + Json(Item(row, Fraction(road.DistanceOf(row)))))),
        "  ]",
        "}",
    ]);

    static object Item(Row row, decimal position) => row switch
    {
        TowerRow towers => new
        {
            position,
            type = ObjType.Tower,
            towerNums = AllLanes.Select(lane => lane == towers.Lane || towers.Rivals.Contains(lane) ? 1 : 0),
            // Colours rotate from the runner's own, so two rivals in a row never look alike.
            towerColTypes = AllLanes.Select(lane => (ColType)(((int)towers.Colour + lane - towers.Lane + 3) % 3)),
            towerPlayTween = towers.Sways,
        },
        CarpetRow carpet => new { position, type = ObjType.Carpet, carpetColType = carpet.Colour },
        _ => throw new ArgumentOutOfRangeException(nameof(row)),
    };

    /// <summary>Six places are four thousandths of a unit, a fraction of a millisecond at any speed.</summary>
    static decimal Fraction(double distance) => Math.Round((decimal)(distance / SongRoad.Length), 6);

    static string Field(string name, object value) => $"  \"{name}\": {Json(value)},";

    static string Json(object value) => JsonSerializer.Serialize(value, ByName);

    static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
