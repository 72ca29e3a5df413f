/*
 * Mirrors the current level's endless stage into numbers, colours and a slider. Awake registers
 * UpdateMultiple for the stage event and runs it once, so the bar is right before the first
 * change; OnDestroy removes it. Progress within a stage has no event here and is polled in Update.
 */
namespace Zindar.Game.Screens;

/// <summary>The way through the current endless stage, from its number to the next, in a colour for each stage.</summary>
public sealed class TovelEndlessProgressSliderView : Component
{
    const int ColorSteps = 8;

    public Slider ProgressSlider = null!;
    public Image fillImg = null!, outsideHandleImg = null!;
    public Image HeadImg = null!, TailImg = null!;
    public Text CurmultipleInHead = null!, NextmultipleInTail = null!, CurmultipleInTitle = null!;
    public SceneObject Title = null!;

    /// <summary>One more than there are colour steps: the last is the tail's colour in the last step.</summary>
    public Color[] ProgressColors = [];

    public Action? StageDidChange;

    /// <summary>
    /// With no level, or a stage below 1, this gives 1, which keeps ColorIndex from going negative.
    /// </summary>
    internal static int Stage => Math.Max(1, LevelZindar.current?.EndlessGameCurrentStage ?? 1);

    /// <summary>
    /// Stage 1 gives 0, stage 8 gives 7, and stage 9 starts over at 0.
    /// </summary>
    static int ColorIndex => (Stage - 1) % ColorSteps;

    public void UpdateMultiple()
    {
        CurmultipleInHead.ShowNumber(Stage);
        CurmultipleInTitle.ShowNumber(Stage);
        NextmultipleInTail.ShowNumber(Stage + 1);
        UpdateColor();
        // Comes last, so that a listener reading the title's colour finds the new one.
        StageDidChange?.Invoke();
    }

    public void UpdateColor()
    {
        var color = ProgressColors[ColorIndex];
        outsideHandleImg.Color = fillImg.Color = HeadImg.Color = color;
        ChangeTitleColor(color);
        // Not wrapped: at stage 8 the head takes entry 7 and the tail entry 8.
        TailImg.Color = ProgressColors[ColorIndex + 1];
    }

    public void ChangeTitleColor(Color color)
    {
        Title.GetInChildren<Image>()?.Color = color;
        foreach (var text in Title.GetAllInChildren<Text>())
            text.Color = color;
    }

    protected override void Awake()
    {
        QuixEventCenter.AddHandler(EventID.OnEndlessGameStageChange, UpdateMultiple);
        UpdateMultiple();
        Update();
    }

    protected override void Update()
    {
        if (LevelZindar.current is { } level)
            ProgressSlider.Value = level.EndlessStageLevelProgress;
    }

    protected override void OnDestroy() => QuixEventCenter.DelHandler(EventID.OnEndlessGameStageChange, UpdateMultiple);
}
