namespace Zindar.Content;

/// <summary>The materials whose colour follows the runner's. Roads are built with them, and themes colour them.</summary>
static class ThemeMaterials
{
    // Blocks, then the road, then the scenery: what is in front goes first, so that little is painted twice.
    const int RoadOrder = 1, SceneryOrder = 2;

    public static readonly Color Tarmac = Color.Hex(0x1C1440);

    public static Material Scenery => field ??= new Material(RunShaders.Scenery) { Order = SceneryOrder };

    /// <summary>The bright parts of the scenery.</summary>
    public static Material Accent => field ??= new Material(RunShaders.Scenery) { Order = SceneryOrder };

    public static Material Buildings =>
        field ??= new Material(RunShaders.Building) { Order = SceneryOrder }.With("_WindowColor", Color.Hex(0xFFDE9A));

    /// <summary>The light that the runner throws on the road.</summary>
    public static Material Underglow => field ??= new Material(RunShaders.Neon);

    public static Material Road(Color surface) => new(RunShaders.Road) { Color = surface, Order = RoadOrder };

    static Material With(this Material material, string property, Color color)
    {
        material.SetColor(property, color);
        return material;
    }
}
