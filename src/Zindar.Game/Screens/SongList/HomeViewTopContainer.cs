/*
 * Fills the block above the song rows and wires its buttons. The list calls Refresh each time it
 * provides entry 0, and the rows' static event calls it again when an open, unplayed row is drawn.
 */
namespace Zindar.Game.Screens;

/// <summary>
/// The head of the song list: the level to play next. It counts on a level's song having the level's number.
/// </summary>
public sealed class HomeViewTopContainer : Component
{
    const float DiscTurn = 50;
    const float DiscTurnSeconds = 0.5f;

    public Text currentMusicName = null!;
    public Button playBtn = null!;
    public Button settingBtn = null!;
    public Image cdImageBg = null!;
    public DiscLabel cdLabel = null!;

    int musicId;

    public void Refresh()
    {
        var level = Songs.Levels.GetTopPlayableLevelModel();
        musicId = level.BaseData.MusicID;
        currentMusicName.Value = FormattableString.Invariant($"{musicId}.{Songs.NameOf(level)}");
        cdLabel.Show(level.BaseData.Level);
    }

    protected override void Start()
    {
        TovelHomeMusicItem.CanPlayStateAction += Refresh;
        // The handler reads musicId at the click, so it plays what the latest Refresh stored.
        playBtn.Clicked += () => TovelHomeView.Play(musicId, from: "home_top");
        settingBtn.Clicked += OpenSettings;
        // Each loop adds another -50 degrees in half a second, a steady 100 degrees a second
        // without a jump back.
        cdImageBg.Transform.TweenTurn(new Vector3(0, 0, -DiscTurn), DiscTurnSeconds)
            .WithEase(Ease.Linear)
            .Looping(type: LoopType.Incremental);
    }

    /// <summary>
    /// A static event would keep a destroyed component referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => TovelHomeMusicItem.CanPlayStateAction -= Refresh;

    static void OpenSettings()
    {
        TovelSoundPlayer.PlayButtonClick();
        Views.Show("TovelSettingView");
        EventLogger.Instance.LogEvent("enter_setting_page", "", "");
        ZindarEventsManager.LogEnterSettingPage(Songs.TopPlayableLevel, "home");
    }
}
