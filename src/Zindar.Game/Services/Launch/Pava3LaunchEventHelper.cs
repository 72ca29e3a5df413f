/*
 * Sends launch and user-mode events through the EventLogger delegate. Each public method hands a
 * fixed saved key to Once, which claims it through OnceKey and then calls the logger once for each
 * key and value pair.
 */
namespace Zindar.Game.Services;

public delegate void LogLaunchEvent(string category, string key, string? value);

/// <summary>
/// Launch events that are reported once per installation, to whoever has set <see cref="EventLogger"/>.
/// </summary>
public sealed class Pava3LaunchEventHelper : Singleton<Pava3LaunchEventHelper>
{
    const string Attribution = "appsflyer";
    const string UserPath = "user_path";

    public LogLaunchEvent? EventLogger;

    public void LogAppsflyerCategoryAndMediaSource(string? category, string? mediaSource) =>
        Once("LogAppsflyerCategory", Attribution, ("category", category), ("media_source", mediaSource));

    /// <summary>
    /// Both modes go out as one value, so "a" and "b" give "a-&gt;b"; a null mode leaves its side
    /// empty.
    /// </summary>
    public void LogUserModeChange(string? oldUserMode, string? newUserMode) =>
        Once("LogUserModeChange", Attribution, ("user_mode_change", oldUserMode + "->" + newUserMode));

    public void LogLoadingSceneShow() => Once("LogLoadingSceneShow", UserPath, ("path", "loading_scene"));

    public void LogMainSceneShow() => Once("LogMainSceneShow", UserPath, ("path", "main_scene"));

    void Once(string savedKey, string category, params ReadOnlySpan<(string Key, string? Value)> entries)
    {
        // The logger is checked first, so a call made before it is set uses up no mark and a later
        // call can still report.
        if (EventLogger is null || !OnceKey.Claim(savedKey))
            return;

        foreach (var (key, value) in entries)
            EventLogger(category, key, value);
    }
}
