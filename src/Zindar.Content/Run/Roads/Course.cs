namespace Zindar.Content;

/// <summary>A sine wave that fits a whole number of times into a road.</summary>
readonly record struct Wave(int Count, float Amplitude)
{
    public float At(double fraction) => Amplitude * (float)Math.Sin(Math.Tau * Count * fraction);
}

/// <summary>
/// The line that a road takes. Its waves are gentle, so that the next rows are never behind a bend or a crest.
/// </summary>
/// <param name="Bends">Swings of the heading, in radians.</param>
/// <param name="Hills">Swings of the slope.</param>
sealed record Course(float Length, Wave[] Bends, Wave[] Hills)
{
    const float PointSpacing = 10;

    /// <summary>
    /// A loop turns once around. It closes when all its waves' counts are even: its halves are then alike.
    /// </summary>
    public bool IsLoop { get; init; }

    public Spline ToSpline()
    {
        var steps = (int)(Length / PointSpacing);
        var points = new List<Vector3> { Vector3.Zero };
        for (var step = 0; step < (IsLoop ? steps - 1 : steps); step++)
        {
            var fraction = (step + 0.5) / steps;
            var (sin, cos) = Math.SinCos((IsLoop ? Math.Tau * fraction : 0) + Bends.Sum(wave => wave.At(fraction)));
            var slope = Hills.Sum(wave => wave.At(fraction));
            points.Add(points[^1] + new Vector3((float)sin, slope, (float)cos) * PointSpacing);
        }
        return Spline.Through(points, IsLoop).ScaledTo(Length);
    }
}
