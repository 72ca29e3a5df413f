namespace Zindar.Engine.Spatial;

/// <summary>A surface that stops rays.</summary>
public sealed class Collider : Surface
{
    /// <summary>The first point at which a ray meets a collider, or null. It searches the whole scene.</summary>
    /// <param name="layerMask">One bit for each object layer that counts.</param>
    public static Vector3? Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = ~0)
    {
        direction = direction.Normalized();
        var distance = Scene.FindAll<Collider>()
            .Where(collider => collider.Enabled && IsIn(layerMask, collider.SceneObject.Layer))
            .SelectMany(collider => collider.Triangles)
            .Min(triangle => triangle.DistanceAlong(origin, direction));
        return distance <= maxDistance ? origin + direction * distance.Value : null;
    }
}
