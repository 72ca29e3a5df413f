using System.Globalization;

namespace Zindar.Engine.Ui;

/// <summary>The colours that a text's tags can name, in shades that read well on a dark ground.</summary>
static class TagColors
{
    /// <summary>A name or "#rrggbb"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Of(0x000000),
        "grey" or "gray" => Of(0xA0A0A8),
        "red" => Of(0xFF5C70),
        "orange" => Of(0xFFAF38),
        "yellow" => Of(0xFFE14D),
        "green" => Of(0x5CE68A),
        "cyan" => Of(0x2EE6FF),
        "blue" => Of(0x6FA8FF),
        "purple" or "magenta" => Of(0xE07BFF),
        ['#', .. var digits] when digits.Length == 6
            && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) => Of(rgb),
        _ => null,
    };

    static Color Of(int rgb) => new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);
}
