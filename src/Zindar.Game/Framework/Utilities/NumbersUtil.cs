using System.Globalization;

namespace Zindar.Game.Framework;

public static class NumbersUtil
{
    /// <summary>The most characters that a formatted number takes.</summary>
    public const int MostLetters = 32;

    /// <summary>A score as the screens show it: "99,999", "123.46K", "1,234K".</summary>
    public static string FormatNumber(long number)
    {
        Span<char> text = stackalloc char[MostLetters];
        return new string(text[..FormatNumber(number, text)]);
    }

    /// <summary>Writes a score as <see cref="FormatNumber(long)"/> does, without making a string.</summary>
    /// <param name="destination">At least <see cref="MostLetters"/> long.</param>
    /// <returns>The number of characters written.</returns>
    public static int FormatNumber(long number, Span<char> destination)
    {
        int written;
        if (number < 100_000)
        {
            number.TryFormat(destination, out written, "#,0", CultureInfo.InvariantCulture);
            return written;
        }

        if (number < 1_000_000)
            (number / 1000.0).TryFormat(destination, out written, "0.00", CultureInfo.InvariantCulture);
        else
            written = FormatNumber(number / 1000, destination);
        destination[written] = 'K';
        return written + 1;
    }
}
