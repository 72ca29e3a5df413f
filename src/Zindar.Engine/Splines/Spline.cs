namespace Zindar.Engine.Splines;

/// <summary>A curve through points, measured by the distance along it.</summary>
public sealed class Spline
{
    const int CurvedSamples = 32;

    readonly Vector3[] points;
    readonly bool isStraight;
    readonly int samplesPerSegment;

    /// <summary>The distance from the start to each sample.</summary>
    readonly double[] distances;

    Spline(Vector3[] points, bool isClosed, bool isStraight)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        this.points = points;
        this.isStraight = isStraight;
        IsClosed = isClosed;
        samplesPerSegment = isStraight ? 1 : CurvedSamples;
        distances = new double[SegmentCount * samplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            // Speed is summed, not chords: far from the origin, nearby points differ by too few bits.
            var middle = (i - 0.5) / samplesPerSegment;
            distances[i] = distances[i - 1] + (double)Evaluate(middle).Velocity.Length() / samplesPerSegment;
        }
    }

    /// <summary>A closed spline runs on from its last point to its first, and distances wrap around it.</summary>
    public bool IsClosed { get; }

    public float Length => (float)distances[^1];

    int SegmentCount => IsClosed ? points.Length : Math.Max(1, points.Length - 1);

    /// <summary>A smooth (Catmull-Rom) curve. Keep the points about evenly spaced.</summary>
    public static Spline Through(IEnumerable<Vector3> points, bool closed = false) =>
        new([.. points], closed, isStraight: false);

    public static Spline Straight(IEnumerable<Vector3> points) => new([.. points], isClosed: false, isStraight: true);

    /// <summary>The same shape, grown or shrunk about the origin to that length.</summary>
    public Spline ScaledTo(float length) =>
        new([.. points.Select(point => point * (float)(length / distances[^1]))], IsClosed, isStraight);

    /// <summary>An open spline stops at its ends.</summary>
    public Vector3 PositionAt(double distance) => Evaluate(ParameterAt(distance)).Position;

    public Vector3 DirectionAt(double distance) => Evaluate(ParameterAt(distance)).Velocity.Normalized();

    /// <summary>Looks along the spline, without banking.</summary>
    public Quaternion RotationAt(double distance) => Rotations.Look(DirectionAt(distance));

    /// <summary>The segment's index plus the way into it.</summary>
    double ParameterAt(double distance)
    {
        var length = distances[^1];
        if (length <= 0)
            return 0;

        distance = IsClosed ? distance - Math.Floor(distance / length) * length : Math.Clamp(distance, 0, length);
        var found = distances.AsSpan().BinarySearch(distance);
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        var span = distances[sample + 1] - distances[sample];
        return (sample + (span > 0 ? (distance - distances[sample]) / span : 0)) / samplesPerSegment;
    }

    (Vector3 Position, Vector3 Velocity) Evaluate(double parameter)
    {
        var segment = Math.Min((int)parameter, SegmentCount - 1);
        var t = (float)(parameter - segment);
        var start = PointAt(segment);
        var chord = PointAt(segment + 1) - start;
        if (isStraight)
            return (start + chord * t, chord);

        var leaving = (PointAt(segment + 1) - PointAt(segment - 1)) / 2;
        var arriving = (PointAt(segment + 2) - start) / 2;
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (start + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + 3 * t * cube));
    }

    /// <summary>Beyond the ends of an open spline, its first and last steps are repeated.</summary>
    Vector3 PointAt(int index)
    {
        if (IsClosed || points.Length == 1)
            return points[(index + points.Length) % points.Length];
        if (index < 0)
            return 2 * points[0] - points[1];
        return index < points.Length ? points[index] : 2 * points[^1] - points[^2];
    }
}
