namespace Zindar.Game.Gameplay;

/// <summary>The level table, with each level's progress restored.</summary>
public sealed class MusicLevelDataProvider
{
    const string TablePath = "MusicLevel/MusicLevelData";

    /// <summary>Sorted by level.</summary>
    public List<MusicLevelModel> LevelModels { get; private set; } = [];

    public void Initialize() => LoadLevelModels();

    public void LoadLevelModels()
    {
        LevelModels = [];
        foreach (var record in new CSVLoader().LoadCSV(TablePath).Records)
        {
            var model = new MusicLevelModel(new MusicLevelModelBaseData(
                record.Integer("Level"), record.Integer("MusicID"), record.Integer("SceneID")));
            model.RestoreLogicData();
            LevelModels.Add(model);
        }

        LevelModels.Sort();
    }

    public MusicLevelModel? GetLevelModel(int level)
    {
        // A loop, not a predicate, because every row placed on the road asks through this.
        foreach (var model in LevelModels)
        {
            if (model.BaseData.Level == level)
                return model;
        }

        return null;
    }

    /// <summary>The level before the first locked one, which is where the song list opens.</summary>
    public MusicLevelModel GetTopPlayableLevelModel() =>
        LevelModels.TakeWhile(model => model.LogicData.LockedStatus != MusicLevelLockedStatus.Locked).LastOrDefault()
        ?? LevelModels[0];
}
