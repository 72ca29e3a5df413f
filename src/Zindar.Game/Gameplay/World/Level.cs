namespace Zindar.Game.Gameplay;

/// <summary>The base of a level object that is built from data of type <typeparamref name="T"/>.</summary>
public class Level<T> : Component, ILevel
    where T : class, ILevelData
{
    /// <summary>Null until the build has loaded it.</summary>
    public T data = null!;

    public int level;

    /// <summary>The level object made last. It may have been released since.</summary>
    public static Level<T>? CurrentLevel { get; internal set; }

    public virtual Transform Root => Transform;

    public virtual void Initial() { }

    public virtual void SetLevel(int level) { }

    public virtual void GameStateChange(GameState curState, GameState newState) { }

    public virtual void Release() { }

    public virtual void Revive() { }
}
