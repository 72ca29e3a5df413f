namespace Zindar.Game.Gameplay;

public delegate void GameStateChangeDelegate(GameState previousState, GameState currentState);

public delegate void GameScoreChangeDelegate(long changeScore, GameScoreChangeReason changeReason);

public delegate void GameStackMissDelegate();

public delegate void GameSuccessScoreChangeDelegate(int stacksCount);

public enum GameScoreChangeReason
{
    /// <summary>A gain that the displays show as a pop-up.</summary>
    Increase = 0,

    /// <summary>A gain that is added without a pop-up.</summary>
    Across = 1,
}
