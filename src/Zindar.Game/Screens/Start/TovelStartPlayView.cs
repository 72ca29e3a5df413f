/*
 * Shows the level's title and the swipe hint, with the guide first where it is due, and starts the
 * song on closing. Awake remembers the level, Start silences the previous song, and ViewWillClose
 * checks that level before StartSong runs.
 */
namespace Zindar.Game.Screens;

/// <summary>The start screen of a level. The level's song starts as it makes way for the run.</summary>
public sealed class TovelStartPlayView : StartScreen
{
    /// <summary>So many first starts show the guide unasked.</summary>
    const int GuidedStarts = 2;

    static readonly Color HintOnSnow = new(0.5f, 0.5f, 0.5f);

    public Text m_MusicNameText = null!;
    public Image swipePath = null!;
    public Text swipeText = null!;

    /// <summary>What this screen was opened for. A mode switch leaves the screen open beneath later levels.</summary>
    ILevel? level;

    public void onClickSettingBtn() => Open("TovelSettingView");

    public void onClickDailyBonusBtn() => Open("TovelDailyBonusView");

    public void onClickEndlessBtn() => SwitchMode(GameMode.Endless);

    public override void ViewWillClose()
    {
        // Both tests are needed: a close without a run must stay silent, and so must a screen left
        // over from another level.
        if (QuixWorld.Instance.gameState == GameState.Gameplay && QuixWorld.Instance.currentLevel == level)
            StartSong();
    }

    protected override void Awake() => level = QuixWorld.Instance.currentLevel;

    protected override void Start()
    {
        QuixAudioManager.Instance.StopMusic(0);
        base.Start();
        m_MusicNameText.Value = Songs.TitleOfLevel(QuixData.Prefs.Level);

        var guides = FennicShowGuideControl.Instance;
        // Counts of 0 and 1 bring the guide, and guides.failed brings it at any count.
        if (TovelGuideView.TimesOpened < GuidedStarts || guides.failed)
        {
            // The hint stays hidden while the guide is up, and ShowHint is handed over as its
            // callback.
            swipeTostart.SetActive(false);
            guides.ShowGuide(ShowHint);
        }
        else
        {
            ShowHint();
        }
    }

    protected override void StartRun()
    {
        base.StartRun();
        TovelGuideView.LogGuidePath("sweet_to_start", "fe_guide_path_sweet_to_start");
    }

    static void StartSong()
    {
        // Both values are read now, so a delayed start still plays this level's song. A delay of 2
        // holds the song back by 2; a delay of -1.5 starts it at once and passes 1.5 as the last
        // argument.
        var (song, delay) = (LevelZindarTheme.themeMusic, LevelZindar.musicdelay);
        if (delay > 0)
            DelayInvokeUtils.Instance.DelayInvoke(() => QuixAudioManager.Instance.PlayMusic(song, false, 0), delay);
        else
            QuixAudioManager.Instance.PlayMusic(song, false, Math.Abs(delay));
    }

    void ShowHint()
    {
        RoadTouch.ShowHint(swipeTostart, swipeFinger);
        swipeFinger.Color = swipePath.Color = swipeText.Color =
            LevelZindarTheme.currentThemeType == LevelZindarThemeType.Snow ? HintOnSnow : Color.White;
    }
}
