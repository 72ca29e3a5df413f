namespace Zindar.Game.Gameplay;

public enum GameMode
{
    /// <summary>Numbered levels, each built from the level data of its song.</summary>
    Normal = 0,

    /// <summary>A looping road that is generated while the runner runs.</summary>
    Endless = 1,

    /// <summary>Builds no road.</summary>
    Challenge = 2,
}
