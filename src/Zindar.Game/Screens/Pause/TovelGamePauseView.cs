/*
 * Shows the full-screen button as the panel opens; onPlayClick hides it before DismissPanel leads
 * on to an ad or the hint.
 */
namespace Zindar.Game.Screens;

public sealed class TovelGamePauseView : PauseScreen
{
    public Button FullScreenButton = null!;

    public void onPlayClick()
    {
        TovelSoundPlayer.PlayButtonClick();
        FullScreenButton.SceneObject.SetActive(false);
        DismissPanel("resume_game", adPlace: "game_pause");
    }

    protected override void Start()
    {
        FullScreenButton.SceneObject.SetActive(true);
        Appear();
    }
}
