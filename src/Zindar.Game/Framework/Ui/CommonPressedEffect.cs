namespace Zindar.Game.Framework;

/// <summary>The base of the ways in which a button shows that it is held.</summary>
public abstract class CommonPressedEffect : Component;
