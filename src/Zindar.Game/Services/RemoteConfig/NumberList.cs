using System.Globalization;

namespace Zindar.Game.Services;

/// <summary>Reads the comma-separated numbers of the remote configuration.</summary>
public static class NumberList
{
    /// <returns>
    /// The numbers, or null when the text is empty, holds anything but whole numbers, or holds fewer than
    /// <paramref name="atLeast"/>; the caller then keeps its built-in list.
    /// </returns>
    public static int[]? Parse(string? text, int atLeast = 1)
    {
        var fields = (text ?? "").Split(',');
        var numbers = new int[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers.Length >= atLeast ? numbers : null;
    }
}
