/*
 * Registers four full-screen sheets, one for each mask path of the window manager, which differ
 * only in their view type and colour.
 */
namespace Zindar.Content;

/// <summary>The sheets that <see cref="QuixWindowManager"/> lays under its windows.</summary>
static class MaskTemplates
{
    /// <summary>Washes out the colour and detail behind it.</summary>
    static readonly Color Haze = Color.Hex(0x5C5870, 0.85f);

    public static void Register()
    {
        Register<MaskBlack>(QuixWindowManager.BlackMaskPath, Color.Black);
        Register<MaskBlackTransparent>(QuixWindowManager.BlackTransparentMaskPath, Color.Black.WithAlpha(0.6f));
        Register<MaskWhiteTransparent>(QuixWindowManager.WhiteTransparentMaskPath, Color.White.WithAlpha(0.4f));
        Register<MaskPostProcess>(QuixWindowManager.PostProcessMaskPath, Haze);
    }

    /// <summary>
    /// The sheet blocks touches and bears the name MaskGUI.SheetName, which must be kept for
    /// finding it. The canvas overrides sorting, so a mask can be ordered apart from its parent.
    /// </summary>
    static void Register<T>(string path, Color color) where T : MaskGUI, new() => Resources.RegisterTemplate(path, () =>
        Ui.Screen<T>(_ => [Ui.Box(0, 0, color).Stretched().Blocking().Named(MaskGUI.SheetName)])
            .Set(mask => mask.Add(new Canvas { OverridesSorting = true })));
}
