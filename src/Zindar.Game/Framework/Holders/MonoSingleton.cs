namespace Zindar.Game.Framework;

/// <summary>
/// A component that the scene holds, or else one made on first use and kept across scene loads. Main thread only.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    static T? instance;

    public static T Instance => instance is { IsAlive: true } ? instance : instance = Scene.Find<T>() ?? Create();

    static T Create()
    {
        var name = typeof(T).Name;
        var host = Scene.Find(name) ?? new SceneObject(name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
