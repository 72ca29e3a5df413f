/*
 * Holds the templates for the level's progress bar and for the endless run's stage bar, which
 * InPlayTemplates passes to its displays. Each builds a widget, stores its parts in the widget's
 * fields and sets its distance from the top.
 */
namespace Zindar.Content;

/// <summary>The bars under the top row of a display. Each places itself.</summary>
static class ProgressTemplates
{
    const float BarDown = 258;
    /// <summary>
    /// Puts the title at 258 - 146 = 112 from the top, level with the pause button of those
    /// displays.
    /// </summary>
    const float TitleAbove = 146;
    const string Atlas = "TovelUI";

    /// <summary>The ninth repeats the first, as the stages do.</summary>
    static readonly int[] StageColors = [0x2EE6FF, 0xFFD23F, 0x7DFFB0, 0xFF8AD8, 0xFFAF38, 0xB79BFF, 0xC6F24D, 0xFF7A8F, 0x2EE6FF];

    /// <summary>
    /// The fill image belongs to the slider, so it can be fetched only once the bar exists. The
    /// treasure marker sits near the right end, at 446 of the bar's half width of 470.
    /// </summary>
    public static Template Level { get; } = new("TovelProgressView", () => Ui.Widget<TovelProgressView>(0, 0, bar =>
    [
        bar.slideBg = Ui.Picture(Atlas, "tovel_non_props_progress_bg"),
        bar.slideProgress = Ui.Bar(940, 30, Palette.Cyan, bar.outsideHandleImg = Ui.Disc(46, Color.White), Color.White.WithAlpha(0.12f))
            .Set(slider => bar.fillImg = slider.FillImage()),
        bar.specialProp = Marker(bar.specialPropIcon = Ui.Picture(Atlas, "iconHudun", 56))
            .With(bar.specialPropText = Ui.Text("", 36).Bottom(-30)),
        bar.treasure = Marker(bar.treasureIcon = Ui.Picture(Atlas, "iconTreasure", 56)).At(446, 0),
        bar.levelText = Ui.Text("", 66).Within(420).At(0, TitleAbove),
    ]).Top(BarDown).Fader().SceneObject);

    /// <summary>
    /// The number discs are centred at 345 and reach in to 345 - 51 = 294, so they overlap the ends
    /// of the bar, which stop at 310.
    /// </summary>
    public static Template Stage { get; } = new("TovelEndlessProgressSliderView", () => Ui.Widget<TovelEndlessProgressSliderView>(0, 0, bar =>
    {
        bar.ProgressColors = [.. StageColors.Select(rgb => Color.Hex(rgb))];
        return
        [
            bar.ProgressSlider = Ui.Bar(620, 26, Color.White, bar.outsideHandleImg = Ui.Disc(38, Color.White))
                .Set(slider => bar.fillImg = slider.FillImage()),
            bar.HeadImg = Ui.Disc(102, Color.White).At(-345, 0).With(bar.CurmultipleInHead = StageNumber()),
            bar.TailImg = Ui.Disc(102, Color.White).At(345, 0).With(bar.NextmultipleInTail = StageNumber()),
            bar.Title = Ui.Group(
                Ui.Picture(Atlas, "iconSpeed", 60).At(-150, 0),
                Ui.Text("BOOST x", 56).Within(240, TextAlignment.Right).At(-2, 0),
                bar.CurmultipleInTitle = Ui.Text("1", 56).Within(100, TextAlignment.Left).At(170, 0)).At(0, TitleAbove),
        ];
    }).Top(BarDown).SceneObject);

    /// <summary>
    /// A round badge with a rim around the given icon, which the caller has already stored.
    /// </summary>
    static SceneObject Marker(Image icon) =>
        Ui.Disc(88, Palette.Card).With(Ui.Frame(Palette.Plain, 5, Image.Round), icon).SceneObject;

    /// <summary>
    /// Makes a new text at each call, as the head and the tail need one each.
    /// </summary>
    static Text StageNumber() => Ui.Text("1", 58, Palette.Night).Within(80).Set(number => number.Shadow = null);
}
