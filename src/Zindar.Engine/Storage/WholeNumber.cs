using System.Numerics;

namespace Zindar.Engine.Storage;

/// <summary>Whole numbers in saved text that are too wide for their type, as a hand or a damaged disk may leave them.</summary>
public static class WholeNumber
{
    /// <summary>
    /// The nearest value of the type to a text that <c>T.TryParse</c> refused: its largest or smallest, when the text
    /// is a whole number in decimal digits, with a sign or none; null for any other text. The digits are only looked at,
    /// so no length of them takes long.
    /// </summary>
    public static T? Nearest<T>(string text) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var number = text.AsSpan().Trim();
        var isNegative = number is ['-', ..];
        if (number is ['-' or '+', ..])
            number = number[1..];
        if (number.IsEmpty || number.ContainsAnyExceptInRange('0', '9'))
            return null;

        return isNegative ? T.MinValue : T.MaxValue;
    }
}
