/*
 * Registers a mesh maker for each skin number and painted textures for some of them, under the
 * resource names that Register puts together. The meshes come from flat outlines that Block raises
 * into a solid, and the textures from functions that give a colour for a point of the block's top.
 * Mesh and texture meet in the uv: Block and Skin must keep the same mapping, or the patterns
 * shift or flip.
 */
namespace Zindar.Content;

/// <summary>The nine looks of a block. A skin may only darken or whiten, so the three colours stay what they are.</summary>
static class BlockSkins
{
    const float Width = 1.1f, Height = 0.17f, Bevel = 0.028f;
    const int TextureSize = 128;

    static readonly Color Plain = Color.White;
    /// <summary>
    /// Transparency means white in RunShaders.Block, so an alpha of 0.08 leaves only 8% of the
    /// block's own colour.
    /// </summary>
    static readonly Color Cream = Color.White.WithAlpha(0.08f);
    static readonly Color Side = Color.White.Scaled(0.88f);
    static readonly Color Shade = Color.White.Scaled(0.62f);
    static readonly Color Ink = Color.White.Scaled(0.2f);

    public static void Register()
    {
        // The position is the skin number, so reordering gives textures such as "skin_3" the wrong
        // shape.
        Func<Mesh>[] shapes = [Slab, Slab, Slab, Disc, Slab, Gem, Star, Slab, Disc];
        for (var skin = 0; skin < shapes.Length; skin++)
            Resources.Register($"Models/Model_{skin}", shapes[skin]);

        Emblem("red_1", () => Outlines.Mirrored(
            new(0, 0.3f), new(0.12f, 0.5f), new(0.3f, 0.6f), new(0.5f, 0.56f), new(0.65f, 0.4f), new(0.68f, 0.2f),
            new(0.58f, -0.05f), new(0, -0.65f)));
        Emblem("yellow_1", () => Outlines.Star(5, 0.76f, 0.35f));
        Emblem("blue_1", () => Outlines.Star(2, 0.74f, 0.55f));
        Skin("skin_2", Candy);
        Skin("skin_3", Record);
        Skin("skin_4", Chequers);
        Skin("skin_7", PianoKeys);
        Skin("red_8", point => Fruit(point, segments: 7, hasPips: true));
        Skin("yellow_8", point => Fruit(point, segments: 8, hasPips: false));
        Skin("blue_8", point => Fruit(point, segments: 5, hasPips: false));
    }

    static Mesh Slab() => Block(Outlines.Square(Width / 2, 0.04f));

    static Mesh Disc() => Block(Outlines.Round(20, Width / 2 + 0.03f));

    static Mesh Gem() => Block(Outlines.Round(6, Width / 2 + 0.08f), isFaceted: true);

    static Mesh Star() => Block(Outlines.Star(5, Width / 2 + 0.14f, 0.38f), isFaceted: true);

    /// <summary>A bright bevel over a darker side lets each block of a stack be counted.</summary>
    static Mesh Block(Vector2[] outline, bool isFaceted = false)
    {
        const float top = Height / 2, shoulder = top - Bevel, inset = 1 - 2 * Bevel / Width;
        var mesh = new MeshBuilder();
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            var facet = isFaceted && i % 2 == 0 ? Plain.WithAlpha(0.62f) : Plain;
            mesh.Painted(facet).Polygon([At(default, top), At(a * inset, top), At(b * inset, top)], SeenFromAbove);
            mesh.Painted(Plain.WithAlpha(0.55f))
                .Polygon([At(b * inset, top), At(a * inset, top), At(a, shoulder), At(b, shoulder)], SeenFromAbove);
            mesh.Painted(Side).Polygon([At(b, shoulder), At(a, shoulder), At(a, -top), At(b, -top)], SeenFromAbove);
        }
        return mesh.Build("Block");

        static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);

        // Height plays no part, so the sides carry on the colour at the rim.
        static Vector2 SeenFromAbove(Vector3 point) => new(0.5f + point.X / Width, 0.5f - point.Z / Width);
    }

    /// <param name="pattern">The colour at a point of the block's top, which runs from -1 to 1 each way.</param>
    static void Skin(string name, Func<Vector2, Color> pattern) => Resources.Register("SkinTexture/" + name, () =>
    {
        // Undoes SeenFromAbove: z = 0.55 gives v = 0, and so y = 1.
        var texture = Texture.Paint(TextureSize, TextureSize, uv => pattern(new Vector2(2 * uv.X - 1, 1 - 2 * uv.Y)));
        texture.HasMipmaps = true;
        return texture;
    });

    static void Emblem(string name, Func<Vector2[]> draw)
    {
        // Drawn at the first point and kept for the rest of the texture's points.
        Vector2[]? outline = null;
        Skin(name, point => (outline ??= draw()).Encloses(point) ? Cream : Plain);
    }

    static Color Candy(Vector2 point) => Maths.Repeat(point.X + point.Y, 0.66f) < 0.2f ? Cream : Plain;

    /// <summary>
    /// Adding 2 keeps the numbers positive, as the cast rounds towards zero and would make the
    /// middle squares double.
    /// </summary>
    static Color Chequers(Vector2 point) => ((int)(2 * point.X + 2) + (int)(2 * point.Y + 2)) % 2 == 0 ? Plain : Shade;

    /// <summary>
    /// The arms go outwards, so their order matters. Grooves start at 0.3, 0.46, 0.62 and 0.78.
    /// </summary>
    static Color Record(Vector2 point) => point.Length() switch
    {
        < 0.07f => Ink,
        < 0.3f => Cream,
        < 0.85f and var radius when Maths.Repeat(radius - 0.3f, 0.16f) < 0.05f => Color.White.Scaled(0.45f),
        _ => Plain,
    };

    static Color PianoKeys(Vector2 point)
    {
        // The distance to the nearest gap between keys, at 0 and ±0.5: x = 0.55 gives 0.05, black
        // above y = -0.2 and plain below.
        var fromGap = Math.Abs(Maths.Repeat(point.X + 0.25f, 0.5f) - 0.25f);
        var isBlackKey = point.Y > -0.2f && fromGap < 0.13f;
        return Math.Abs(point.X) < 0.8f && (isBlackKey || fromGap < 0.025f) ? Ink : Plain;
    }

    static Color Fruit(Vector2 point, int segments, bool hasPips)
    {
        var radius = point.Length();
        var segment = MathF.Tau / segments;
        // Multiplying the angle by the radius gives a length, so spokes keep their width instead
        // of widening outwards.
        var fromSpoke = Math.Abs(Maths.Repeat(MathF.Atan2(point.X, point.Y), segment) - segment / 2) * radius;
        if (radius is > 0.76f and < 0.86f)
            return Cream;
        if (hasPips)
            return new Vector2(fromSpoke / 0.055f, (radius - 0.46f) / 0.11f).Length() < 1 ? Ink : Plain;
        return radius < 0.8f && fromSpoke < 0.035f ? Cream : Plain;
    }
}
