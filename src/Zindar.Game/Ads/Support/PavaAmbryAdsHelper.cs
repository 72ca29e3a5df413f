namespace Zindar.Game.Ads;

/// <summary>The ad code's own single-instance holders.</summary>
public static class PavaAmbryAdsHelper
{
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

        /// <summary>For a subclass's own use: <see cref="Instance"/> does not call it.</summary>
        public virtual void OnStart()
        {
        }
    }

    /// <inheritdoc/>
    public abstract class MonoSingleton<T> : Framework.MonoSingleton<T> where T : Component, new();
}
