/*
 * Moves the slider with the runner on each update, but refreshes the prop and treasure marks only
 * at the start and on their events. Both refreshes read the current state of the level instead of
 * trusting the event, so they can run at any time and repeatedly. Subclasses supply the pictures
 * through Dress.
 */
namespace Zindar.Game.Screens;

/// <summary>How far the runner has come, where the level's special prop lies, and the treasure at the end.</summary>
public abstract class LevelProgressBar : Component
{
    /// <summary>The part of the road that usually lies before the start line.</summary>
    const float RunUp = 0.02f;

    const float MarkerTravel = 910;

    static readonly Vector2 SizeWithProps = new(994, 104);
    static readonly Vector2 SizeWithoutProps = new(994, 72);
    static readonly Color Lit = Color.Bytes(255, 175, 56);

    public Image fillImg = null!, outsideHandleImg = null!;
    public Image slideBg = null!;
    public Slider slideProgress = null!;
    public Text levelText = null!;
    public SceneObject specialProp = null!;
    public Image specialPropIcon = null!;
    public SceneObject treasure = null!;
    public Image treasureIcon = null!;
    public Text specialPropText = null!;

    /// <summary>
    /// Governs whether the prop and the treasure are visible; the bar's size and Dress follow
    /// UseProps alone, whatever the mode.
    /// </summary>
    static bool ShowsProps => QuixData.UseProps && QuixData.Mode == GameMode.Normal;

    public void ChangeLevelTextColor(Color color) => levelText.Color = color;

    public void updatePregressColor(Color progressColor, Color handleColor) =>
        (fillImg.Color, outsideHandleImg.Color) = (progressColor, handleColor);

    /// <summary>Chooses the pictures of the background and the prop's icon.</summary>
    protected virtual void Dress(bool useProps, LevelZindarPropType prop) { }

    protected override void Start()
    {
        RefreshSpecialPropState();
        RefreshTreasureState();
        ChangeStageLevel();
        UpdateProgress();
        QuixEventCenter.AddHandler(EventID.OnFinishLevel, RefreshTreasureState);
        QuixEventCenter.AddHandler(EventID.OnEatSpeicalProp, RefreshSpecialPropState);
    }

    protected override void Update() => UpdateProgress();

    protected override void OnDestroy()
    {
        QuixEventCenter.DelHandler(EventID.OnFinishLevel, RefreshTreasureState);
        QuixEventCenter.DelHandler(EventID.OnEatSpeicalProp, RefreshSpecialPropState);
    }

    void ChangeStageLevel() => levelText.ShowNumber(RunFacts.Level, prefix: "LEVEL ");

    void UpdateProgress()
    {
        // Without a road the slider keeps its last value. With one, a progress of 0.02 shows as 0
        // and 0.52 as 0.5.
        if (LevelZindar.splineController is not null)
            slideProgress.Value = RunFacts.RoadProgress - RunUp;
    }

    void RefreshSpecialPropState()
    {
        var prop = QuixData.Prefs.SpecialPropTypeOfCurrLevel;
        specialProp.SetActive(ShowsProps && prop != LevelZindarPropType.None);
        // The stored position is a fraction of the bar, while the anchor counts from its middle: 0
        // gives -455, 0.5 gives 0 and 1 gives 455.
        specialProp.RectTransform.AnchoredPosition =
            new Vector2((QuixData.Prefs.SpecialPropPositionOfCurrLevel - 0.5f) * MarkerTravel, 0);
        // Taken from the level, so a bar created after the prop was eaten is lit from the start.
        // With no current level the icon stays white.
        specialPropIcon.Color = LevelZindar.current is { HasEatSpecialProp: true } ? Lit : Color.White;
        specialPropText.Value = "";
        slideBg.RectTransform.Size = QuixData.UseProps ? SizeWithProps : SizeWithoutProps;
        Dress(QuixData.UseProps, prop);
    }

    void RefreshTreasureState()
    {
        treasure.SetActive(ShowsProps);
        // HasLevelInit is tested before the level's data is read. Dividing by the road's length
        // gives the share covered, to compare with endPosition: 150 of 200 is 0.75, which lights
        // the treasure if endPosition is 0.75 or less.
        var isReached = LevelZindar.current is { HasLevelInit: true } level
            && level.CurrentPosition / LevelZindar.Follower.Length >= level.data.endPosition;
        treasureIcon.Color = isReached ? Lit : Color.White;
    }
}
