namespace Zindar.Game.Framework;

public enum GameAnimationType
{
    Move,
    Scale,
    Rotation,
    Fade,
}

/// <summary>One row of an animation table. Times are seconds of game time.</summary>
public class GameAnimationClipModel
{
    /// <summary>What the animated node is registered as.</summary>
    public string? name;

    public GameAnimationType type;

    /// <summary>"x/y/z", where missing numbers are 0; for a fade, the opacity alone.</summary>
    public string end_value = "";

    public float start_time;
    public float duration;

    /// <summary>Kept in the table; playing ignores it.</summary>
    public int repeat_times;

    public Ease ease;
}
