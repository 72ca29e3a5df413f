namespace Zindar.Game.Gameplay;

/// <summary>Why the play guide wants the runner in another lane.</summary>
public enum LevelZindarGuideType
{
    SwipeToStackMore = 0,
    SwipeToSurvive = 1,
}
