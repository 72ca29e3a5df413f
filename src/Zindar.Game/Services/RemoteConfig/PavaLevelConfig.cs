namespace Zindar.Game.Services;

public sealed class PavaLevelConfig
{
    public PavaLevelMap? level_map;
}

/// <summary>Two comma-separated lists read pairwise: the level the player sees, and the one that is loaded.</summary>
public sealed class PavaLevelMap
{
    public string? game_level_num;
    public string? actual_level_num;
}
