namespace Zindar.Engine.Rendering;

/// <summary>Looks along its object's forward axis. Only <see cref="Main"/> draws; others just convert points.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;

    static readonly List<Camera> Running = [];

    /// <summary>The first enabled perspective camera.</summary>
    public static Camera? Main => Running.Find(static camera => !camera.IsOrthographic);

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom of a perspective view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 1000;

    /// <summary>How far off each layer's objects are still drawn; 0 means as far as the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerCount];

    /// <summary>From world space to OpenGL's clip space, whose depth runs from -1 to 1.</summary>
    internal Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
            var size = 2 * HalfViewAt(NearPlane);
            var projection = Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearPlane, FarPlane);
            projection.M33 = 2 * projection.M33 - 1;
            projection.M43 *= 2;
            return view * projection;
        }
    }

    /// <summary>Half the width and height of what is in view at a depth, in world units.</summary>
    public Vector2 HalfViewAt(float depth)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Display.Size * (halfHeight / Display.Height);
    }

    /// <returns>Pixels from the screen's bottom left, and in z the depth in front of the camera.</returns>
    public Vector3 WorldToScreen(Vector3 position)
    {
        var local = Vector3.Transform(position - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3((local.AsVector2() / HalfViewAt(local.Z) + Vector2.One) / 2 * Display.Size, local.Z);
    }

    /// <param name="point">Pixels from the screen's bottom left, and in z the depth in front of the camera.</param>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.AsVector2() / Display.Size * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
