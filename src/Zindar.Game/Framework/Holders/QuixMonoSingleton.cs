namespace Zindar.Game.Framework;

/// <summary>
/// A component that the scene holds, or else one made on first use. A scene load destroys it, and the next use makes
/// a fresh one, unless it was put under a root that survives.
/// </summary>
public abstract class QuixMonoSingleton<T> : Component where T : Component, new()
{
    static readonly Lock lockObject = new();
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is { IsAlive: true })
                return instance;

            lock (lockObject)
                return instance = Scene.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        }
    }

    public virtual void SetRoot(Transform parent) => Transform.SetParent(parent);
}
