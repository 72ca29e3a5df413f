namespace Zindar.Game.Screens;

public sealed class TovelEndlessGamePauseView : PauseScreen
{
    public SceneObject pauseContainer = null!;
    public Button HomeButtn = null!;
    public Button ResumeBtn = null!;

    public void onResumeBtnClick()
    {
        TovelSoundPlayer.PlayButtonClick();
        pauseContainer.SetActive(false);
        HomeButtn.SceneObject.SetActive(false);
        ResumeBtn.SceneObject.SetActive(false);
        DismissPanel("resume_endless_game", adPlace: "endless_game_pause");
    }

    public void onHomeBtnClick()
    {
        TovelSoundPlayer.PlayButtonClick();
        TovelLevelLoadCutScene.SwitchMode(GameMode.Normal, first: AbandonRun);
    }

    protected override void Start()
    {
        PopIn(Appear(), HomeButtn.Transform, ResumeBtn.Transform);
        HomeButtn.Clicked += onHomeBtnClick;
        ResumeBtn.Clicked += onResumeBtnClick;
    }

    /// <summary>
    /// The display would go on adding the next level's points to the endless score, and the next endless run would
    /// start from this one's. Either would inflate the best.
    /// </summary>
    void AbandonRun()
    {
        Views.Close(SceneObject);
        Views.Close(WindowManagerV2.GetView("TovelEndlessPlayView", WindowManagerV2.NormalWindowDistance));
        LevelZindarScoreManager.Instance.SetCurrentScore_EndlessMode(0);
        SavedData.WriteToDisk();
    }
}
