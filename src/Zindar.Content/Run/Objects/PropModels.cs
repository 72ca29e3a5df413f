/*
 * Builds the meshes of props, chest, finish gate, springboard and carpet in code. Each property
 * makes its mesh on first use and keeps it, so the templates that ask for it share one instance,
 * and a change to its vertices would show on them all. MeshBuilder calls run in order: a colour or
 * placement holds for the shapes after it until the next Painted or Placed. Flat details are set
 * slightly in front of what they lie on, towards negative z or upwards, so that the two surfaces
 * don't flicker.
 */
namespace Zindar.Content;

/// <summary>
/// The models of what stands on the road besides blocks. Props are about a unit high, centred on their origin.
/// </summary>
static class PropModels
{
    static readonly Color Wood = Color.Hex(0x8A3FD6);

    /// <summary>
    /// The last three points are the first three negated, so the bolt looks the same after half a
    /// turn. Move a point and its partner together.
    /// </summary>
    static readonly Vector2[] BoltOutline =
        [new(0.22f, 0.75f), new(0.1f, 0.14f), new(0.48f, 0.14f), new(-0.22f, -0.75f), new(-0.1f, -0.14f), new(-0.48f, -0.14f)];

    /// <summary>
    /// The right half only, from top to tip. The first and last points have x = 0, where the
    /// mirrored half joins on.
    /// </summary>
    static readonly Vector2[] ArrowOutline =
        Outlines.Mirrored(new(0, 0.38f), new(0.11f, 0.38f), new(0.11f, 0.04f), new(0.32f, 0.04f), new(0, -0.32f));

    /// <summary>
    /// Each plate is smaller but thicker than the one before (0.14, 0.16, 0.22), so rim, disc and
    /// star show as steps.
    /// </summary>
    public static Mesh Coin => field ??= new MeshBuilder()
        .Painted(Color.Hex(0xF08A1D)).Plate(Outlines.Round(20, 0.46f), 0.14f, 0.92f)
        .Painted(Color.Hex(0xFFC43A)).Plate(Outlines.Round(20, 0.37f), 0.16f, 0.96f)
        .Painted(Color.Hex(0xFFFBE0)).Plate(Outlines.Star(5, 0.3f, 0.14f), 0.22f, 0.8f)
        .Build("Coin");

    /// <summary>A rim, and as its second part a face. Twice a prop's size, as the runner carries it at 0.4.</summary>
    public static Mesh Shield => field ??= MakeShield();

    public static Mesh Bolt => field ??= new MeshBuilder()
        .Painted(RunArt.Mint)
        .Plate(BoltOutline, 0.22f, 0.7f)
        .Build("Bolt");

    /// <summary>A badge that reads "×2" from the front.</summary>
    public static Mesh TimesTwo => field ??= MakeTimesTwo();

    /// <summary>Points down.</summary>
    public static Mesh Arrow => field ??= new MeshBuilder()
        .Painted(Color.White.Scaled(1.2f))
        .Plate(ArrowOutline, 0.1f, 0.85f)
        .Build("Arrow");

    /// <summary>Stands on its origin.</summary>
    public static Mesh Chest => field ??= MakeChest();

    public static Mesh FinishGate => field ??= MakeFinishGate();

    public static Mesh Springboard => field ??= MakeSpringboard();

    /// <summary>A mat across the road, and a low curtain of light that shows its colour from afar.</summary>
    public static Mesh Carpet => field ??= MakeCarpet();

    /// <summary>
    /// The star comes before NextPart and so belongs to the rim's part. The face is narrower than
    /// the rim but thicker, 0.34 against 0.24, and the star at 0.46 stands out from both. Scaled by
    /// 0.7, the outline's height of 2.25 becomes about 1.58.
    /// </summary>
    static Mesh MakeShield()
    {
        var outline = Outlines.Mirrored(
            new(0, 1.1f), new(0.45f, 0.88f), new(0.92f, 0.82f), new(0.9f, 0), new(0.6f, -0.68f), new(0, -1.15f));

        // The runner carries it where the next row comes into sight, so it is kept small.
        return new MeshBuilder().Placed(Matrix4x4.CreateScale(0.7f))
            .Plate(outline, 0.24f, 0.92f).Plate(Outlines.Star(4, 0.52f, 0.17f), 0.46f, 0.6f)
            .NextPart().Plate(outline.Scaled(0.78f), 0.34f, 0.92f)
            .Build("Shield");
    }

