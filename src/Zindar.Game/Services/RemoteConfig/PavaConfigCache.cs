/*
 * Gives the game one place to read the remote configuration and to hear of its replacement. A
 * "set_config" message is parsed by setConfig and handed to ReloadConfig, which swaps the object
 * and then calls the observers.
 */
namespace Zindar.Game.Services;

/// <summary>Holds the current remote configuration. It is never saved: every launch starts from the defaults.</summary>
public sealed class PavaConfigCache : Singleton<PavaConfigCache>
{
    public const string PavaMessageSetConfig = "set_config";

    PavaRemoteConfig config = new();
    Action? configReLoadedObservers;

    public PavaRemoteConfig RemoteConfig => config;

    /// <summary>Replaces the whole configuration; null changes nothing.</summary>
    public void ReloadConfig(PavaRemoteConfig? config)
    {
        if (config is null)
            return;

        // Swapped before the observers run, so they read the new values through RemoteConfig. A
        // reference taken earlier still points to the old object.
        this.config = config;
        Log.Info("did reload config");
        configReLoadedObservers?.Invoke();
    }

    public void AddConfigReLoadedObserver(Action observer) => configReLoadedObservers += observer;

    public void RemoveConfigReLoadedObserver(Action observer) => configReLoadedObservers -= observer;

    public void RegisterAsAnObserverToReceiveNativeConfig() =>
        MessageConnectAmbryClient.Instance.AddMessageReceiver(PavaMessageSetConfig, setConfig);

    string? setConfig(string? text)
    {
        SafeLog.Info("Did Set Config " + text);
        // Text that yields no configuration leaves the current one in place and is answered with
        // null.
        if (GameJson.Read<PavaRemoteConfig>(text) is not { } pushed)
            return null;

        ReloadConfig(pushed);
        return MessageConnectAmbryClient.Complete;
    }
}
