namespace Zindar.Game.Screens;

/// <summary>The way out of a result screen that the player has chosen.</summary>
public enum GameOverActionType
{
    Replay = 0,
    Next = 1,
    Home = 2,
}
