using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>A text broken into lines of glyphs, measured in ems. Its storage is reused from text to text.</summary>
sealed class TextLayout
{
    const int BlanksPerTab = 4;

    /// <summary>Added to a blank, in ems: the heavy type's own is so narrow that words run together.</summary>
    const float WordSpacing = 0.06f;

    const string ColorOpen = "<color=";
    const string ColorClose = "</color>";

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    /// <param name="X">From the start of its line.</param>
    /// <param name="Color">What a colour tag gave it, if it stands in one.</param>
    public record struct Letter(char Value, Glyph Glyph, Color? Color, float X);

    public readonly record struct Line(int Start, int End, float Width);

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Makes room for a text of that many letters, so that laying one out makes nothing.</summary>
    public void Reserve(int letterCount) => letters.EnsureCapacity(letterCount);

    public void Read(ReadOnlySpan<char> text, bool hasColorTags)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (hasColorTags && text.StartsWith(ColorOpen) && text.IndexOf('>') is > 0 and var end)
            {
                color = TagColors.Parse(text[ColorOpen.Length..end]);
                text = text[(end + 1)..];
            }
            else if (hasColorTags && text.StartsWith(ColorClose))
            {
                color = null;
                text = text[ColorClose.Length..];
            }
            else
            {
                var repeats = text[0] switch { '\r' => 0, '\t' => BlanksPerTab, _ => 1 };
                for (var i = 0; i < repeats; i++)
                    letters.Add(new Letter(text[0], Typeface.GlyphOf(char.IsControl(text[0]) ? ' ' : text[0]), color, 0));
                text = text[1..];
            }
        }
    }

    /// <summary>Breaks at blanks where it can, and within a word that is wider than a whole line.</summary>
    public void Break(float maxWidth, float letterSpacing)
    {
        lines.Clear();
        Width = 0;
        var start = 0;
        do
        {
            var (end, next) = FillLine(start, maxWidth, letterSpacing);
            var width = end > start ? Letters[end - 1].X + Letters[end - 1].Glyph.Advance : 0;
            lines.Add(new Line(start, end, width));
            Width = Math.Max(Width, width);
            start = next;
        }
        while (start < letters.Count);
    }

    (int End, int Next) FillLine(int start, float maxWidth, float letterSpacing)
    {
        var all = Letters;
        var pen = 0f;
        var lastBlank = -1;
        for (var i = start; i < all.Length; i++)
        {
            var glyph = all[i].Glyph;
            if (all[i].Value == '\n')
                return (i, i + 1);

            if (i > start && all[i - 1].Value == ' ')
                pen += WordSpacing;
            else if (i > start && all[i].Value != ' ' && all[i - 1].Glyph.Font == glyph.Font)
                pen += glyph.Font.Kerning(all[i - 1].Glyph, glyph);

            if (all[i].Value == ' ')
                lastBlank = i;
            else if (i > start && pen + glyph.Advance > maxWidth)
                return lastBlank > start ? (lastBlank, lastBlank + 1) : (i, i);

            all[i].X = pen;
            pen += glyph.Advance + letterSpacing;
        }

        return (all.Length, all.Length);
    }
}
