namespace Zindar.Game.Framework;

/// <summary>
/// Typed values in the <see cref="SaveFile"/>. Its first use makes a component that writes the file when the app
/// quits, is paused or regains focus.
/// </summary>
public class AdvancedPlayerPrefs : Component
{
    static bool hasHost;

    static SaveFile Store
    {
        get
        {
            Init();
            return SaveFile.Shared;
        }
    }

    public static void Init()
    {
        if (hasHost)
            return;

        hasHost = true;
        var host = new SceneObject("PlayerPrefsUtilObject");
        host.Add<AdvancedPlayerPrefs>();
        host.KeepAcrossScenes();
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <inheritdoc cref="SaveFile.Get"/>
    public static T GetValue<T>(string key, T defaultValue) => Store.Get(key, defaultValue);

    /// <inheritdoc cref="SaveFile.GetOwn"/>
    public static T GetOwnValue<T>(string key, T defaultValue) where T : struct => Store.GetOwn(key, defaultValue);

    /// <inheritdoc cref="SaveFile.Set"/>
    public static void Save<T>(string key, T value) => Store.Set(key, value);

    /// <inheritdoc cref="SaveFile.Stored"/>
    public static object? GetStored(string key) => Store.Stored(key);

    /// <inheritdoc cref="SaveFile.Repaired"/>
    public static void Repaired(string key, object? original, object corrected, string why) =>
        Store.Repaired(key, original, corrected, why);

    /// <inheritdoc cref="SaveFile.Flush"/>
    public static void Flush() => Store.Flush();

    protected override void OnAppQuit() => Flush();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Flush();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Flush();
    }
}
