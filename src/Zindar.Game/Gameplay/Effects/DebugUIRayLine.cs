namespace Zindar.Game.Gameplay;

/// <summary>Marks an object in a scene, and does nothing.</summary>
public sealed class DebugUIRayLine : Component;
