namespace Zindar.Engine.Rendering;

/// <summary>A debugging shape. <see cref="Frame"/> takes it from its own space to the world.</summary>
public abstract record Gizmo
{
    public Matrix4x4 Frame { get; init; }

    public Color Color { get; init; }

    public sealed record Box(Vector3 Size) : Gizmo;

    public sealed record Sphere(float Radius) : Gizmo;

    public sealed record Model(Mesh Mesh) : Gizmo;

    public sealed record Line(Vector3 From, Vector3 To) : Gizmo;
}

/// <summary>Collects one frame's debugging shapes for whatever inspects the scene. The player never sees them.</summary>
public static class Gizmos
{
    static readonly List<Gizmo> Drawn = [];
    static long drawnInFrame;

    /// <summary>The frame of the shapes that are drawn from now on.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The colour of the shapes that are drawn from now on.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>What was drawn during this frame, in order.</summary>
    public static IReadOnlyList<Gizmo> Shapes => drawnInFrame == Time.Frame ? Drawn : [];

    public static void Draw(Gizmo shape)
    {
        if (drawnInFrame != Time.Frame)
            Drawn.Clear();

        drawnInFrame = Time.Frame;
        Drawn.Add(shape with { Frame = Matrix, Color = Color });
    }
}
