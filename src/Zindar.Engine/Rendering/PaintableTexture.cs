namespace Zindar.Engine.Rendering;

/// <summary>
/// Gives the mesh on its object a mask that a <see cref="PaintSphere"/> paints from black to white. The mask covers the
/// mesh's uv once, which must be in world units; a shader samples it at <c>uv</c> times the property's scale.
/// </summary>
/// <param name="property">The texture property of the renderer's own material that takes the mask.</param>
public sealed class PaintableTexture(string property, int size) : Component
{
    MeshRenderer surface = null!;
    Vector2 texelsPerUnit;

    public Texture Mask { get; } = new(size, size, TextureFormat.Single) { Repeats = true };

    internal static List<PaintableTexture> All { get; } = [];

    /// <summary>How far the surface is painted under a point, from 0 to 1; null when there is none within reach.</summary>
    public float? CoverAt(Vector3 point, Vector3 normal, float reach = 1) => UvUnder(point, normal, reach) is { } uv
        ? TexelAt((int)MathF.Floor(uv.X * texelsPerUnit.X), (int)MathF.Floor(uv.Y * texelsPerUnit.Y)) / 255f
        : null;

    internal void Paint(Vector3 point, Vector3 normal, PaintSphere brush, float pressure)
    {
        if (UvUnder(point, normal, brush.Radius) is not { } uv)
            return;

        // On a long mesh a texel may be larger than the brush, which must still leave its mark.
        var centre = uv * texelsPerUnit - new Vector2(0.5f);
        var radius = Vector2.Max(brush.Radius * texelsPerUnit, Vector2.One);
        for (var y = (int)MathF.Ceiling(centre.Y - radius.Y); y <= centre.Y + radius.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(centre.X - radius.X); x <= centre.X + radius.X; x++)
            {
                var outwards = ((new Vector2(x, y) - centre) / radius).Length();
                var cover = Maths.Clamp01(pressure) * Maths.SmoothStep(1, brush.Hardness, outwards);
                TexelAt(x, y) = Math.Max(TexelAt(x, y), (byte)(cover * 255));
            }
        }

        Mask.MarkChanged();
    }

    protected override void Awake()
    {
        surface = Get<MeshRenderer>()!;
        var uvs = Array.ConvertAll(surface.Mesh!.Vertices, vertex => vertex.Uv);
        var extent = uvs.Aggregate(Vector2.Max) - uvs.Aggregate(Vector2.Min);
        texelsPerUnit = new Vector2(size) / extent;
        surface.OwnMaterial.SetTexture(property, Mask);
        surface.OwnMaterial.SetTextureScale(property, Vector2.One / extent);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    ref byte TexelAt(int x, int y) => ref Mask.Pixels[(y % size + size) % size * size + (x % size + size) % size];

    /// <summary>Follows the normal both ways from the point to a triangle.</summary>
    Vector2? UvUnder(Vector3 point, Vector3 normal, float reach)
    {
        var (vertices, indices) = (surface.Mesh!.Vertices, surface.Mesh.Indices);
        var origin = Transform.InverseTransformPoint(point);
        var way = Quaternion.Inverse(Transform.Rotation).Rotate(normal);

        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, toOrigin = origin - a.Position;
            Vector3 acrossC = Vector3.Cross(way, toC), acrossB = Vector3.Cross(toOrigin, toB);
            var area = Vector3.Dot(toB, acrossC);
            var (u, v) = (Vector3.Dot(toOrigin, acrossC) / area, Vector3.Dot(way, acrossB) / area);
            if (u >= 0 && v >= 0 && u + v <= 1 && MathF.Abs(Vector3.Dot(toC, acrossB) / area) <= reach)
                return a.Uv + (b.Uv - a.Uv) * u + (c.Uv - a.Uv) * v;
        }

        return null;
    }
}
