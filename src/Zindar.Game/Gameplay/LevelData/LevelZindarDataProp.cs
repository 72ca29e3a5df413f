namespace Zindar.Game.Gameplay;

/// <summary>Where a prop is to be placed.</summary>
public sealed class LevelZindarDataProp
{
    public LevelZindarPropType type;

    /// <summary>A fraction of the road's length.</summary>
    public float position;

    /// <summary>The prop sways from lane to lane.</summary>
    public bool playTween;

    /// <summary>The lane: -1, 0 or 1.</summary>
    public int direction;

    /// <summary>The beat that the prop was authored on. The game does not read it.</summary>
    public int frame;
}

/// <summary>
/// The kinds of prop. Every switch over them names each kind and throws <see cref="LevelZindarPropTypes.Unknown"/> for
/// any other value, so a new kind is not silently taken for another.
/// </summary>
public enum LevelZindarPropType
{
    None = -1,
    Coin = 0,
    Sprint = 1,
    Shield = 2,
    DoubleTower = 3,
}

public static class LevelZindarPropTypes
{
    /// <summary>What a switch over the prop kinds throws for a kind that it was not told of.</summary>
    public static InvalidOperationException Unknown(LevelZindarPropType kind) =>
        new($"There is no prop of kind {kind}.");
}
