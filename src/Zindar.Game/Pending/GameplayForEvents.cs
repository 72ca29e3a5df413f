/*
 * Answers questions about level, combo and score with constants: level 1, and 0 for the combo and
 * the top score.
 */
namespace Zindar.Game.Gameplay;

public static class QuixData
{
    public static (int Level, int Unused) Prefs => (1, 0);
}

public static class LevelZindar
{
    public static int maxComboNum => 0;
}

public sealed class MusicLevelDataManager : Singleton<MusicLevelDataManager>
{
    /// <summary>
    /// Returns the same object, as LogicData does, so a chain through either ends at the members
    /// here.
    /// </summary>
    public MusicLevelDataManager DataProvider => this;

    public MusicLevelDataManager LogicData => this;

    public long TopScore => 0;

    /// <summary>
    /// Null for any level, so a caller must allow for that.
    /// </summary>
    public MusicLevelDataManager? GetLevelModel(int level) => null;
}
