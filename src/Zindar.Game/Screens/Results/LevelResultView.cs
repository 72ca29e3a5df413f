namespace Zindar.Game.Screens;

/// <summary>
/// What the level-cleared and the level-failed screen share: the song's score, its best combo and the exits.
/// </summary>
public abstract class LevelResultView : WindowViewController
{
    const string SpritePrefix = "game_success_";

    const float MusicFade = 1;
    const float BackgroundFade = 0.1f;

    /// <summary>The part of its width that a sign or a digit takes in the combo row.</summary>
    const float NarrowShare = 0.5f;

    public CanvasGroup bg = null!;

    /// <summary>Everything but the background.</summary>
    public SceneObject m_Container = null!;

    public Text m_MusicNameText = null!, m_ScoreText = null!, m_HistoryHighScoreText = null!;
    public Image[] m_WordTexts = [];
    public Button m_HomeButton = null!;

    protected GameOverActionType m_ActionType;

    /// <summary>The screen's name in the behaviour events.</summary>
    protected abstract string Page { get; }

    protected static long Score => RunFacts.Song.currentScore;

    /// <summary>The chosen exit's name in the behaviour events.</summary>
    protected string ActionName => m_ActionType switch
    {
        GameOverActionType.Replay => "retry",
        GameOverActionType.Next => "next",
        _ => "home",
    };

    protected static void StopSong() => QuixAudioManager.Instance.StopMusic(MusicFade);

    protected void WriteTexts(int level)
    {
        m_MusicNameText.Value = Songs.TitleOfLevel(level);
        m_ScoreText.Value = "0";
        m_HistoryHighScoreText.Value = NumbersUtil.FormatNumber(RunFacts.Song.highScore);
    }

    /// <summary>Begins the opening: the background fades in, the rest appears, and the score counts up.</summary>
    protected Sequence Open(float countingTime)
    {
        bg.Alpha = 0;
        m_Container.SetActive(false);
        m_HomeButton.SceneObject.SetActive(false);

        var score = Score;
        return Tweens.Sequence(this)
            .Append(bg.TweenAlpha(1, BackgroundFade).OnComplete(() => m_Container.SetActive(true)))
            .Append(Tweens.To(this, () => 0f, ShowPart, 1, countingTime));

        void ShowPart(float part) => m_ScoreText.Value = NumbersUtil.FormatNumber((long)(score * (double)part));
    }

    protected void SpellCombo(int combo)
    {
        string[] tokens = combo > 0 ? ["combo", "multiple", .. SpriteWords.Digits(combo)] : ["no", "combo"];
        SpriteWords.Spell(
            m_WordTexts, tokens.Select(token => (SpritePrefix + token, token is "combo" or "no" ? 1 : NarrowShare)));
    }

    protected static Tween FadeIn(CanvasGroup button, float seconds)
    {
        button.SceneObject.SetActive(true);
        button.Alpha = 0;
        return button.TweenAlpha(1, seconds);
    }

    protected void m_DidFinishHandleGameFinishAds()
    {
        bg.KillTweens();
        bg.TweenAlpha(1, BackgroundFade).OnComplete(Leave);
    }

    protected virtual void Leave()
    {
        if (m_ActionType == GameOverActionType.Home)
        {
            QuixWorld.Instance.ClearCurrentLevel();
            Views.CloseToHome();
            ScreenReports.HomeEntered(from: Page);
        }
        else
        {
            TovelSoundPlayer.StopBGM(fade: true);
            Views.CloseToHome();
            QuixWorld.Instance.LoadLevel(RunFacts.Level + (m_ActionType == GameOverActionType.Next ? 1 : 0));
        }
    }
}
