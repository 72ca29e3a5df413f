/*
 * Builds the scenery meshes that RoadScenery places, each made on first use and then shared.
 * Colours are shades of white, some above 1, so the material's own colour can tint them. Most
 * meshes end in Sinking, which rewrites the alpha of the finished vertices; the depth given to it
 * should match how far the mesh reaches down, or its foot shows a hard edge or vanishes early. The
 * note and the gate float whole and skip that step.
 */
namespace Zindar.Content;

/// <summary>There is no ground: what stands has its origin at its top, and fades into the haze on its way down.</summary>
static class SceneryModels
{
    public static Mesh Equaliser => field ??= MakeEqualiser();

    /// <summary>
    /// Three turned profiles of radius and height: a dark mouth, a bright lip and the shaft. The
    /// shaft ends at -8, the depth of the fade.
    /// </summary>
    public static Mesh Pipe => field ??= Sinking(depth: 8, new MeshBuilder()
        .Painted(Color.White.Scaled(0.3f)).Lathe(Vector3.Zero, [new(0, -0.1f), new(0.5f, 0)], sides: 10)
        .Painted(Color.White.Scaled(1.9f)).Lathe(Vector3.Zero, [new(0.5f, 0), new(0.7f, 0), new(0.7f, -0.22f)], sides: 10)
        .Painted(Color.White).Lathe(Vector3.Zero, [new(0.62f, -0.22f), new(0.62f, -8)], sides: 10)
        .Build("Pipes"));

    /// <summary>Two quavers under one beam.</summary>
    public static Mesh Note => field ??= MakeNote();

    public static Mesh Crystal => field ??= MakeCrystal();

    /// <summary>A six-sided frame, wide enough for the camera to fly through.</summary>
    public static Mesh Gate => field ??= MakeGate();

    public static Mesh Tenement => field ??= Sinking(depth: 26, Storeys(new MeshBuilder(), 0, -26, width: 6).Build("Tenements"));

    public static Mesh Skyscraper => field ??= MakeSkyscraper();

    static Mesh MakeEqualiser()
    {
        // Nine bars at 0.8 make a fade of 7.2. The lowest bar's centre, at -6.4, keeps about a
        // ninth of its opacity.
        const int bars = 9;
        const float pitch = 0.8f;
        Vector3 x = new(0.85f, 0, 0), y = new(0, 0.21f, 0), z = new(0, 0, 0.85f);
        var mesh = new MeshBuilder();
        for (var bar = 0; bar < bars; bar++)
        {
            // Only the faces that a camera coming up the road can see.
            var center = new Vector3(0, -bar * pitch, 0);
            mesh.Painted(Color.White.Scaled(bar == 0 ? 1.45f : 1.15f)).Face(center + y, x, z)
                .Painted(Color.White.Scaled(0.85f)).Face(center - z, x, y)
                .Painted(Color.White.Scaled(0.7f)).Face(center + x, z, y).Face(center - x, -z, y).Face(center - y, x, -z);
        }
        return Sinking(depth: bars * pitch, mesh.Build("Equalisers"));
    }

    static Mesh MakeNote()
    {
        var mesh = new MeshBuilder();
        foreach (var (x, y) in ((float, float)[])[(-0.7f, -0.9f), (0.5f, -0.7f)])
        {
            // Stretches the head, tilts it, then moves it into place. The placement is reset
            // before the stem, which would otherwise be tilted and moved twice.
            mesh.Placed(Matrix4x4.CreateScale(1.3f, 1, 1) * Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(x, y, 0))
                .Plate(Outlines.Round(12, 0.3f), 0.2f, 0.8f)
                .Placed(Matrix4x4.Identity).Box(new(x + 0.31f, y + 0.85f, 0), new(0.13f, 1.6f, 0.13f));
        }
        // The stems end at heights 0.75 and 0.95, 1.2 apart, a slope of about 0.165 radians that
        // the beam follows. It turns about the origin, so its centre lands near (0.22, 0.81),
        // between the stems.
        return mesh.Placed(Matrix4x4.CreateRotationZ(0.165f)).Box(new(0.35f, 0.76f, 0), new(1.36f, 0.32f, 0.16f)).Build("Notes");
    }

