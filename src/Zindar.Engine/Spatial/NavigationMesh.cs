namespace Zindar.Engine.Spatial;

/// <summary>Ground of one kind that agents can stand on.</summary>
public sealed class NavigationMesh : Surface
{
    /// <summary>The area of plain ground.</summary>
    public const int Walkable = 0;

    /// <summary>The kind of ground, from 0 to 31: its bit in an area mask.</summary>
    public int Area { get; set; } = Walkable;

    /// <summary>The nearest point of any ground in the mask's areas; null when there is none that close.</summary>
    public static Vector3? NearestPoint(Vector3 position, float maxDistance, int areaMask) =>
        Scene.FindAll<NavigationMesh>()
            .Where(ground => ground.Enabled && IsIn(areaMask, ground.Area))
            .SelectMany(ground => ground.Triangles)
            .Select(triangle => triangle.NearestPointTo(position))
            .Where(point => Vector3.Distance(point, position) <= maxDistance)
            .OrderBy(point => Vector3.DistanceSquared(point, position))
            .Cast<Vector3?>()
            .FirstOrDefault();
}
