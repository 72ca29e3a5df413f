namespace Zindar.Engine.Rendering;

/// <summary>The sky, fog and ambient light of the whole scene.</summary>
public static class Atmosphere
{
    /// <summary>Drawn behind everything. Its "_Color" is the colour overhead.</summary>
    public static Material? Sky { get; set; }

    /// <summary>The colour at the horizon, which blends into the sky's above it and the ground's below.</summary>
    public static Color FogColor { get; set; } = Color.Black;

    public static Color GroundColor { get; set; } = Color.Black;

    /// <summary>How brightly, from 0 to 1, the haze glows just above the horizon ahead of the camera.</summary>
    public static float Glow { get; set; }

    /// <summary>The distance from the camera at which fog begins.</summary>
    public static float FogStart { get; set; } = 20;

    /// <summary>The distance from the camera beyond which nothing is seen, or drawn.</summary>
    public static float FogEnd { get; set; } = 300;

    public static Color AmbientLight { get; set; } = new(0.5f, 0.5f, 0.5f);
}
