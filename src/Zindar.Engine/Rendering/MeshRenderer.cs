namespace Zindar.Engine.Rendering;

public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// Other renderers may use the same mesh: give this one a <see cref="Mesh.Copy"/> before changing it.
    /// </summary>
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var instance = new DrawInstance(Transform.LocalToWorld, Tint);
        for (var part = 0; part < Math.Min(Mesh.Parts.Length, SharedMaterials.Length); part++)
            list.InstancesOf(this, Mesh, part)?.Add(instance);
    }
}
