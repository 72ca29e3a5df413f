namespace Zindar.Content;

/// <summary>The road's measures, in world units.</summary>
static class RoadShape
{
    /// <summary>From the centre line to a neon edge.</summary>
    public const float HalfWidth = 2.25f;

    /// <summary>How far an edge's glow reaches each way.</summary>
    public const float Verge = 0.3f;

    /// <summary>
    /// From one lane dash to the next. It divides the endless road's length, so that the seam doesn't show.
    /// </summary>
    public const float DashPeriod = 8;

    public const float MusicLength = 4000;
    public const float EndlessLength = LevelZindarEndlessData.LapLength;

    /// <summary>Road before the start, under the camera.</summary>
    public const float RunUp = 20;

    /// <summary>Road past the finish, as far as the fog.</summary>
    public const float RunOut = 240;
}
