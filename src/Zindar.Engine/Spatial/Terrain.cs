namespace Zindar.Engine.Spatial;

/// <summary>
/// A stretch of land, from its object's position along +x and +z, and how much of each texture covers it.
/// </summary>
public sealed class Terrain : Component
{
    /// <summary>The first enabled terrain of the scene.</summary>
    public static Terrain? Active => Scene.FindAll<Terrain>().Find(terrain => terrain.Enabled);

    /// <summary>Width along x and depth along z, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A grid over the whole land, indexed by x, z and texture layer.</summary>
    public float[,,]? TextureWeights { get; set; }
}
