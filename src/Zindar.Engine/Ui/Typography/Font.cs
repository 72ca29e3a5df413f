using static StbTrueTypeSharp.StbTrueType;

namespace Zindar.Engine.Ui;

/// <summary>A font file: which letters it has, their metrics in ems, and their coverage at a size.</summary>
sealed unsafe class Font
{
    readonly stbtt_fontinfo info;
    readonly float emsPerUnit;
    readonly int glyphCount;

    /// <summary>
    /// Each pair's kerning once it has been looked up, NaN before: a table of every pair, so that a text that meets a
    /// new pair while a song plays makes nothing.
    /// </summary>
    readonly float[] kerning;

    public Font(byte[] file, float rise)
    {
        info = CreateFont(file, 0) ?? throw new InvalidDataException("The font file cannot be read.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(info, 1);
        Rise = rise;
        glyphCount = info.numGlyphs;
        kerning = new float[glyphCount * glyphCount];
        kerning.AsSpan().Fill(float.NaN);
    }

    /// <summary>How far the font's glyphs are lifted to sit level with the capitals of the main font.</summary>
    public float Rise { get; }

    public Glyph? Find(char letter)
    {
        var index = stbtt_FindGlyphIndex(info, letter);
        if (index == 0)
            return null;

        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        return new Glyph(this, index, advance * emsPerUnit);
    }

    public float Kerning(Glyph left, Glyph right)
    {
        ref var distance = ref kerning[left.Index * glyphCount + right.Index];
        if (float.IsNaN(distance))
            distance = stbtt_GetGlyphKernAdvance(info, left.Index, right.Index) * emsPerUnit;
        return distance;
    }

    /// <summary>The pixels that the glyph touches, counted rightwards and downwards from the pen.</summary>
    public (int Left, int Top, int Width, int Height) Bounds(Glyph glyph, int pixelsPerEm)
    {
        var scale = emsPerUnit * pixelsPerEm;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(info, glyph.Index, scale, scale, &left, &top, &right, &bottom);
        return (left, top, right - left, bottom - top);
    }

    /// <summary>Writes how much of each pixel the glyph covers, from the top left of its bounds.</summary>
    public void Rasterise(Glyph glyph, int pixelsPerEm, Span<byte> coverage, int stride)
    {
        var scale = emsPerUnit * pixelsPerEm;
        var (_, _, width, height) = Bounds(glyph, pixelsPerEm);
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmap(info, pixels, width, height, stride, scale, scale, glyph.Index);
    }
}
