namespace Zindar.Game.Framework;

public static class ColorUtil
{
    /// <summary>The colour "#RRGGBB" or "#RRGGBBAA". Any other text gives clear black, which draws nothing.</summary>
    public static Color HexToColor(string? text) =>
        text is ['#', ..] && Color.TryParse(text, out var color) ? color : Color.Clear;
}
