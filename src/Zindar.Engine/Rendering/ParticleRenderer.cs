namespace Zindar.Engine.Rendering;

/// <summary>Draws the particles of the <see cref="ParticleEffect"/> on its object, each turned to the camera.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>The shape of one particle at size 1.</summary>
    public Mesh Mesh { get; set; } = Mesh.Quad;

    /// <summary>How far from the effect its particles may be seen, in world units.</summary>
    public float Reach { get; set; } = 10;

    public override Bounds Bounds => new(Transform.Position, new Vector3(Reach));

    protected internal override int MostInstances => Get<ParticleEffect>()?.MostAlive ?? 0;

    protected internal override void Draw(DrawList list)
    {
        if (Get<ParticleEffect>() is not { Particles.IsEmpty: false } effect
            || list.InstancesOf(this, Mesh) is not { } instances)
            return;

        var toWorld = Transform.LocalToWorld;
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in effect.Particles)
        {
            var placement = Matrix4x4.CreateScale(particle.Size * scale)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * list.View.Facing;
            placement.Translation = Vector3.Transform(particle.Position, toWorld);
            instances.Add(new DrawInstance(placement, particle.Color * Tint));
        }
    }
}
