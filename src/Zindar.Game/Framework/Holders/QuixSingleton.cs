namespace Zindar.Game.Framework;

/// <summary>A plain object made on first use. Takes no lock once it exists, so it suits per-frame callers.</summary>
public abstract class QuixSingleton<T> where T : class, new()
{
    static readonly Lock _lock = new();
    static volatile T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { } instance)
                return instance;

            lock (_lock)
                return _instance ??= new T();
        }
    }

    /// <summary>A hook for whoever starts the object; the holder never calls it.</summary>
    public virtual void Init() { }
}
