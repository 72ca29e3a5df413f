/*
 * Turns the outcome of a run into saved progress on the level's model. A first pass may also open
 * a later level; each pass then records the score and raises the event, while a failure only
 * records. The table starts empty, so Initialize has to load it before results count.
 */
namespace Zindar.Game.Gameplay;

/// <summary>Records passes and failures and unlocks levels. A level that the table lacks is ignored.</summary>
public sealed class MusicLevelDataManager : Singleton<MusicLevelDataManager>
{
    public event Action<int>? LevelPassedAction;

    public MusicLevelDataProvider DataProvider { get; } = new();

    public void Initialize()
    {
        DataProvider.LoadLevelModels();
        MusicModelsHelper.LoadLocalData();
    }

    public void LevelPassed(int level, long score)
    {
        if (DataProvider.GetLevelModel(level) is not { } model)
            return;

        if (!model.LogicData.IsLevelPassed)
        {
            // Set before the unlock check, which counts this level too; RecordRun below saves the
            // flag.
            model.LogicData.IsLevelPassed = true;
            UnlockNewLevelAfterLevelPassed(level);
        }

        RecordRun(model, score);
        // Raised last, on repeat passes too, so listeners see the new score and unlock.
        LevelPassedAction?.Invoke(level);
    }

    public void LevelFailed(int level, long score)
    {
        if (DataProvider.GetLevelModel(level) is { } model)
            RecordRun(model, score);
    }

    public void UnlockLevelAfterVideoWatched(int willUnlockLevel) => Unlock(DataProvider.GetLevelModel(willUnlockLevel));

    /// <summary>Opens the level that follows the unbroken run of passed levels from level 1 on.</summary>
    public void UnlockNewLevelAfterLevelPassed(int passedLevel)
    {
        // With 1 and 3 passed and 2 just finished, the search steps over 3 and opens 4 if that is
        // locked.
        if (CanUnlcokNewLevel(passedLevel))
            Unlock(GetFirstLockedLevel(passedLevel + 1));
    }

    /// <summary>
    /// Passing 3 while 2 is unpassed gives false.
    /// </summary>
    public bool CanUnlcokNewLevel(int passedLevel) =>
        DataProvider.LevelModels.All(model => model.BaseData.Level > passedLevel || model.LogicData.IsLevelPassed);

    /// <summary>The first locked level from here on; null when an open level that is not passed comes first.</summary>
    public MusicLevelModel? GetFirstLockedLevel(int startLevel)
    {
        for (int level = startLevel; DataProvider.GetLevelModel(level) is { } model; level++)
        {
            if (model.LogicData.LockedStatus == MusicLevelLockedStatus.Locked)
                return model;
            if (!model.LogicData.IsLevelPassed)
                break;
        }

        return null;
    }

    static void RecordRun(MusicLevelModel model, long score)
    {
        var progress = model.LogicData;
        progress.LockedStatus = MusicLevelLockedStatus.UnlockedPlayed;
        // An equal score sets no record.
        if (score > progress.TopScore)
        {
            progress.TopScore = score;
            progress.IsNewRecord = true;
        }

        model.SaveLogicData();
    }

    static void Unlock(MusicLevelModel? model)
    {
        // Null means an unknown level or a search without a result.
        if (model is null)
            return;

        model.LogicData.LockedStatus = MusicLevelLockedStatus.UnlockedNotPlay;
        model.SaveLogicData();
    }
}
