namespace Zindar.Game.Framework;

/// <summary>
/// Settings of the key-value store that change together with values of the save file: the skins and the boosts, which
/// coins buy. The save file keeps a copy of each, so that one write of that one file carries the whole of a purchase.
/// When the two files disagree after a failed or interrupted save, the save file's copy is the truth: either both
/// halves of a change reached the disk in it, or neither did.
/// </summary>
/// <remarks>The store keeps its own keys as before, so a save written before the copies existed loads as it did.</remarks>
public static class SettingsCopies
{
    /// <summary>In front of a setting's key, in the save file.</summary>
    public const string Prefix = "kSettingsCopy_";

    /// <summary>
    /// Present once the file keeps copies, so that a setting without one is known to be absent: a file of an older
    /// version says nothing of them.
    /// </summary>
    public const string Marker = "kSettingsCopies";

    static readonly string[] Texts = [TovelShopDataManager.mCurShopDataLocalKey];
    static readonly string[] Numbers = [AddTowerPropHolder.CountKey];

    /// <summary>Puts the file's copies into the store, where they differ from what the store read.</summary>
    public static void Restore(SaveFile file)
    {
        if (!file.HasKey(Marker))
            return;

        foreach (var key in Texts.Concat(Numbers))
        {
            switch (file.Stored(Prefix + key))
            {
                case null:
                    KeyValueStore.Delete(key);
                    break;
                case string copy when !KeyValueStore.HasKey(key) || KeyValueStore.GetString(key) != copy:
                    KeyValueStore.SetString(key, copy);
                    break;
                case int copy when !KeyValueStore.HasKey(key) || KeyValueStore.GetInt(key) != copy:
                    KeyValueStore.SetInt(key, copy);
                    break;
            }
        }
    }

    /// <summary>Brings the file's copies up to the store's values, changing the file only where they differ.</summary>
    public static void Take(SaveFile file)
    {
        if (!file.HasKey(Marker))
            file.Set(Marker, true);
        foreach (var key in Texts)
            Copy(file, key, KeyValueStore.HasKey(key) ? KeyValueStore.GetString(key) : null);
        foreach (var key in Numbers)
            Copy(file, key, KeyValueStore.HasKey(key) ? KeyValueStore.GetInt(key) : null);
    }

    static void Copy(SaveFile file, string key, object? value)
    {
        if (value is null)
            file.Remove(Prefix + key);
        else if (!value.Equals(file.Stored(Prefix + key)))
            file.Set(Prefix + key, value);
    }
}
