namespace Zindar.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    /// <summary>False once destroyed. A deferred destruction takes effect at the end of the frame.</summary>
    bool IsAlive { get; }
}
