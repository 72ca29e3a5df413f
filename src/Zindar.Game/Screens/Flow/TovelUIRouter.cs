/*
 * Turns each change of the run's state into an operation on the normal layer's stack of screens.
 * Replacing and closing act on whatever is on top, so each state relies on the screen of the state
 * before it still lying there.
 */
namespace Zindar.Game.Screens;

/// <summary>Opens and closes the screens that belong to each state of a run.</summary>
public static class TovelUIRouter
{
    /// <summary>Seconds for which a won run's display stays before the result replaces it.</summary>
    const float SuccessDelay = 0.5f;

    /// <summary>
    /// Read anew at each use. Endless is tested first and so wins over a music theme.
    /// </summary>
    static string InPlayDisplay =>
        RunFacts.IsEndless ? "TovelEndlessPlayView"
        : LevelZindarTheme.isMusicTheme ? "TovelMusicGamePlayView"
        : "TovelGamePlayView";

    public static void RouteUIUponGameStateChanged(GameState previousState, GameState currentState)
    {
        switch (currentState)
        {
            case GameState.GameLoading:
                TovelGameLevelLoadingView.ShowLoadingView();
                break;
            case GameState.GameReady:
                TovelGameLevelLoadingView.DismissLoadingView();
                TovelLevelLoadCutScene.DismissCutScene();
                Views.Show(RunFacts.IsEndless ? "TovelEndlessStartPlayView" : "TovelStartPlayView");
                break;
            // Must stand before the plain Gameplay case. Resuming only lifts the pause screen off
            // the display beneath; replacing it would stack a second display on the first.
            case GameState.Gameplay when previousState == GameState.GamePause:
                Views.CloseTop();
                break;
            case GameState.Gameplay:
                Views.ReplaceTop(InPlayDisplay);
                break;
            case GameState.GamePause:
                Views.Show(RunFacts.IsEndless ? "TovelEndlessGamePauseView" : "TovelGamePauseView", hidePrevious: false);
                break;
            case GameState.GameFinished:
                ShowResult();
                break;
        }
    }

    static void ShowResult()
    {
        // Only a won normal run waits; its replacement acts on the screen that is on top when the
        // delay ends.
        if (RunFacts.IsEndless)
            Views.ReplaceTop("TovelEndlessGameOverView");
        else if (QuixWorld.Instance.gameOverType == GameOverType.Success)
            DelayInvokeUtils.Instance.DelayInvoke(() => Views.ReplaceTop("TovelGameSuccessView"), SuccessDelay);
        else
            Views.ReplaceTop("TovelGamefailedView");
    }
}
