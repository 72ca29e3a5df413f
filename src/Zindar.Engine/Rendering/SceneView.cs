namespace Zindar.Engine.Rendering;

/// <summary>What all of a frame's drawing shares: the camera, the light and the fog.</summary>
public sealed class SceneView
{
    /// <summary>The slope from the eye up to the middle of the glow.</summary>
    const float GlowRise = 0.045f;

    Matrix4x4 toCamera;
    Vector2 slope;
    float reach;
    float[] layerReach = [];

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>The camera's rotation, which turns a flat thing to face it.</summary>
    public Matrix4x4 Facing { get; private set; }

    public Vector3 ToSun { get; private set; }

    /// <summary>The direction of the haze's glow, and in w its strength.</summary>
    public Vector4 Glow { get; private set; }

    public Color SunLight { get; private set; }
    public Color AmbientLight => Atmosphere.AmbientLight;
    public Color SkyColor => Atmosphere.Sky?.Color ?? FogColor;
    public Color FogColor => Atmosphere.FogColor;
    public Color GroundColor => Atmosphere.GroundColor;
    public float FogStart => Math.Min(Atmosphere.FogStart, FogEnd / 2);
    public float FogEnd => Atmosphere.FogEnd;
    public float Time => Timing.Time.Now;

    internal void LookThrough(Camera camera)
    {
        ViewProjection = camera.ViewProjection;
        Eye = camera.Transform.Position;
        Facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        toCamera = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.Transpose(Facing);
        slope = camera.HalfViewAt(1);
        reach = Math.Min(camera.FarPlane, FogEnd);
        layerReach = camera.LayerCullDistances;

        var ahead = (camera.Transform.Forward with { Y = 0 }).Normalized();
        Glow = new Vector4((ahead with { Y = GlowRise }).Normalized(), Atmosphere.Glow);

        var sun = Light.Sun;
        ToSun = -sun?.Transform.Forward ?? Vector3.UnitY;
        SunLight = sun?.Color.Scaled(sun.Intensity) ?? Color.Black;
    }

    /// <summary>False for what lies wholly outside the view, beyond the fog or beyond its layer's distance.</summary>
    internal bool MaySee(Bounds bounds, int layer)
    {
        var (center, extents) = bounds.Transformed(toCamera);
        var farthest = center.Z + extents.Z;
        return farthest > 0
            && center.Z - extents.Z < (layerReach[layer] > 0 ? Math.Min(reach, layerReach[layer]) : reach)
            && Math.Abs(center.X) - extents.X < farthest * slope.X
            && Math.Abs(center.Y) - extents.Y < farthest * slope.Y;
    }
}
