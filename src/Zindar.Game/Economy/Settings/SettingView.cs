/*
 * Connects the settings controls to the stores and services behind them. Start sets each switch to
 * its present state before listening to it, and OnDestroy stops listening. A flip is saved at once
 * and then logged. The debug button counts quick taps until the debug log is enabled, and opens
 * that log from then on.
 */
namespace Zindar.Game.Economy;

/// <summary>The settings: music, vibration, feedback, and a hidden way into the ad debug log.</summary>
public sealed class SettingView : Component
{
    const int TapsToUnlock = 10;
    const float LongestTapGap = 0.5f;
    const int DebugCoins = 5000;

    public Button m_BackBtn = null!;
    public Button m_DebugButton = null!;
    public SwitchButton? m_VibrationSwitch;
    public SwitchButton? m_SoundSwitcher;
    public Button m_FeedbackBtn = null!;

    /// <summary>Shown, with the feedback address in it, when no mail program opens; may be absent.</summary>
    public Text? m_FeedbackAddress;

    int m_DebugClickCount;

    protected override void Start()
    {
        m_BackBtn.Clicked += GoBack;
        m_FeedbackBtn.Clicked += SendFeedback;
        m_DebugButton.Clicked += OnDebugTap;
        Bind(m_VibrationSwitch, VibrationControl.GetVibrationStatus(), SwitchVibration);
        Bind(m_SoundSwitcher, QuixAudioManager.Instance.MusicAudioActive, SwitchMusic);
    }

    protected override void OnDestroy()
    {
        m_VibrationSwitch?.StatusUpdateEvent -= SwitchVibration;
        m_SoundSwitcher?.StatusUpdateEvent -= SwitchMusic;
    }

    /// <summary>
    /// A missing switch is skipped. The handler is added after the first state is set, so that this
    /// cannot be saved and logged as a flip by the player.
    /// </summary>
    static void Bind(SwitchButton? button, bool isOn, SwitchButtonStatusUpdate changed)
    {
        if (button is null)
            return;

        button.Enabled = true;
        button.ConfigSwitcher(isOn);
        button.StatusUpdateEvent += changed;
    }

    static void SwitchVibration(bool isOn)
    {
        VibrationControl.SaveVibrationStatus(isOn);
        KeyValueStore.Save();
        LogClick("vibration", isOn ? "vibration_on" : "vibration_off");
    }

    static void SwitchMusic(bool isOn)
    {
        QuixAudioManager.Instance.MusicAudioActive = isOn;

        // Last of the two, since it writes the store.
        TovelSoundPlayer.CanPlayBGM = isOn;
        if (!isOn)
            TovelSoundPlayer.StopBGM(fade: true);
        LogClick("bgm", isOn ? "bgm_on" : "bgm_off");
    }

    void SendFeedback()
    {
        LogClick("feedback", "feedback");
        var address = ServiceSettings.Current.FeedbackEmail;
        // The callback runs only on failure, and a panel without the address label then shows
        // nothing.
        FeedbackMail.Open(address, () =>
        {
            // The answer may come after the screen was closed.
            if (IsAlive && m_FeedbackAddress is { } shown)
            {
                shown.Value = address;
                shown.SceneObject.SetActive(true);
            }
        });
    }

    /// <summary>
    /// Two reports go out: the first carries the result, such as bgm_off, the second the action
    /// with the top playable level.
    /// </summary>
    static void LogClick(string action, string result)
    {
        EventLogger.Instance.LogEvent("click_setting_page", "result", result);
        ZindarEventsManager.LogClickSettingPage(Songs.TopPlayableLevel, action);
    }

    void GoBack()
    {
        TovelSoundPlayer.PlayButtonClick();
        Views.Close(SceneObject);
        ScreenReports.HomeEntered(from: "setting");
    }

    void OnDebugTap()
    {
        if (DebugEventLogManager.Instance.isDebugLogEnabled())
        {
            DebugEventLogController.ShowDebugView();
            return;
        }

        // Drops the reset left by the previous tap, which would otherwise clear the count in the
        // middle of a series. Ten taps are needed with gaps under 0.5 seconds: after nine and a
        // longer pause, the next counts as 1.
        CancelCalls();
        if (++m_DebugClickCount < TapsToUnlock)
        {
            CallAfter(LongestTapGap, () => m_DebugClickCount = 0);
            return;
        }

        // The count is not reset here. While the log is enabled, the check at the top ends each
        // further tap before it can add coins again.
        DebugEventLogManager.Instance.EnableDebugLog();
        GameCoinsManager.Instance.AddCoins(DebugCoins, true, "debug_add");
        SavedData.WriteToDisk();
    }
}
