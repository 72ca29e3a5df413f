namespace Zindar.Engine.Rendering;

public sealed partial class MeshBuilder
{
    const int RoundSides = 20;
    const int DomeRings = 5;

    /// <summary>An upright rectangle that faces a viewer who looks along +z.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);

    /// <summary>A rectangle that lies flat and faces up; the texture's top is its far edge.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);

    /// <summary>A rectangle given by the ways from its centre to its right and top edges, seen from its front.</summary>
    public MeshBuilder Face(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - right + up, center + right + up, center + right - up, center - right - up);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        Vector3 x = Vector3.UnitX * size.X / 2, y = Vector3.UnitY * size.Y / 2, z = Vector3.UnitZ * size.Z / 2;
        return Face(center - z, x, y).Face(center + z, -x, y)
            .Face(center + x, z, y).Face(center - x, -z, y)
            .Face(center + y, x, z).Face(center - y, x, -z);
    }

    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int sides = RoundSides)
    {
        Vector2 upper = new(radius, height / 2), lower = new(radius, -height / 2);
        return Lathe(center, [upper with { X = 0 }, upper, lower, lower with { X = 0 }], sides);
    }

    /// <summary>An upright cylinder with round ends; a ball when it is as high as it is wide.</summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float height, int sides = RoundSides)
    {
        var profile = new Vector2[2 * DomeRings + 2];
        for (var ring = 0; ring <= DomeRings; ring++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * ring / DomeRings);
            profile[ring] = new Vector2(radius * sin, radius * cos + height / 2 - radius);
            profile[^(ring + 1)] = profile[ring] with { Y = -profile[ring].Y };
        }
        return Lathe(center, profile, sides);
    }

    /// <summary>Spins a line of (radius, height) points, given from the top down, about the vertical.</summary>
    public MeshBuilder Lathe(Vector3 center, ReadOnlySpan<Vector2> profile, int sides = RoundSides)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            Vector2 upper = profile[i - 1], lower = profile[i];
            if (upper == lower)
                continue;

            var outwards = new Vector2(upper.Y - lower.Y, lower.X - upper.X);
            var first = vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                var turn = (float)side / sides;
                var normal = Spun(outwards, turn);
                Add(new Vertex(center + Spun(upper, turn), normal, new Vector2(turn, 0), Color));
                Add(new Vertex(center + Spun(lower, turn), normal, new Vector2(turn, 1), Color));
            }
            for (var at = first; at < first + 2 * sides; at += 2)
                Join(at, at + 2, at + 3, at + 1);
        }
        return this;

        static Vector3 Spun(Vector2 point, float turn) =>
            new(point.X * MathF.Cos(turn * MathF.Tau), point.Y, point.X * MathF.Sin(turn * MathF.Tau));
    }

    /// <summary>An upright plate with a bevelled rim, its faces towards -z and +z.</summary>
    /// <param name="outline">Clockwise as seen along +z, with every corner in view of the origin.</param>
    /// <param name="faceScale">How much of the outline the flat faces keep; the rest is bevel.</param>
    public MeshBuilder Plate(ReadOnlySpan<Vector2> outline, float thickness, float faceScale)
    {
        var depth = Vector3.UnitZ * thickness / 2;
        for (var i = 0; i < outline.Length; i++)
        {
            Vector3 a = new(outline[i], 0), b = new(outline[(i + 1) % outline.Length], 0);
            Polygon([-depth, a * faceScale - depth, b * faceScale - depth]);
            Polygon([depth, b * faceScale + depth, a * faceScale + depth]);
            Quad(a, b, b * faceScale - depth, a * faceScale - depth);
            Quad(b, a, a * faceScale + depth, b * faceScale + depth);
        }
        return this;
    }
}
