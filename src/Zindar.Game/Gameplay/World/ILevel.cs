namespace Zindar.Game.Gameplay;

/// <summary>What <see cref="QuixWorld"/> and the revive flow need of the level object of a run.</summary>
public interface ILevel
{
    Transform Root { get; }

    /// <summary>Starts the build, which ends with a change to <see cref="GameState.GameReady"/>.</summary>
    void Initial();

    void Release();

    /// <summary>Called after the screens and the observers have heard of the change.</summary>
    void GameStateChange(GameState curState, GameState newState);

    void Revive();
}
