namespace Zindar.Game.Ads;

/// <summary>
/// The single-instance holders of the ad code and the purchase controller. They work as the framework's do.
/// </summary>
public static class PavaAmbryAdsHelper
{
    /// <inheritdoc/>
    public abstract class Singleton<T> : Framework.Singleton<T> where T : class, new();

    /// <inheritdoc/>
    public abstract class MonoSingleton<T> : Framework.MonoSingleton<T> where T : Component, new();
}
