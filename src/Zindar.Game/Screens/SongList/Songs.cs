namespace Zindar.Game.Screens;

/// <summary>What the screens read of the level and song tables.</summary>
public static class Songs
{
    public static MusicLevelDataProvider Levels => MusicLevelDataManager.Instance.DataProvider;

    /// <summary>The number of the level to play next.</summary>
    public static int TopPlayableLevel => Levels.GetTopPlayableLevelModel().BaseData.Level;

    /// <summary>Empty for a level without a song.</summary>
    public static string NameOf(MusicLevelModel? level) =>
        level is null ? "" : MusicModelsHelper.GetMusicItem(level.BaseData.MusicID)?.MusicName ?? "";

    /// <summary>As in "3. Turkish March".</summary>
    public static string TitleOfLevel(int level) =>
        FormattableString.Invariant($"{level}. {NameOf(Levels.GetLevelModel(level))}");
}
