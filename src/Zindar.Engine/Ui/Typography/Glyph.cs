namespace Zindar.Engine.Ui;

/// <summary>One letter of one font. Sizes are in ems.</summary>
sealed class Glyph(Font font, int index, float advance)
{
    public Font Font { get; } = font;
    public int Index { get; } = index;
    public float Advance { get; } = advance;

    /// <summary>Whether <see cref="Box"/> and <see cref="Uv"/> are valid: a glyph is drawn when first shown.</summary>
    public bool IsInAtlas { get; set; }

    /// <summary>The glyph's picture with its margin, from the pen on the baseline. Empty for a blank.</summary>
    public Rect Box { get; set; }

    public UvRect Uv { get; set; }
}
