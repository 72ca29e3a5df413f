/*
 * Gives the start screens their common course. Start fades the cover out, Update polls each frame
 * for a touch on the road, and StartRun moves the game to Gameplay. Subclasses that override Start
 * or StartRun must call the base method, or the cover stays or the run does not begin.
 */
namespace Zindar.Game.Screens;

/// <summary>Shows what is about to be played, and waits for the first touch on the road.</summary>
public abstract class StartScreen : WindowViewController
{
    const float CoverFadeSeconds = 0.15f;

    public Image coverImg = null!;
    public SceneObject swipeTostart = null!;
    public Image swipeFinger = null!;

    protected override void Start() => coverImg.TweenAlpha(0, CoverFadeSeconds);

    protected override void Update()
    {
        // Touches that come before the level is ready are ignored.
        if (QuixWorld.Instance.gameState == GameState.GameReady && RoadTouch.Reaches(SceneObject))
            StartRun();
    }

    protected virtual void StartRun() => QuixWorld.Instance.GameStateChange(GameState.Gameplay);

    public void onClickShopBtn()
    {
        Open("TovelShopView");
        EventLogger.Instance.LogEvent("open_shop", "", "");
    }

    protected static void Open(string view)
    {
        TovelSoundPlayer.PlayButtonClick();
        Views.Show(view);
    }

    protected static void SwitchMode(GameMode mode)
    {
        TovelSoundPlayer.PlayButtonClick();
        TovelLevelLoadCutScene.SwitchMode(mode);
    }
}
