namespace Zindar.Game.Economy;

/// <summary>Keeps the missions from a new player.</summary>
public static class MissionsViewShowManager
{
    /// <summary>The last level without missions.</summary>
    public static int level => PavaConfigCache.Instance.RemoteConfig.misc_config.show_mission_level_limited;

    public static bool shouldShowViewWhenFistLogin() => level < QuixData.Prefs.Level;
}
