namespace Zindar.Game.Framework;

// Colours to and from integers and hexadecimal text.
public static partial class QuixTools
{
    static readonly Color[] m_RandomColors =
    [
        new(0, 0, 1, 1),
        new(1, 235 / 255f, 4 / 255f, 1),
        new(1, 0, 0, 1),
        new(0, 1, 1, 1),
        new(0, 1, 0, 1),
        new(1, 0, 1, 1),
    ];

    /// <summary>The colour as 0xAARRGGBB. Channels are truncated, not clamped.</summary>
    public static int ToInt32(Color color) =>
        (int)(Level(color.A) << 24 | Level(color.R) << 16 | Level(color.G) << 8 | Level(color.B));

    /// <summary>The opaque colour of 0xRRGGBB.</summary>
    public static Color ToColor3(int rgb) => new((rgb >> 16) / 255f, Channel(rgb >> 8), Channel(rgb), 1);

    /// <summary>The colour of 0xAARRGGBB.</summary>
    public static Color ToColor4(int argb) =>
        new(Channel(argb >> 16), Channel(argb >> 8), Channel(argb), Channel(argb >> 24));

    /// <summary>The colour of "RRGGBBAA". Anything shorter is an error.</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return Color.Bytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static Color GetRandomColor() => new(Rng.Value, Rng.Value, Rng.Value, 1);

    /// <summary>One of six bright colours, in turn.</summary>
    public static Color GetRandomColorFromColorList(int index) => m_RandomColors[index % m_RandomColors.Length];

    static uint Level(float channel) => (uint)(channel * 255);

    static float Channel(int lowByte) => (lowByte & 0xFF) / 255f;
}
