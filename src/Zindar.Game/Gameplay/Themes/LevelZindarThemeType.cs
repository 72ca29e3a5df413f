namespace Zindar.Game.Gameplay;

/// <summary>Songs are played on <see cref="Music"/> and the endless road on <see cref="City"/>.</summary>
public enum LevelZindarThemeType
{
    None = 0,
    City = 1,
    Night = 2,
    Desert = 3,
    Sea = 4,
    Snow = 5,
    Music = 6,
}
