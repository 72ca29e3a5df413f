namespace Zindar.Game.Gameplay;

/// <summary>Where a run stands. Only <see cref="QuixWorld.GameStateChange"/> moves it.</summary>
public enum GameState
{
    None = 0,
    GameLoading = 1,
    GameReady = 2,
    Gameplay = 3,
    GamePause = 4,
    GameFail = 5,
    GameSuccess = 6,
    GameFinished = 7,
}

public enum GameOverType
{
    None = 0,
    Success = 1,
    Fail = 2,
}
