namespace Zindar.Engine.Splines;

public enum SplineClamping
{
    Clamp,
    Loop,
}

/// <summary>Carries its object along a <see cref="SplinePath"/>, looking ahead.</summary>
public sealed class SplineFollower : Component
{
    // A float would drift from the song over the thousands of small steps of a run.
    double position;

    public SplinePath? Path { get; set; }

    public SplineClamping Clamping { get; set; }

    /// <summary>World units a second of game time.</summary>
    public float Speed { get; set; }

    public bool IsInitialized => Path is { IsAlive: true };

    /// <summary>0 without a path.</summary>
    public float Length => Path is { IsAlive: true } path ? path.Length : 0;

    /// <summary>The distance from the path's start. Setting it moves the object at once.</summary>
    public float Position
    {
        get => (float)position;
        set => MoveTo(value);
    }

    public Vector3 PositionAt(float distance) => Path!.PositionAt(distance);

    public Quaternion RotationAt(float distance) => Path!.RotationAt(distance);

    protected override void Update() => MoveTo(position + (double)Speed * Time.Delta);

    void MoveTo(double distance)
    {
        if (Path is not { IsAlive: true, Length: > 0 and var length } path)
            return;

        position = Clamping == SplineClamping.Loop
            ? distance - Math.Floor(distance / length) * length
            : Math.Clamp(distance, 0, length);
        Transform.Position = path.PositionAt(position);
        Transform.Rotation = path.RotationAt(position);
    }
}
