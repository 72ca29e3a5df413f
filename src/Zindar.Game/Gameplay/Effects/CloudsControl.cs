namespace Zindar.Game.Gameplay;

/// <summary>Drifts an object along its own axes.</summary>
public sealed class CloudsControl : Component
{
    /// <summary>Units per second.</summary>
    public float cloudsMoveSpeed_x, cloudsMoveSpeed_z;

    protected override void Update() =>
        Transform.Position += Transform.Rotation.Rotate(new Vector3(cloudsMoveSpeed_x, 0, cloudsMoveSpeed_z)) * Time.Delta;
}
