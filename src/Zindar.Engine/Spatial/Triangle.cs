namespace Zindar.Engine.Spatial;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Not of unit length; zero for a triangle without an area.</summary>
    Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Vector3 NearestPointTo(Vector3 point)
    {
        var normal = Normal.Normalized();
        var inPlane = point - normal * Vector3.Dot(point - A, normal);
        if (normal != Vector3.Zero && Contains(inPlane))
            return inPlane;

        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.Distance(a, point) <= Vector3.Distance(b, point) ? a : b;

        Vector3 OnEdge(Vector3 from, Vector3 to) => from == to
            ? from
            : Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));
    }

    /// <summary>How far along a ray the triangle is met, from either side; null when the ray misses it.</summary>
    /// <param name="direction">Of unit length.</param>
    public float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var distance = Vector3.Dot(A - origin, Normal) / Vector3.Dot(direction, Normal);
        return float.IsFinite(distance) && distance >= 0 && Contains(origin + direction * distance) ? distance : null;
    }

    /// <summary>For a point in the triangle's plane. A little slack keeps rays from slipping between neighbours.</summary>
    bool Contains(Vector3 point)
    {
        var normal = Normal;
        var slack = -1e-5f * normal.LengthSquared();
        return IsInside(A, B) && IsInside(B, C) && IsInside(C, A);

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= slack;
    }
}
