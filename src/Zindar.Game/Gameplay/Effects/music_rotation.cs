namespace Zindar.Game.Gameplay;

/// <summary>Spins an object like a record.</summary>
public sealed class music_rotation : Component
{
    /// <summary>Degrees per frame, not per second.</summary>
    public int speed = 2;

    protected override void Update() => Transform.Rotate(new Vector3(0, speed, 0));
}
