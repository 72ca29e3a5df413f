namespace Zindar.Engine.Splines;

/// <summary>Puts a spline into the scene, in its object's space. The object must not be scaled.</summary>
public sealed class SplinePath : Component
{
    public Spline Spline { get; set; } = null!;

    public float Length => Spline.Length;

    public Vector3 PositionAt(double distance) => Transform.TransformPoint(Spline.PositionAt(distance));

    public Quaternion RotationAt(double distance) => Transform.Rotation * Spline.RotationAt(distance);
}
