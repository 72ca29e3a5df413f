namespace Zindar.Game.Framework;

/// <summary>A plain object made on first use. Safe to ask for from any thread.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly Lock _lock = new();
    static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance ??= new T();
        }
    }

    /// <summary>A hook for whoever starts the object; the holder never calls it.</summary>
    public virtual void OnStart() { }
}
