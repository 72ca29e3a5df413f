using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>How the shader fills a quad. Sprites, glyphs and rounded boxes can all share one draw call.</summary>
/// <param name="Sharpness">How much cover a unit of distance from the edge adds.</param>
/// <param name="Shape">A glyph's edge level in X; a box's half straight sides, corner radius and line width.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiPaint(float Kind, float Sharpness, Vector4 Shape)
{
    const float NoHole = 1e6f;

    public static UiPaint Flat => new(0, 0, default);
    public static UiPaint Sprite => new(1, 0, default);

    public static UiPaint Glyph(float edgeLevel, float sharpness) => new(2, sharpness, new Vector4(edgeLevel, 0, 0, 0));

    /// <param name="lineWidth">0 fills the box.</param>
    /// <param name="edgeWidth">The distance over which the box fades out.</param>
    public static UiPaint Box(Vector2 size, float radius, float lineWidth, float edgeWidth) =>
        new(3, 1 / edgeWidth, new Vector4(size / 2 - new Vector2(radius), radius, lineWidth > 0 ? lineWidth : NoHole));
}
