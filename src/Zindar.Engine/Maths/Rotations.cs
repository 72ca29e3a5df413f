namespace Zindar.Engine;

/// <summary>Euler angles are degrees, applied z, then x, then y. Positive pitch looks down, positive yaw right.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The level rotation (no roll) whose z axis is <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var direction = forward.Normalized();
        var pitch = -MathF.Asin(Math.Clamp(direction.Y, -1, 1));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The angles of a rotation: pitch from -90 to 90, yaw and roll from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis.
        var radians = MathF.Abs(m.M32) > 0.999999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
