namespace Zindar.Content;

/// <summary>
/// The colours, materials and small shapes that the run's objects share, and short ways to put them together.
/// </summary>
static class RunArt
{
    public static readonly Color Red = Color.Hex(0xFF4D6D);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Cyan = Color.Hex(0x2EE6FF);
    public static readonly Color Gold = Color.Hex(0xFFAF38);
    public static readonly Color Violet = Color.Hex(0xAD38C6);
    public static readonly Color Mint = Color.Hex(0x7CFFB2);

    public static readonly (ColType Type, Color Color)[] BlockColors =
        [(ColType.Red, Red), (ColType.Yellow, Yellow), (ColType.Cyan, Cyan)];

    /// <summary>For models that carry their colours in their vertices.</summary>
    public static Material Painted => field ??= new Material(Shader.Lit) { Color = Color.White.Scaled(1.15f) };

    public static Material Neon => field ??= new Material(RunShaders.Neon);
    public static Material Paper => field ??= new Material(RunShaders.Paper);
    public static Material Spark => field ??= new Material(RunShaders.Spark);
    public static Material Streak => field ??= new Material(RunShaders.Streak);

    /// <summary>A soft spot of light, one unit across.</summary>
    public static Mesh Halo => field ??= Rings("Halo", 16, (0, 1), (0.18f, 0.6f), (0.34f, 0.18f), (0.5f, 0));

    /// <summary>A soft thin ring, one unit across.</summary>
    public static Mesh Ring => field ??= Rings("Ring", 48, (0.45f, 0), (0.49f, 1), (0.5f, 0));

    /// <summary>A four-pointed glint, one unit across.</summary>
    public static Mesh Glint => field ??= new MeshBuilder()
        .Polygon([.. Outlines.Star(4, 0.5f, 0.13f).Append(new(0, 0.5f)).Prepend(Vector2.Zero).Select(p => new Vector3(p, 0))])
        .Build("Glint");

    public static SceneObject Child(this SceneObject parent, string name, Vector3 position = default) =>
        new(name, parent.Transform) { Transform = { LocalPosition = position } };

    public static MeshRenderer Shows(this SceneObject owner, Mesh mesh, params Material[] materials) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [.. materials] });

    public static ParticleEffect Emits(this SceneObject owner, Mesh shape, Material material, ParticleStyle style)
    {
        owner.Add(new ParticleRenderer { Mesh = shape, SharedMaterial = material });
        return owner.Add(new ParticleEffect { Style = style });
    }

    /// <summary>A disc in the xy plane whose alpha runs between the given circles.</summary>
    static Mesh Rings(string name, int sides, params (float Radius, float Alpha)[] circles)
    {
        var around = Outlines.Round(sides, 1);
        var mesh = new MeshBuilder();
        foreach (var (inner, outer) in circles.Zip(circles[1..]))
        {
            for (var i = 0; i < around.Length; i++)
            {
                Vector3 a = new(around[i], 0), b = new(around[(i + 1) % around.Length], 0);
                mesh.Quad(
                    a * outer.Radius, b * outer.Radius, b * inner.Radius, a * inner.Radius,
                    Color.White.WithAlpha(outer.Alpha), Color.White.WithAlpha(inner.Alpha));
            }
        }
        return mesh.Build(name);
    }
}
