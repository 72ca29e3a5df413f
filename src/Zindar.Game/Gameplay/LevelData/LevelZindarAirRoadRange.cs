namespace Zindar.Game.Gameplay;

/// <summary>A stretch that the runner flies over from a springboard. Positions are road fractions.</summary>
public sealed class LevelZindarAirRoadRange
{
    public float startPosition;
    public float endPosition = 1;

    /// <summary>Point k of n on the flight path is lifted by this times k times (n - 1 - k).</summary>
    public float heightStep = 0.05f;

    public int numOfStep = 100;

    /// <summary>Seconds in the air at speed multiplier 1.</summary>
    public float duration = 3;
}
