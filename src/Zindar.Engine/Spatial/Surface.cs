namespace Zindar.Engine.Spatial;

/// <summary>Triangles that stand where their object does, and count while it is active.</summary>
public abstract class Surface : Component
{
    public Mesh Mesh { get; set; } = Mesh.Cube;

    /// <summary>In world space.</summary>
    protected IEnumerable<Triangle> Triangles =>
        Mesh.Indices.Chunk(3).Select(corners => new Triangle(At(corners[0]), At(corners[1]), At(corners[2])));

    protected static bool IsIn(int mask, int bit) => (mask & (1 << bit)) != 0;

    Vector3 At(int vertex) => Transform.TransformPoint(Mesh.Vertices[vertex].Position);
}
