namespace Zindar.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static readonly Color GroundTop = Color.Hex(0x34197A);
    public static readonly Color Night = Color.Hex(0x150D33);
    public static readonly Color Card = Color.Hex(0x3D2A80);

    /// <summary>A hollow in a card: a bar's track, a field, a slot.</summary>
    public static readonly Color Well = Color.Hex(0x21144D);

    public static readonly Color Plain = Color.Hex(0x5B3FB5);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Gold = Color.Hex(0xFFAF38);

    public static readonly Color Accent = Color.Hex(0xAD38C6);
    public static readonly Color Teal = Color.Hex(0x27C2E0);
    public static readonly Color Pink = Color.Hex(0xE0479E);
    public static readonly Color Green = Color.Hex(0x3DCB6C);

    /// <summary>For text of the second rank.</summary>
    public static readonly Color Muted = Color.Hex(0xC9BCF2);

    public static readonly Color Red = Color.Hex(0xFF4D6D);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Cyan = Color.Hex(0x2EE6FF);

    /// <summary>The dark glass under whatever must be read against the road.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.55f);
}
