using System.Runtime.InteropServices;

namespace Zindar.Engine.Rendering;

/// <summary>
/// Many standing copies of one mesh without an object for each. They are culled together, so keep them close.
/// </summary>
public sealed class ScatterRenderer(Mesh mesh) : Renderer
{
    readonly List<DrawInstance> copies = [];
    Bounds localBounds;

    public ReadOnlySpan<DrawInstance> Copies => CollectionsMarshal.AsSpan(copies);

    public override Bounds Bounds => localBounds.Transformed(Transform.LocalToWorld);

    /// <param name="placement">In this object's space.</param>
    public void Add(Matrix4x4 placement, Color tint)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        localBounds = copies.Count == 0 ? bounds : localBounds.Union(bounds);
        copies.Add(new DrawInstance(placement, tint));
    }

    protected internal override int MostInstances => copies.Count;

    protected internal override void Draw(DrawList list)
    {
        if (list.InstancesOf(this, mesh) is not { } instances)
            return;

        foreach (var copy in copies)
            instances.Add(new DrawInstance(copy.LocalToWorld * Transform.LocalToWorld, copy.Tint * Tint));
    }
}
