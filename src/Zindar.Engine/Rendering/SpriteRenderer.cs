namespace Zindar.Engine.Rendering;

/// <summary>Shows its material on a flat rectangle in its object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the rectangle's centre lies in its object's space.</summary>
    public Vector3 Center { get; set; }

    public override Bounds Bounds => Mesh.Quad.Bounds.Transformed(Placement);

    Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld;

    protected internal override void Draw(DrawList list) =>
        list.InstancesOf(this, Mesh.Quad)?.Add(new DrawInstance(Placement, Tint));
}
