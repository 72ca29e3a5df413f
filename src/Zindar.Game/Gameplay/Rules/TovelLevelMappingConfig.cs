using System.Globalization;

namespace Zindar.Game.Gameplay;

/// <summary>Lets the remote configuration give a level the rows of another level.</summary>
public static class TovelLevelMappingConfig
{
    static readonly Dictionary<int, int> levelMap = [];

    /// <summary>The level whose data is loaded for <paramref name="gameLevel"/>.</summary>
    public static int ActualLevelData(int gameLevel)
    {
        // An empty map is read again, because a later login may bring one.
        if (levelMap.Count == 0)
            parseLevelMap();
        return levelMap.GetValueOrDefault(gameLevel, gameLevel);
    }

    static void parseLevelMap()
    {
        if (PavaConfigCache.Instance.RemoteConfig.level_config?.level_map is not
            { game_level_num: { } gameLevels, actual_level_num: { } actualLevels })
        {
            return;
        }

        foreach (var (gameText, actualText) in gameLevels.Split(',').Zip(actualLevels.Split(',')))
        {
            if (int.TryParse(gameText, CultureInfo.InvariantCulture, out int game)
                && int.TryParse(actualText, CultureInfo.InvariantCulture, out int actual)
                && MusicLevelDataManager.Instance.DataProvider.GetLevelModel(actual) is not null)
            {
                levelMap[game] = actual;
            }
        }
    }
}
