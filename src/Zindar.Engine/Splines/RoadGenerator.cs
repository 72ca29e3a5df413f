namespace Zindar.Engine.Splines;

/// <summary>
/// Lays a flat band along a spline, in pieces that are culled one by one. The path shares its object's space.
/// </summary>
/// <remarks>A piece's uv is in world units: to the right of the centre line, and along the road.</remarks>
public sealed class RoadGenerator(SplinePath path, float halfWidth) : Component
{
    const float PieceLength = 100;
    const float StepLength = 4;

    readonly List<MeshRenderer> pieces = [];

    public SplinePath Path => path;

    public IReadOnlyList<MeshRenderer> Pieces => pieces;

    /// <summary>The place and facing at a distance along the road. An open road runs straight on beyond its ends.</summary>
    public Matrix4x4 FrameAt(float distance)
    {
        var spline = path.Spline;
        var beyond = spline.IsClosed ? 0 : distance - Math.Clamp(distance, 0, spline.Length);
        var frame = Matrix4x4.CreateFromQuaternion(spline.RotationAt(distance));
        frame.Translation = spline.PositionAt(distance) + spline.DirectionAt(distance) * beyond;
        return frame;
    }

    /// <summary>Covers the road between two distances with pieces.</summary>
    public void Lay(float from, float to, Material material)
    {
        for (var start = from; start < to; start += PieceLength)
            AddPiece($"Road {pieces.Count}", start, Math.Min(start + PieceLength, to), material);
    }

    public MeshRenderer AddPiece(string name, float from, float to, Material material)
    {
        var piece = new SceneObject(name, Transform).Add(new MeshRenderer { Mesh = Extrude(from, to), SharedMaterial = material });
        pieces.Add(piece);
        return piece;
    }

    Mesh Extrude(float from, float to)
    {
        var mesh = new MeshBuilder();
        var steps = Math.Max(1, (int)MathF.Ceiling((to - from) / StepLength));
        for (var step = 0; step <= steps; step++)
        {
            var distance = float.Lerp(from, to, (float)step / steps);
            mesh.Placement = FrameAt(distance);
            var left = mesh.Add(new Vertex(new(-halfWidth, 0, 0), Vector3.UnitY, new(-halfWidth, distance), Color.White));
            var right = mesh.Add(new Vertex(new(halfWidth, 0, 0), Vector3.UnitY, new(halfWidth, distance), Color.White));
            if (step > 0)
                mesh.Join(left, right, right - 2, left - 2);
        }
        return mesh.Build("Road");
    }
}
