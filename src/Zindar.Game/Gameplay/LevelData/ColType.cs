namespace Zindar.Game.Gameplay;

/// <summary>The colour of blocks, carpets and the runner.</summary>
public enum ColType
{
    None = -1,
    Red = 0,
    Yellow = 1,
    Cyan = 2,
}
