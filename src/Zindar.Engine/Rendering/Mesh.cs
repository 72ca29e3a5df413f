using System.Runtime.InteropServices;

namespace Zindar.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>Triangles, wound clockwise as seen from their front. <see cref="MeshBuilder"/> makes them.</summary>
public sealed class Mesh
{
    readonly MeshPart[] parts;

    /// <param name="parts">One for each material; by default the whole mesh is one part.</param>
    public Mesh(Vertex[] vertices, int[] indices, MeshPart[]? parts = null)
    {
        Vertices = vertices;
        Indices = indices;
        this.parts = parts ?? [new MeshPart(0, indices.Length)];
        MarkChanged();
    }

    /// <summary>A unit square in the xy plane, facing a viewer who looks along +z.</summary>
    public static Mesh Quad => field ??= new MeshBuilder().Panel(Vector3.Zero, Vector2.One).Build("Quad");

    public static Mesh Cube => field ??= new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Cube");

    /// <summary>Upright, one unit across and two high.</summary>
    public static Mesh Cylinder => field ??= new MeshBuilder().Cylinder(Vector3.Zero, 0.5f, 2).Build("Cylinder");

    /// <summary>Upright, one unit across and two high.</summary>
    public static Mesh Capsule => field ??= new MeshBuilder().Capsule(Vector3.Zero, 0.5f, 2).Build("Capsule");

    public string Name { get; set; } = "";

    /// <summary>Call <see cref="MarkChanged"/> after writing here.</summary>
    public Vertex[] Vertices { get; }

    public int[] Indices { get; }
    public ReadOnlySpan<MeshPart> Parts => parts;
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh whose vertices can be changed without touching this one's.</summary>
    public Mesh Copy() => new([.. Vertices], Indices, parts) { Name = Name };

    public void MarkChanged()
    {
        Version++;
        if (Vertices.Length == 0)
            return;

        Vector3 min = Vertices[0].Position, max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = Bounds.Between(min, max);
    }
}
