namespace Zindar.Content;

/// <summary>Flat shapes around the origin, clockwise with y up.</summary>
static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Round(int corners, float radius) => Star(corners, radius, radius, cornersPerPoint: 1);

    public static Vector2[] Star(int points, float outer, float inner) => Star(points, outer, inner, cornersPerPoint: 2);

    /// <summary>A square whose corners are cut off by <paramref name="cut"/>.</summary>
    public static Vector2[] Square(float half, float cut) =>
    [
        new(half - cut, half), new(half, half - cut), new(half, cut - half), new(half - cut, -half),
        new(cut - half, -half), new(-half, cut - half), new(-half, half - cut), new(cut - half, half),
    ];

    /// <summary>The whole of a shape from its right half, which runs from the top of the y axis to its bottom.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];

    public static Vector2[] Scaled(this Vector2[] outline, float factor) => [.. outline.Select(point => point * factor)];

    public static bool Encloses(this Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    static Vector2[] Star(int points, float outer, float inner, int cornersPerPoint)
    {
        var outline = new Vector2[points * cornersPerPoint];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / outline.Length);
            outline[i] = new Vector2(sin, cos) * (i % cornersPerPoint == 0 ? outer : inner);
        }
        return outline;
    }
}
