using System.Globalization;

namespace Zindar.Game.Screens;

/// <summary>
/// Spells with pictures: a word, a sign and each digit are sprites, shown side by side in a row of images.
/// </summary>
static class SpriteWords
{
    public const string Atlas = "MusicUI";

    /// <summary>The most sprites that a number takes.</summary>
    public const int MostDigits = 11;

    static readonly string[] DigitNames = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static IEnumerable<string> Digits(int number)
    {
        var names = new string[MostDigits];
        return names[..Digits(number, names)];
    }

    /// <summary>Names the sprites of a number's digits, without making a string.</summary>
    /// <param name="names">At least <see cref="MostDigits"/> long.</param>
    /// <returns>How many names were written.</returns>
    public static int Digits(int number, Span<string> names)
    {
        Span<char> digits = stackalloc char[MostDigits];
        number.TryFormat(digits, out var count, default, CultureInfo.InvariantCulture);
        for (var i = 0; i < count; i++)
            names[i] = char.IsAsciiDigit(digits[i]) ? DigitNames[digits[i] - '0'] : digits[i].ToString();
        return count;
    }

    /// <summary>Centres the sprites on the slots' parent and hides the slots left over.</summary>
    /// <param name="sprites">Each with the part of its width that it takes in the row; the rest is its margin.</param>
    public static void Spell(Image[] slots, IEnumerable<(string Name, float WidthShare)> sprites) =>
        Spell(slots, [.. sprites]);

    /// <inheritdoc cref="Spell(Image[], IEnumerable{ValueTuple{string, float}})"/>
    public static void Spell(Image[] slots, ReadOnlySpan<(string Name, float WidthShare)> sprites)
    {
        var count = Math.Min(slots.Length, sprites.Length);
        Span<float> widths = stackalloc float[count];
        double sum = 0;
        for (var i = 0; i < count; i++)
        {
            slots[i].Sprite = PavaAtlasSpriteLoader.LoadSprite(sprites[i].Name, Atlas);
            slots[i].SizeToSprite();
            sum += widths[i] = slots[i].PreferredWidth * sprites[i].WidthShare;
        }

        var left = -(float)sum / 2;
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].SceneObject.SetActive(i < count);
            if (i >= count)
                continue;

            slots[i].RectTransform.AnchoredPosition = new Vector2(left + widths[i] / 2, 0);
            left += widths[i];
        }
    }
}
