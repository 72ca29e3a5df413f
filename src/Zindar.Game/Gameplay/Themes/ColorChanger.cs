namespace Zindar.Game.Gameplay;

/// <summary>
/// Cycles a mesh through the colours as a whole. Objects further from the origin are ahead in the cycle.
/// </summary>
public sealed class ColorChanger : VertexColorCycler
{
    protected override float PhaseOf(Vector3 vertex) => Transform.Position.Length() / 3;
}

/// <summary>Sends rings of colour through a mesh, around its own origin.</summary>
public sealed class ColorChangerVertex : VertexColorCycler
{
    protected override float PhaseOf(Vector3 vertex) => vertex.Length();
}

/// <summary>Recolours the vertices of its object's own copy of a mesh every frame.</summary>
public abstract class VertexColorCycler : Component
{
    /// <summary>Radians per second for red, green and blue.</summary>
    static readonly Vector3 Rates = new(1, 0.45f, 1.2f);

    Mesh? mesh;

    protected override void Start()
    {
        if (Get<MeshRenderer>() is { } renderer)
            mesh = renderer.Mesh = renderer.Mesh?.Copy();
    }

    protected override void Update()
    {
        if (mesh is null)
            return;

        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var channels = Vector3.Abs(Vector3.Sin(Rates * Time.SinceSceneLoad + new Vector3(PhaseOf(vertex.Position))));
            vertex.Color = new Color(channels.X, channels.Y, channels.Z);
        }

        mesh.MarkChanged();
    }

    protected abstract float PhaseOf(Vector3 vertex);
}
