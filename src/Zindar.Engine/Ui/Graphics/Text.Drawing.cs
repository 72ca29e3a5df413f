/*
 * Draws the text as quads from the glyph atlas. Draw first calls LayOut, which sets the layout and
 * fittedSize that DrawLayer reads, then draws shadow, outline and faces from back to front.
 * DrawLayer measures letters in ems and multiplies by fittedSize to place them.
 */
namespace Zindar.Engine.Ui;

public sealed partial class Text
{
    /// <summary>Whole layers are drawn in turn, so that no letter's outline covers its neighbour's face.</summary>
    protected internal override void Draw(UiPainter painter)
    {
        LayOut(painter.Rect.Size);
        var outlineWidth = Outline?.Width ?? 0;
        if (Shadow is { } shadow)
            DrawLayer(painter, shadow.Color, outlineWidth, shadow.Offset, shadow.Blur);
        if (Outline is { } outline)
            DrawLayer(painter, outline.Color, outlineWidth);
        DrawLayer(painter, null, 0);
    }

    /// <param name="backing">The colour of a shadow or an outline; null for the letters' faces.</param>
    void DrawLayer(UiPainter painter, Color? backing, float spread, Vector2 offset = default, float blur = 0)
    {
        const float Reach = GlyphAtlas.Reach;
        // Blur and spread are divided by FontSize but drawn at fittedSize, so they shrink with the
        // text; the least edge stays 1.4 screen pixels.
        var edge = Math.Min(Math.Max(blur / FontSize, painter.PixelSize * 1.4f / fittedSize), 2 * Reach);
        var growth = Math.Min(spread / FontSize, Reach - edge / 2);
        // Level 0.5 is the letter's own edge and 0 lies Reach outside it: a growth of half Reach
        // gives 0.25.
        var paint = UiPaint.Glyph(0.5f - growth / (2 * Reach), 2 * Reach / edge);
        var unusedMargin = Reach - growth - edge / 2;

        var rect = painter.Rect;
        var top = Alignment is TextAlignment.TopLeft or TextAlignment.TopCenter
            ? rect.Max.Y
            : rect.Center.Y + SizeInEms.Y * fittedSize / 2;
        // For a single centred line this comes to half a capital's height below the centre, as the
        // Leading above and below cancels out.
        var baseline = top - (Leading + Typeface.CapHeight) * fittedSize;
        foreach (var line in layout.Lines)
        {
            var left = Alignment switch
            {
                TextAlignment.Left or TextAlignment.TopLeft => rect.Min.X,
                TextAlignment.Right => rect.Max.X - line.Width * fittedSize,
                _ => rect.Center.X - line.Width * fittedSize / 2,
            };
            foreach (var letter in layout.Letters[line.Start..line.End])
                DrawLetter(letter, new Vector2(left, baseline) + offset, line.Width);
            baseline -= LineSpacing * fittedSize;
        }

        void DrawLetter(TextLayout.Letter letter, Vector2 origin, float lineWidth)
        {
            var glyph = letter.Glyph;
            if (!glyph.IsInAtlas)
                GlyphAtlas.Place(glyph);
            // Also keeps Corner from dividing by a width of 0.
            if (glyph.Box.Width == 0)
                return;

            var ink = UiSpace.Grown(glyph.Box, -unusedMargin);
            // Alpha starts at 1 because the next line multiplies by Alpha, which is Color.A: at
            // 0.5, keeping it would give 0.25.
            var color = backing ?? letter.Color ?? Color with { A = 1 };
            color = color with { A = color.A * Alpha };
            painter.Quad([Corner(ink.Min), Corner(new(ink.Max.X, ink.Min.Y)), Corner(ink.Max), Corner(new(ink.Min.X, ink.Max.Y))], paint);

            UiCorner Corner(Vector2 fromPen)
            {
                // The gradient spans each line anew, from baseline to capital height; Tinted
                // clamps what hangs below.
                var inLine = fromPen + new Vector2(letter.X, 0);
                return new UiCorner(
                    origin + inLine * fittedSize,
                    glyph.Uv.At((fromPen - glyph.Box.Min) / glyph.Box.Size),
                    backing is null ? Tinted(color, inLine / new Vector2(lineWidth, Typeface.CapHeight)) : color);
            }
        }
    }
}
