namespace Zindar.Game.Gameplay;

/// <summary>Marks the data that a <see cref="Level{T}"/> is built from.</summary>
public interface ILevelData;
