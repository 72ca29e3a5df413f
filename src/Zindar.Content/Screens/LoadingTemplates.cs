/*
 * Builds the launch screen, the level loading screen and the fade between scenes. The launch
 * screen and the fade hand their moving parts to their views, while the level loading screen has
 * nothing for its view to drive.
 */
namespace Zindar.Content;

static class LoadingTemplates
{
    /// <summary>
    /// The fill grows from the left. The glowing handle starts at -410, half of the bar's 820,
    /// which is the bar's left end.
    /// </summary>
    public static SceneObject Boot() => Ui.Screen<TovelLoadingView>(view =>
    [
        Ui.Ground(),
        Ui.Rays(2800, Color.White.WithAlpha(0.05f)).At(0, 330),
        Ui.Glow(1500, Palette.Accent.WithAlpha(0.6f)).At(0, 330),
        Ui.Column(84, Slab(Palette.Cyan, 16), Slab(Palette.Yellow, -22), Slab(Palette.Red, 0)).At(0, 400).Breathing(),
        Ui.Banner("ZINDAR", 230).At(0, 80),
        Ui.Text("STACK TO THE MUSIC", 56, Palette.Muted).At(0, -90),
        view.m_Fill = Ui.Pill(820, 32, Palette.Card).Bottom(420).With(
            view.m_FillImg = Ui.Pill(820, 32, Palette.Cyan).Set(fill => fill.FillMode = FillMode.FromLeft),
            view.m_Slider = Ui.Group(Ui.Glow(190, Palette.Cyan.WithAlpha(0.7f)), Ui.Disc(56, Color.White))
                .At(-410, 0).RectTransform).RectTransform,
    ]);

    public static SceneObject Level() => Ui.Screen<TovelGameLevelLoadingView>(_ =>
    [
        Ui.Ground(),
        Ui.Glow(1000, Palette.Accent.WithAlpha(0.6f)).At(0, 120),
        SongListTemplates.Record(380, out var _).At(0, 120).Spinning(1.5f),
        Ui.Text("LOADING", 72).At(0, -200),
    ]);

    /// <summary>It stops touches: a run started during the fade would be left behind, display and all.</summary>
    public static SceneObject CutScene() => Ui.Screen<TovelLevelLoadCutScene>(view =>
    {
        (view.bgStartAlpha, view.bgEndAlpha, view.bgFadeDuration) = (0, 1, 0.25f);
        // The veil starts at 0 to agree with bgStartAlpha, so the fade begins without a jump.
        return [view.bg = Ui.Veil(0).Blocking()];
    });

    /// <summary>
    /// The darker box reaches down to -54 and the bright one only to -26, so 28 units of it show
    /// below as the slab's thick edge. The white box on top fades downwards to give a gloss.
    /// </summary>
    static SceneObject Slab(Color color, float shift) => Ui.Group(
        Ui.Box(400, 76, color.Scaled(0.72f), 24).At(shift, -16),
        Ui.Box(400, 64, color, 24).At(shift, 6).With(
            Ui.Box(0, 0, Color.White, 24).Stretched().Shaded(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0))));
}
