namespace Zindar.Game.Gameplay;

/// <summary>The three lanes. A direction is -1, 0 or 1 from the left; its index in a row's arrays is one more.</summary>
public static class Lanes
{
    public const int Count = 3;

    /// <summary>World units between the middles of two lanes.</summary>
    public const float Width = 1.5f;

    /// <summary>How far to the side of the runner something may stand and still be met.</summary>
    public const float Reach = 1;

    /// <summary>The middle of a lane, seen from the road's centre line.</summary>
    public static Vector3 Offset(int direction) => new(Width * direction, 0, 0);
}
