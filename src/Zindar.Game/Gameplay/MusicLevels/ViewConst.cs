namespace Zindar.Game.Gameplay;

/// <summary>The names of the screens that lead into a song.</summary>
public static class ViewConst
{
    public const string MusicHomeView = "TovelHomeView";
    public const string GameLevelLoadingView = "TovelGameLevelLoadingView";
}
