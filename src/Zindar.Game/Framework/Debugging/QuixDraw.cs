/*
 * Draws boxes, spheres, models and circles through the engine's gizmos. The drawing methods choose
 * a frame, either the transform's own matrix or one built by Frame, and pass it with a colour and
 * a shape to Draw, which sets the shared gizmo state.
 */
namespace Zindar.Game.Framework;

/// <summary>Debugging shapes at the origin of a transform, or of a frame given by position, rotation and scale.</summary>
public static class QuixDraw
{
    public static Mesh Cylinder => Mesh.Cylinder;

    public static Mesh Capsule => Mesh.Capsule;

    public static void DrawGizmosCube(Transform transform, Color color, Vector3 size) =>
        Draw(transform.LocalToWorld, color, new Gizmo.Box(size));

    public static void DrawGizmosSphere(Transform transform, Color color, float radius) =>
        Draw(transform.LocalToWorld, color, new Gizmo.Sphere(radius));

    public static void DrawGizmosCylinder(Transform transform, Color color) =>
        Draw(transform.LocalToWorld, color, new Gizmo.Model(Cylinder));

    public static void DrawGizmosCapsule(Transform transform, Color color) =>
        Draw(transform.LocalToWorld, color, new Gizmo.Model(Capsule));

    public static void DrawGizmosCube(Vector3 pos, Quaternion q, Vector3 s, Color color, Vector3 size) =>
        Draw(Frame(pos, q, s), color, new Gizmo.Box(size));

    public static void DrawGizmosSphere(Vector3 pos, Quaternion q, Vector3 s, Color color, float radius) =>
        Draw(Frame(pos, q, s), color, new Gizmo.Sphere(radius));

    public static void DrawGizmosCylinder(Vector3 pos, Quaternion q, Vector3 s, Color color) =>
        Draw(Frame(pos, q, s), color, new Gizmo.Model(Cylinder));

    public static void DrawGizmosCapsule(Vector3 pos, Quaternion q, Vector3 s, Color color) =>
        Draw(Frame(pos, q, s), color, new Gizmo.Model(Capsule));

    /// <summary>A level circle. Unlike the solid shapes, it leaves the gizmo colour as it was.</summary>
    /// <param name="theta">The number of segments; rounding may add a tiny one. A negative number draws nothing.</param>
    public static void DrawGizmosCircle(Transform transform, float radius, int theta, Color color)
    {
        if (theta < 0)
            return;

        var colorBefore = Gizmos.Color;
        var first = new Vector3(radius, 0, 0);
        var last = first;
        var step = MathF.Tau / theta;
        // With theta 4 the loop draws to a quarter, a half and three quarters of a turn, and the
        // closing line makes the fourth side. The left counter ends the loop even when a step is
        // too small to change the angle. With 0 the step is infinite and the loop is skipped.
        for (var (angle, left) = (step, theta); angle < MathF.Tau && left > 0; angle += step, left--)
        {
            // Points lie in the transform's local XZ plane, so its rotation tilts the circle and
            // its scale stretches it.
            var point = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
            Draw(transform.LocalToWorld, color, new Gizmo.Line(last, point));
            last = point;
        }

        Draw(transform.LocalToWorld, color, new Gizmo.Line(first, last));
        Gizmos.Color = colorBefore;
    }

    /// <summary>
    /// The leftmost matrix applies first. With scale 2, no rotation and position (5,0,0), the point
    /// (1,0,0) lands at (7,0,0); translating first would give (12,0,0).
    /// </summary>
    static Matrix4x4 Frame(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// Puts back the matrix, which other gizmo code shares, but leaves the colour set.
    /// </summary>
    static void Draw(Matrix4x4 frame, Color color, Gizmo shape)
    {
        var matrixBefore = Gizmos.Matrix;
        (Gizmos.Matrix, Gizmos.Color) = (frame, color);
        Gizmos.Draw(shape);
        Gizmos.Matrix = matrixBefore;
    }
}
