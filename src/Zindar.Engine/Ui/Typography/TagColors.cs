namespace Zindar.Engine.Ui;

/// <summary>The colours that a text's tags can name, in shades that read well on a dark ground.</summary>
static class TagColors
{
    /// <summary>A name in any letter case, or "#rrggbb"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> name) => name.ToString().ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Hex(0x000000),
        "grey" or "gray" => Color.Hex(0xA0A0A8),
        "red" => Color.Hex(0xFF5C70),
        "orange" => Color.Hex(0xFFAF38),
        "yellow" => Color.Hex(0xFFE14D),
        "green" => Color.Hex(0x5CE68A),
        "cyan" => Color.Hex(0x2EE6FF),
        "blue" => Color.Hex(0x6FA8FF),
        "purple" or "magenta" => Color.Hex(0xE07BFF),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