    static Mesh MakeTimesTwo()
    {
        var mesh = new MeshBuilder()
            .Plate(Outlines.Round(24, 0.66f), 0.12f, 0.96f)
            .Painted(RunArt.Violet.Scaled(1.15f)).Plate(Outlines.Round(24, 0.58f), 0.16f, 0.96f)
            .Painted(Color.White.Scaled(1.2f));
        // These two strokes share the middle (-0.29, -0.03) and make the "×". They take the white
        // paint set last above.
        Stroke(new(-0.42f, 0.1f), new(-0.16f, -0.16f));
        Stroke(new(-0.42f, -0.16f), new(-0.16f, 0.1f));
        Stroke(new(0.03f, 0.17f), new(0.1f, 0.28f), new(0.26f, 0.29f), new(0.34f, 0.19f), new(0.32f, 0.06f),
            new(0.04f, -0.26f), new(0.37f, -0.26f));
        return mesh.Build("TimesTwo");

        // Pairs each point with the next, so seven points give six bars. Two equal neighbours
        // would have no direction to normalise.
        void Stroke(params Vector2[] points)
        {
            // The violet disc is 0.16 thick, so its front lies at -0.08 and the strokes just
            // before it.
            const float halfWidth = 0.055f, depth = -0.1f;
            foreach (var (from, to) in points.Zip(points[1..]))
            {
                // Half the bar's length gains half of way, so each end runs on by 0.0275 and
                // overlaps the next bar at a bend. Swapping way's parts and negating one gives the
                // bar's other axis.
                var way = Vector2.Normalize(to - from) * halfWidth;
                mesh.Face(new((from + to) / 2, depth), new((to - from + way) / 2, 0), new(-way.Y, way.X, 0));
            }
        }
    }

