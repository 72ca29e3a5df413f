/*
 * Reads the song table from a CSV resource into a dictionary keyed by song ID, which the lookups
 * then search. Until a load has run, the dictionary is empty and a lookup by ID gives null.
 */
namespace Zindar.Game.Gameplay;

/// <summary>The song table.</summary>
public static class MusicModelsHelper
{
    const string TablePath = "MusicLevel/MusicItemsData";

    public static Dictionary<int, MusicModel> MusicItemsDic { get; private set; } = [];

    public static void Initialize() => LoadLocalData();

    public static void LoadLocalData()
    {
        // Starting afresh makes a reload drop rows that have left the table.
        MusicItemsDic = [];
        foreach (var record in new CSVLoader().LoadCSV(TablePath).Records)
        {
            var song = new MusicModel
            {
                ID = record.Integer("ID"),
                MusicName = record.GetField("MusicName") ?? "",
                FileName = record.GetField("FileName") ?? "",
                Type = record.Integer("Type"),
            };
            // The indexer overwrites, so of two rows with one ID the later wins.
            MusicItemsDic[song.ID] = song;
        }
    }

    public static MusicModel? GetMusicItem(int musicID) => MusicItemsDic.GetValueOrDefault(musicID);

    /// <summary>Null when the tables do not hold the level or its song.</summary>
    public static MusicModel? SongOfLevel(int level) =>
        MusicLevelDataManager.Instance.DataProvider.GetLevelModel(level) is { } model
            ? GetMusicItem(model.BaseData.MusicID)
            : null;
}
