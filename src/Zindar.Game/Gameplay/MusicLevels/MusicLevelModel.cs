namespace Zindar.Game.Gameplay;

/// <summary>A level: its row of the level table, and the player's progress on it.</summary>
public sealed class MusicLevelModel(MusicLevelModelBaseData baseData) : IComparable<MusicLevelModel>
{
    const int FirstLevel = 1;

    public MusicLevelModelBaseData BaseData { get; } = baseData;

    public MusicLevelModelLogicData LogicData { get; private set; } = new();

    public string Key() => FormattableString.Invariant($"tovel_music_level_{BaseData.Level}_key");

    public void SaveLogicData() => AdvancedPlayerPrefs.Save(Key(), GameJson.Write(LogicData));

    /// <summary>
    /// Without a valid saved record a level is locked, except the first: there must be a way in. A record that cannot be
    /// read is damage.
    /// </summary>
    public void RestoreLogicData()
    {
        bool isFirst = BaseData.Level == FirstLevel;

        // Reading a missing key stores its default, and the first level stays unsaved until it is played.
        string? text = isFirst && !AdvancedPlayerPrefs.HasKey(Key()) ? null : AdvancedPlayerPrefs.GetValue(Key(), "");

        if (GameJson.Read<MusicLevelModelLogicData>(text) is { } saved)
        {
            LogicData = saved;
            return;
        }

        if (isFirst)
            LogicData.LockedStatus = MusicLevelLockedStatus.UnlockedNotPlay;
        if (!string.IsNullOrEmpty(text))
            AdvancedPlayerPrefs.Repaired(Key(), text, "", "a level's record that cannot be read counts as none");
    }

    public int CompareTo(MusicLevelModel? other) => other is null ? 1 : BaseData.Level.CompareTo(other.BaseData.Level);
}

/// <param name="Level">The number that the player sees. Levels count from 1 without gaps.</param>
/// <param name="MusicID">The <see cref="MusicModel.ID"/> of the level's song.</param>
public sealed record MusicLevelModelBaseData(int Level, int MusicID, int SceneID);
