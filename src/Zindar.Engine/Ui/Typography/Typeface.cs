namespace Zindar.Engine.Ui;

/// <summary>The game's one typeface: a letter comes from the first of its fonts that has it.</summary>
public static class Typeface
{
    /// <summary>The height of a capital, in ems. Lines are aligned by their capitals.</summary>
    internal const float CapHeight = 0.7f;

    const char Replacement = '?';

    static readonly Lazy<Font>[] Fonts = [Load("Text.ttf", 0), Load("Icons.otf", -0.025f), Load("Chinese.otf", 0)];
    static readonly Dictionary<char, Glyph> Glyphs = [];

    /// <summary>Whether any of the fonts has the letter. One that none has is shown as a question mark.</summary>
    public static bool Has(char letter) => letter == Replacement || GlyphOf(letter) != GlyphOf(Replacement);

    /// <summary>
    /// What counts and scores are written with. They are found and drawn into the atlas with the first letter, so that
    /// a score that reaches a new digit in the middle of a song allocates nothing.
    /// </summary>
    const string Figures = "0123456789,.%+-x";

    static bool hasFigures;

    internal static Glyph GlyphOf(char letter)
    {
        if (!hasFigures)
        {
            hasFigures = true;
            foreach (var figure in Figures)
            {
                var drawn = GlyphOf(figure);
                if (!drawn.IsInAtlas)
                    GlyphAtlas.Place(drawn);
            }
        }

        if (!Glyphs.TryGetValue(letter, out var glyph))
            Glyphs[letter] = glyph = Search(letter) ?? GlyphOf(Replacement);
        return glyph;
    }

    static Glyph? Search(char letter) =>
        Fonts.Select(font => font.Value.Find(letter)).FirstOrDefault(glyph => glyph is not null);

    static Lazy<Font> Load(string file, float rise) =>
        new(() => new Font(File.ReadAllBytes(Resources.FileOf($"Fonts/{file}")), rise));
}
