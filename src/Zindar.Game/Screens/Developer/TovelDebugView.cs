/*
 * Connects the panel's controls to the game's managers. Start wires each control, then puts the
 * remembered delay and dialogue choice back on screen; both are static, so they outlast the panel.
 * The delay reaches the game through SetDelay, which writes LevelZindar.musicdelay. The row event
 * is subscribed in Start and dropped in OnDestroy.
 */
using System.Globalization;
using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>The developer's panel for trying levels, and for tuning a song's start against its road.</summary>
public sealed class TovelDebugView : Component
{
    const float DelayStep = 0.01f;
    const int GrantedCoins = 10000;

    /// <summary>Seconds by which the song starts late; below 0, how far into it the run starts.</summary>
    static float delay;

    /// <summary>
    /// The last choice made with the toggle, which Start applies to the dialogue of the next panel.
    /// </summary>
    static bool openMusicChangeOnStart;

    public Button selectButton = null!;
    public Button closeButton = null!;
    public Button enterLevelButton = null!;
    public Button replayCurrentLevelButton = null!;
    public Button backToHomeButton = null!;
    public Button pauseButton = null!;
    public Button addCoinButton = null!;
    public Button musicChange = null!;
    public Button addButton = null!;
    public Button subButton = null!;
    public Button replayButton = null!;
    public InputField enterLevelInputField = null!;
    public SceneObject debugPage = null!;
    public SceneObject musicChangeDialogue = null!;
    public Text delayText = null!;
    public Text tipText = null!;

    string text = "";

    protected override void Start()
    {
        selectButton.Clicked += () => debugPage.SetActive(true);
        closeButton.Clicked += () => debugPage.SetActive(false);
        enterLevelInputField.Changed += typed => text = typed;
        enterLevelButton.Clicked += EnterTypedLevel;
        replayCurrentLevelButton.Clicked += ReplayLevel;
        backToHomeButton.Clicked += GoHome;
        pauseButton.Clicked += Pause;
        addCoinButton.Clicked += () => GameCoinsManager.Instance.AddCoins(GrantedCoins, true, "add coins");
        musicChange.Clicked += () => musicChangeDialogue.SetActive(openMusicChangeOnStart = !openMusicChangeOnStart);
        addButton.Clicked += () => SetDelay(delay + DelayStep);
        subButton.Clicked += () => SetDelay(delay - DelayStep);
        replayButton.Clicked += ConfirmDelay;

        musicChangeDialogue.SetActive(openMusicChangeOnStart);
        SetDelay(delay);
        tipText.Value = "";
        // Room for the longest row number, which it shows at every row that is met.
        tipText.Reserve(NumbersUtil.MostLetters);
        QuixEventCenter.AddHandler<int>(EventID.OnMusicColllide, ShowRoadObject);
    }

    protected override void Update()
    {
        // Checked on each update, so a dialogue that is opened during a run disappears again at
        // once.
        if (QuixWorld.IsPlaying)
            musicChangeDialogue.SetActive(false);
    }

    /// <summary>
    /// Must name the same method as Start does, or the event would go on calling a panel that is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => QuixEventCenter.DelHandler<int>(EventID.OnMusicColllide, ShowRoadObject);

    /// <summary>
    /// Reloads the saved level, not the one typed into the field. Screens are closed first, because
    /// a close after the load would also take away what the load had opened.
    /// </summary>
    static void ReplayLevel()
    {
        Views.CloseToHome();
        QuixWorld.Instance.LoadLevel(QuixData.Prefs.Level);
    }

    static void GoHome()
    {
        QuixAudioManager.Instance.StopMusic(0);
        TovelSoundPlayer.PlayBGM();
        Views.CloseToHome();
        QuixWorld.Instance.ClearCurrentLevel();
    }

    /// <summary>
    /// Only changes the state and reports the click; the pause screen itself is opened by
    /// TovelUIRouter for that state.
    /// </summary>
    static void Pause()
    {
        TovelSoundPlayer.PlayButtonClick();
        QuixWorld.Instance.GameStateChange(GameState.GamePause);
        ScreenReports.PauseClick("game_pause");
    }

    /// <summary>Anything but a level's number is ignored: it would be saved, and no load of it could ever end.</summary>
    void EnterTypedLevel()
    {
        // The number must both parse and belong to a known level: "12" passes the first test, but
        // is still ignored if there is no level 12.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var level) || Songs.Levels.GetLevelModel(level) is null)
            return;

        QuixWorld.Instance.ForceToLoadLevel(level);
        debugPage.SetActive(false);
    }

    /// <summary>
    /// Keeps the static value, the game's copy and the label in step, so change the delay only
    /// through here. One step down from 0 stores -0.01, and the label drops the sign and shows
    /// 0.01; a step back up gives 0 and the plain label.
    /// </summary>
    void SetDelay(float seconds)
    {
        // Rounded, so that steps there and back end at exactly 0.
        LevelZindar.musicdelay = delay = MathF.Round(seconds, 2);
        delayText.Value = delay switch
        {
            > 0 => Invariant($"歌曲延迟{delay}秒"),
            < 0 => Invariant($"歌曲从{-delay}秒点播放"),
            _ => "歌曲正常播放",
        };
    }

    /// <summary>
    /// SetDelay has stored the value at each step already, so the new delay holds even without this
    /// confirmation.
    /// </summary>
    void ConfirmDelay()
    {
        LevelZindar.musicdelay = delay;
        musicChangeDialogue.SetActive(false);
    }

    /// <summary>
    /// Rows are counted from 0 but shown from 1: index 0 appears as 第1碰.
    /// </summary>
    void ShowRoadObject(int index) => tipText.ShowNumber(index + 1, prefix: "第", suffix: "碰");
}