    static Mesh MakeCrystal()
    {
        const float shoulder = -2, foot = -10;
        var outline = Outlines.Round(5, 1.15f);
        var mesh = new MeshBuilder();
        for (var i = 0; i < outline.Length; i++)
        {
            // The remainder joins the last corner back to the first.
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            // Shades run 0.75, 0.97, 1.19, 0.75, 0.97, so no two facets that touch are alike, even
            // where the ring closes.
            var facet = 0.75f + 0.22f * (i % 3);
            // A bright triangle slopes from the tip to the shoulder, and a darker side narrows to
            // 0.6 of its width at the foot.
            mesh.Painted(Color.White.Scaled(facet * 1.45f)).Polygon([Vector3.Zero, At(a, shoulder), At(b, shoulder)])
                .Painted(Color.White.Scaled(facet)).Quad(At(b, shoulder), At(a, shoulder), At(a * 0.6f, foot), At(b * 0.6f, foot));
        }
        return Sinking(-foot, mesh.Build("Crystals"));

        static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);
    }

    static Mesh MakeGate()
    {
        const float side = 6.2f;
        var mesh = new MeshBuilder();

        // The bottom side is left out: it would lie under the road.
        for (var turn = -2; turn <= 2; turn++)
        {
            // Each bar is set at the top, 5.37 from the middle, and swung round in steps of 60
            // degrees from -120 to 120. The extra 0.06 of length closes the corners.
            mesh.Placed(Matrix4x4.CreateRotationZ(turn * MathF.Tau / 6))
                .Box(new(0, side * MathF.Sqrt(3) / 2, 0), new(side + 0.06f, 0.11f, 0.16f));
        }
        return mesh.Build("Gates");
    }

    static Mesh MakeSkyscraper()
    {
        // The inner call makes the narrow upper block down to -4, the outer one the wide block
        // below it, whose roof forms the ledge.
        var mesh = Storeys(Storeys(new MeshBuilder(), 0, -4, width: 5), -4, -36, width: 8);
        // Four triangles, turned a quarter each, close into a spire 3.5 above the roof.
        foreach (var face in (float[])[0, MathF.PI / 2, MathF.PI, -MathF.PI / 2])
            mesh.Placed(Matrix4x4.CreateRotationY(face)).Polygon([new(0, 3.5f, 0), new(0.2f, 0, -0.2f), new(-0.2f, 0, -0.2f)]);
        return Sinking(depth: 36, mesh.Build("Skyscrapers"));
    }

    /// <summary>Four walls with one unit of uv to each window, and a roof with none.</summary>
    static MeshBuilder Storeys(MeshBuilder mesh, float top, float bottom, int width)
    {
        const float storeyHeight = 1.3f, parapet = 0.2f;
        var half = width / 2f;
        for (var wall = 0; wall < 4; wall++)
        {
            // Numbers the windows on around the building: at width 6, the third wall's run from 12
            // to 18. No two windows of a block then share a uv cell.
            var firstWindow = wall * width;
            mesh.Placed(Matrix4x4.CreateRotationY(wall * MathF.PI / 2)).Polygon(
                [new(-half, top, -half), new(half, top, -half), new(half, bottom, -half), new(-half, bottom, -half)],
                point => new Vector2(firstWindow + half + point.X, (top - point.Y) / storeyHeight - parapet));
        }
        // Clears the last wall's turn, so the roof and whatever the caller adds next stand
        // straight.
        return mesh.Placed(Matrix4x4.Identity)
            .Polygon([new(-half, top, half), new(half, top, half), new(half, top, -half), new(-half, top, -half)]);
    }

    /// <summary>Makes a mesh's vertices transparent towards a depth below its origin.</summary>
    static Mesh Sinking(float depth, Mesh mesh)
    {
        // By reference, so the mesh's own vertices change and not copies. At depth 8 a vertex at
        // -2 gets alpha 0.75; any alpha it was painted with is replaced.
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Color = vertex.Color.WithAlpha(Maths.InverseLerp(-depth, 0, vertex.Position.Y));
        return mesh;
    }
}
