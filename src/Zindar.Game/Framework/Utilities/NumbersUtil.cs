using System.Globalization;

namespace Zindar.Game.Framework;

public static class NumbersUtil
{
    /// <summary>A score as the screens show it: "99,999", "123.46K", "1,234K".</summary>
    public static string FormatNumber(long number) => number switch
    {
        < 100_000 => number.ToString("#,0", CultureInfo.InvariantCulture),
        < 1_000_000 => (number / 1000.0).ToString("0.00", CultureInfo.InvariantCulture) + "K",
        _ => FormatNumber(number / 1000) + "K",
    };
}
