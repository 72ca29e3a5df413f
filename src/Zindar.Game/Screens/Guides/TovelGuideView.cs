namespace Zindar.Game.Screens;

/// <summary>How to play, in one of two pictures, over the start screen.</summary>
public sealed class TovelGuideView : WindowViewController
{
    const string TimesOpenedKey = "only_show_twoTime_GuideView";
    const float ShownY = 24;
    const float GoneY = 1772;
    const float SlideSeconds = 0.2f;
    const float ButtonFadeSeconds = 0.1f;

    public Image guideImg = null!;

    /// <summary>What slides in: the picture with its panel.</summary>
    public RectTransform guideImgRec = null!;

    /// <summary>The words that go with the template's picture.</summary>
    public SceneObject captions = null!;

    public SceneObject otherCaptions = null!;
    public Button goBtn = null!;

    /// <summary>Fades the Go button's picture and its label together.</summary>
    public CanvasGroup goBtnGroup = null!;

    public event Action? DidDismissDelegate;

    /// <summary>Since the game was installed.</summary>
    public static int TimesOpened => KeyValueStore.GetInt(TimesOpenedKey);

    public void ShowOtherGuide()
    {
        guideImg.Sprite = Resources.Load<Sprite>("guide_Play_image");
        captions.SetActive(false);
        otherCaptions.SetActive(true);
    }

    /// <summary>Reports a step of a new player's way into the first run, once per installation.</summary>
    internal static void LogGuidePath(string step, string onceKey) =>
        EventLogger.Instance.LogEvent("guide_path", "result", step, onceKey);

    protected override void Start()
    {
        Slide(ShownY, buttonAlpha: 1);
        goBtn.Clicked += Go;
        KeyValueStore.SetInt(TimesOpenedKey, TimesOpened + 1);
        KeyValueStore.Save();
        LogGuidePath("show_guide", "fe_guide_path_show_guide");
    }

    void Go()
    {
        TovelSoundPlayer.PlayButtonClick();
        Slide(GoneY, buttonAlpha: 0);
        Views.Close(SceneObject);
        DidDismissDelegate?.Invoke();
        LogGuidePath("go", "fe_guide_path_go");
    }

    void Slide(float y, float buttonAlpha) => Tweens.Sequence(this)
        .Append(guideImgRec.TweenLocalY(y, SlideSeconds))
        .Append(goBtnGroup.TweenAlpha(buttonAlpha, ButtonFadeSeconds));
}
