namespace Zindar.Game.Framework;

/// <summary>Gives a template's instances a fixed life.</summary>
public class ObjectDestroySelf : Component
{
    /// <summary>Seconds of game time from its start.</summary>
    public float delay = 1;

    protected override void Start() => SceneObject.DestroyAfter(delay);
}
