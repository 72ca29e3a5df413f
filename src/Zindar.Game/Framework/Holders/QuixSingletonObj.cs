namespace Zindar.Game.Framework;

/// <summary>A plain object made when its class is first used.</summary>
public abstract class QuixSingletonObj<T> where T : class, new()
{
    public static T Instance { get; } = new();
}
