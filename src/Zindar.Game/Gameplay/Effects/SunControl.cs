namespace Zindar.Game.Gameplay;

/// <summary>Turns a light about its own axes.</summary>
public sealed class SunControl : Component
{
    /// <summary>Degrees per second.</summary>
    public float sunRotationSpeed_x, sunRotationSpeed_y;

    protected override void Update() =>
        Transform.Rotate(new Vector3(sunRotationSpeed_x, sunRotationSpeed_y, 0) * Time.Delta);
}
