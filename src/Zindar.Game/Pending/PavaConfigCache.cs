/*
 * Holds one configuration object for the singleton's lifetime; observers handed in are neither
 * kept nor called.
 */
namespace Zindar.Game.Services;

public sealed class PavaConfigCache : Singleton<PavaConfigCache>
{
    public PavaRemoteConfig RemoteConfig { get; } = new();
    public void AddConfigReLoadedObserver(Action observer) { }
}