    /// <summary>
    /// The lid is a whole cylinder lying at the seam. Its lower half is hidden in the body, and its
    /// top reaches 0.48 + 0.31 = 0.79.
    /// </summary>
    static Mesh MakeChest()
    {
        const float width = 0.95f, depth = 0.62f, seam = 0.48f;
        // Turns first, then lifts. In the other order the lift would be turned sideways too.
        var onItsSide = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, seam, 0);
        var mesh = new MeshBuilder()
            .Painted(Wood).Box(new(0, seam / 2, 0), new(width, seam, depth))
            .Painted(RunArt.Gold).Box(new(0, seam, 0), new(width + 0.05f, 0.07f, depth + 0.06f))
            .Box(new(0, 0.04f, 0), new(width + 0.05f, 0.08f, depth + 0.06f))
            .Painted(RunArt.Yellow).Box(new(0, seam - 0.04f, 0), new(0.18f, 0.24f, depth + 0.12f))
            .Painted(Wood).Placed(onItsSide).Cylinder(Vector3.Zero, depth / 2, width - 0.01f, sides: 12);
        // The quarter turn sends y to -x, so the hoop for 0.32 lands at -0.32 while its upright
        // stays at 0.32. The bands still match because the two values mirror each other; a single
        // band off the middle would come apart.
        foreach (var x in (float[])[-0.32f, 0.32f])
        {
            mesh.Painted(RunArt.Gold).Placed(onItsSide).Cylinder(new(0, x, 0), depth / 2 + 0.02f, 0.11f, sides: 12)
                .Placed(Matrix4x4.Identity).Box(new(x, seam / 2, 0), new(0.11f, seam, depth + 0.04f));
        }
        return mesh.Build("Chest");
    }

    static Mesh MakeFinishGate()
    {
        const int columns = 12;
        // A square is 4.5 / 12 = 0.375 wide, so the columns fill the road exactly. The posts stand
        // at 2.6, outside the neon edges.
        const float square = 2 * RoadShape.HalfWidth / columns, postX = RoadShape.HalfWidth + 0.35f;

        // High enough to be out of view, and clear of the score, once the runner has stopped past the line.
        const float bannerY = 7, postTop = bannerY + 0.8f;
        var mesh = new MeshBuilder();
        for (var cell = 0; cell < 4 * columns; cell++)
        {
            // One count runs through four rows of twelve: cell 13 is row 1, column 1, whose even
            // sum makes it white.
            var (row, column) = Math.DivRem(cell, columns);
            var x = (column + 0.5f) * square - RoadShape.HalfWidth;
            mesh.Painted((row + column) % 2 == 0 ? Color.White : Color.Hex(0x150D33))
                .Floor(new(x, 0.03f, (row - 1.5f) * square), new(square));
            // The banner has three rows to the floor's four, in the same colours. Its panels lie
            // at -0.11, just before the board's front at -0.1.
            if (row < 3)
                mesh.Panel(new(x, bannerY + (row - 1) * square, -0.11f), new(square));
        }

        // The extra 0.24 leaves a gold border of 0.12 above and below the squares.
        mesh.Painted(RunArt.Gold).Box(new(0, bannerY, 0), new(2 * postX, 3 * square + 0.24f, 0.2f));
        foreach (var x in (float[])[-postX, postX])
            mesh.Cylinder(new(x, postTop / 2, 0), 0.13f, postTop, sides: 8).Capsule(new(x, postTop, 0), 0.27f, 0.54f, sides: 10);
        return mesh.Build("FinishGate");
    }

    static Mesh MakeSpringboard()
    {
        const float half = RoadShape.HalfWidth - 0.1f, length = 3, rise = 0.8f;
        var mesh = new MeshBuilder().Painted(RunArt.Violet)
            .Quad(OnRamp(-half, 1), OnRamp(half, 1), OnRamp(half, 0), OnRamp(-half, 0))
            .Painted(RunArt.Yellow).Placed(Matrix4x4.CreateTranslation(0, 0.02f, 0));
        // Each pass draws one chevron from two mirrored arms, its point 0.3 further up the ramp
        // than its outer ends. The last point reaches 0.95, still short of the lip.
        foreach (var along in (float[])[0.05f, 0.35f, 0.65f])
        {
            mesh.Quad(OnRamp(-1.5f, along + 0.12f), OnRamp(0, along + 0.3f), OnRamp(0, along + 0.18f), OnRamp(-1.5f, along))
                .Quad(OnRamp(0, along + 0.3f), OnRamp(1.5f, along + 0.12f), OnRamp(1.5f, along), OnRamp(0, along + 0.18f));
        }
        return mesh.Build("Springboard");

        // Runs from the foot at z = -3 (along 0) to the lip over the origin (along 1). Halfway is
        // 0.42 high at z = -1.5.
        static Vector3 OnRamp(float x, float along) => new(x, 0.02f + along * rise, (along - 1) * length);
    }

    static Mesh MakeCarpet()
    {
        const float half = RoadShape.HalfWidth - 0.05f, length = 4.5f, lift = 0.04f, curtain = 0.9f;
        // The mat reaches from z = -0.5 to 4, and the curtain stands on that far edge.
        var mesh = new MeshBuilder().Floor(new(0, lift, length / 2 - 0.5f), new(2 * half, length));

        // The curtain takes the plain colour at the texture's corner.
        mesh.Join(Corner(-half, curtain, 0), Corner(half, curtain, 0), Corner(half, lift, 0.75f), Corner(-half, lift, 0.75f));
        return mesh.Build("Carpet");

        // Returns the new vertex's index for Join. Alpha is set per corner, so the curtain fades
        // from 0.75 at the mat to nothing at the top.
        int Corner(float x, float y, float alpha) =>
            mesh.Add(new Vertex(new(x, y, length - 0.5f), -Vector3.UnitZ, Vector2.Zero, Color.White.WithAlpha(alpha)));
    }
}
