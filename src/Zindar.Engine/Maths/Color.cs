using System.Globalization;

namespace Zindar.Engine;

/// <summary>A colour as it is shown (sRGB, straight alpha). Channels are nominally 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF).WithAlpha(alpha);

    /// <summary>The colour "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        color = default;
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 0xFF) / 255f);
        return true;
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Blends all four channels; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The colour with its red, green and blue multiplied; alpha stays.</summary>
    public readonly Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);
}
