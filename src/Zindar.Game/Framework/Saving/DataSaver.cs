namespace Zindar.Game.Framework;

/// <summary>
/// The save file's values, like <see cref="AdvancedPlayerPrefs"/>, but with no component that writes the file when the
/// app pauses or quits.
/// </summary>
public static class DataSaver
{
    public static void Save<T>(string key, T value) => SaveFile.Shared.Set(key, value);

    public static T Get<T>(string key, T defaultValue) => SaveFile.Shared.Get(key, defaultValue);

    public static void Flush() => SaveFile.Shared.Flush();
}
