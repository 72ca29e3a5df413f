namespace Zindar.Game.Framework;

// Distances, segments and angles. Angles are degrees, and each wrap is a single step of one turn.
public static partial class QuixTools
{
    const float FullTurn = 360;
    const float HalfTurn = 180;

    /// <summary>A place that no camera sees.</summary>
    public static readonly Vector3 OutOfScreen = new(100000, 0, 0);

    public static float GetHorizontalDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>Whether both exist and are, heights aside, less than this far apart.</summary>
    public static bool CheckDistance(Transform? a, Transform? b, float distance) =>
        a is { IsAlive: true } && b is { IsAlive: true } && IsCircleOfSight(a, b, distance);

    public static bool IsCircleOfSight(Transform a, Transform b, float radius) =>
        GetHorizontalDistance(a.Position, b.Position) < radius;

    /// <summary>Whether the target lies ahead of the source: less than a right angle off the direction.</summary>
    public static bool IsLineOfSight(Transform source, Transform target, Vector3 direction) =>
        Vector3.Dot(target.Position - source.Position, direction) > 0;

    public static Vector3 GetClosestPointFromLineSegmentToPoint(Vector3 start, Vector3 end, Vector3 point)
    {
        var segment = end - start;
        var lengthSquared = segment.LengthSquared();
        return lengthSquared < m_Eps
            ? start
            : start + segment * Math.Clamp(Vector3.Dot(point - start, segment) / lengthSquared, 0, 1);
    }

    public static bool IsLineSegmentIntersectCircle(Vector3 start, Vector3 end, Vector3 centre, float radius) =>
        Vector3.DistanceSquared(centre, GetClosestPointFromLineSegmentToPoint(start, end, centre)) < radius * radius;

    /// <summary>The point this far from the source towards the destination; the source when the two coincide.</summary>
    public static Vector3 GetRayPosition(Vector3 source, Vector3 destination, float distance) =>
        source + (destination - source).Normalized() * distance;

    /// <summary>Points evenly spread on a level circle, from its +x side; null without a radius or a count.</summary>
    public static Vector3[]? GetEvenPositionOnCircle(float radius, int count, Vector3 centre)
    {
        if (radius <= 0 || count <= 0)
            return null;

        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((float)i / count * MathF.Tau);
            points[i] = centre + new Vector3(cos, 0, sin) * radius;
        }

        return points;
    }

    public static float NormalizeAngle(float angle) => WrapOnce(angle, HalfTurn);

    public static Vector3 NormalizeAngle(Vector3 angles) =>
        new(NormalizeAngle(angles.X), NormalizeAngle(angles.Y), NormalizeAngle(angles.Z));

    public static float RestrictAngle(float angle) => WrapOnce(angle, FullTurn);

    public static float RestrictInnerAngle(float angle) => WrapOnce(angle, HalfTurn);

    public static float ClampAngle(float angle, float min, float max) =>
        float.Min(float.Max(RestrictAngle(angle), min), max);

    /// <summary>Clamps an angle to the arc between two offsets from the current angle.</summary>
    public static float RestrictAngleBetween(float current, float angle, float firstAmount, float secondAmount)
    {
        var low = RestrictInnerAngle(current + firstAmount);
        var high = RestrictInnerAngle(current + secondAmount);
        if (high < low)
            high += FullTurn;

        if (angle < high - FullTurn)
            angle += FullTurn;
        else if (angle > low + FullTurn)
            angle -= FullTurn;
        return float.Min(float.Max(angle, low), high);
    }

    static float WrapOnce(float angle, float limit) =>
        angle > limit ? angle - FullTurn : angle < -limit ? angle + FullTurn : angle;
}
