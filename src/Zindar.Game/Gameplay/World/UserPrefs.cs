namespace Zindar.Game.Gameplay;

/// <summary>The player's progress record, kept as one JSON text in the key-value store.</summary>
public sealed class UserPrefs
{
    /// <summary>The level to play.</summary>
    public int Level { get; set; } = 1;

    /// <summary>The prop won with the last success. It is placed on the next level's road.</summary>
    public LevelZindarPropType SpecialPropTypeOfCurrLevel { get; set; } = LevelZindarPropType.None;

    /// <summary>The road fraction of that prop.</summary>
    public float SpecialPropPositionOfCurrLevel { get; set; }

    /// <summary>The lane of that prop: -1, 0 or 1.</summary>
    public int SpecialPropDirectionOfCurrLevel { get; set; }

    public int ComboMaxOfHistroy { get; set; }

    static string Key => App.WorkingDirectory;

    /// <summary>
    /// The stored record. What is missing takes its default. A record that cannot be read, and a prop of a kind that
    /// no level places, are damage: the record starts anew, and the prop is forfeited, as one that the player failed to
    /// keep.
    /// </summary>
    public static UserPrefs Read()
    {
        var saved = KeyValueStore.GetString(Key, "");
        if (GameJson.Read<UserPrefs>(saved) is not { } prefs)
        {
            prefs = new UserPrefs();
            if (saved != "")
                KeyValueStore.Repaired(Key, GameJson.Write(prefs), "a progress record that cannot be read starts anew");
            return prefs;
        }

        if (Enum.IsDefined(prefs.SpecialPropTypeOfCurrLevel))
            return prefs;

        (prefs.SpecialPropTypeOfCurrLevel, prefs.SpecialPropPositionOfCurrLevel, prefs.SpecialPropDirectionOfCurrLevel) =
            (LevelZindarPropType.None, 0, 0);
        KeyValueStore.Repaired(Key, GameJson.Write(prefs), "a prop of a kind that no level places");
        return prefs;
    }

    public void Save() => KeyValueStore.SetString(Key, GameJson.Write(this));

    internal void SaveSpecialProp(LevelZindarPropType type, float position, int direction)
    {
        SpecialPropTypeOfCurrLevel = type;
        SpecialPropPositionOfCurrLevel = position;
        SpecialPropDirectionOfCurrLevel = direction;
        Save();
    }

    internal void ForfeitSpecialProp() => SaveSpecialProp(LevelZindarPropType.None, 0, 0);
}
