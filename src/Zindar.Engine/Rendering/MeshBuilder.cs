namespace Zindar.Engine.Rendering;

/// <summary>Gathers faces into a <see cref="Mesh"/>. Corners are given clockwise as seen from the front.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<MeshPart> parts = [];
    int partStart;

    /// <summary>The vertex colour of the shapes added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Moves and turns what is added from now on.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public MeshBuilder Painted(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Placed(Matrix4x4 placement)
    {
        Placement = placement;
        return this;
    }

    /// <summary>What is added from now on is drawn with the renderer's next material.</summary>
    public MeshBuilder NextPart()
    {
        parts.Add(new MeshPart(partStart, indices.Count - partStart));
        partStart = indices.Count;
        return this;
    }

    /// <returns>The vertex's index, for <see cref="Join(int, int, int)"/>.</returns>
    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, Placement);
        vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Placement));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Join(int a, int b, int c) => indices.AddRange([a, b, c]);

    public void Join(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>A flat four-cornered face that shows the whole texture, starting from its top left corner.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Color, Color);

    /// <summary>A face whose colour runs from <paramref name="top"/> along a-b to <paramref name="bottom"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color top, Color bottom)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Join(
            Add(new Vertex(a, normal, new Vector2(0, 0), top)),
            Add(new Vertex(b, normal, new Vector2(1, 0), top)),
            Add(new Vertex(c, normal, new Vector2(1, 1), bottom)),
            Add(new Vertex(d, normal, new Vector2(0, 1), bottom)));
        return this;
    }

    /// <summary>A flat face, every corner of which can be seen from the first.</summary>
    /// <param name="uvOf">Where a corner lies on the texture; by default at its top left.</param>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Func<Vector3, Vector2>? uvOf = null)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var first = vertices.Count;
        foreach (var corner in corners)
            Add(new Vertex(corner, normal, uvOf?.Invoke(corner) ?? Vector2.Zero, Color));
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    public Mesh Build(string name = "") =>
        new([.. vertices], [.. indices], [.. parts, new MeshPart(partStart, indices.Count - partStart)]) { Name = name };
}
