using Zindar.Authoring;

namespace Zindar.Tests.Authoring;

public class FontTests
{
    /// <summary>The least of its own width that a letter or digit keeps once the next letter is kerned to it.</summary>
    const float LeastKept = 0.6f;

    // A letter kerned too far is drawn under the next one: "REVIVE" read "REVNE" when I kept 89 of its 239 units.
    [Fact]
    public void No_letter_or_digit_is_drawn_under_the_letter_after_it()
    {
        var font = new Font(File.ReadAllBytes(Repository.Asset("Fonts/Text.ttf")), 0);
        var glyphs = (
            from code in Enumerable.Range(1, char.MaxValue)
            let letter = (char)code
            where !char.IsControl(letter) && letter != ' '
            let glyph = font.Find(letter)
            where glyph is not null
            select (Letter: letter, Glyph: glyph!)).ToList();

        var pairs =
            from left in glyphs
            where char.IsLetterOrDigit(left.Letter)
            from right in glyphs
            let kept = (left.Glyph.Advance + font.Kerning(left.Glyph, right.Glyph)) / left.Glyph.Advance
            orderby kept
            select (Pair: $"{left.Letter}{right.Letter}", Kept: kept);
        var worst = pairs.Take(5).ToList();

        Assert.True(glyphs.Count > 150, "The text font has lost its letters.");
        Assert.True(worst[0].Kept >= LeastKept, "Kerned too close, with the share of its width that the first keeps: "
            + string.Join(", ", worst.Select(pair => FormattableString.Invariant($"{pair.Pair} {pair.Kept:P0}"))));
    }
}
