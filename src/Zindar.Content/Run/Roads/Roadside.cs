namespace Zindar.Content;

/// <summary>Where one piece of scenery stands, relative to the road's centre line beside it.</summary>
readonly record struct Standing(float Aside, float Height)
{
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Euler angles.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Multiplies the colour.</summary>
    public float Shade { get; init; } = 1;
}

/// <summary>Lines a road with scenery, the same on every run.</summary>
sealed class Roadside(RoadGenerator road, float from, float to)
{
    /// <summary>Scenery is culled in stretches this long.</summary>
    const float StretchLength = 40;

    readonly Random dice = new(1);

    public float Roll(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>A row along each side, the two staggered.</summary>
    /// <param name="stand">Given the distance along the road and the side (-1 left, 1 right).</param>
    public void Line(Mesh mesh, Material material, float spacing, Func<float, int, Standing> stand)
    {
        var side = 1;
        Repeat(mesh, material, spacing / 2, distance => stand(distance, side = -side));
    }

    public void Repeat(Mesh mesh, Material material, float spacing, Func<float, Standing> stand)
    {
        var row = road.SceneObject.Child(mesh.Name);
        for (var distance = from; distance < to;)
        {
            var stretch = row.Add(new ScatterRenderer(mesh) { SharedMaterial = material });
            for (var end = Math.Min(to, distance + StretchLength); distance < end; distance += spacing)
            {
                var standing = stand(distance);
                stretch.Add(Placement(distance, standing), Color.White.Scaled(standing.Shade));
            }
        }
    }

    /// <summary>Scenery stays upright on a slope.</summary>
    Matrix4x4 Placement(float distance, Standing standing)
    {
        var frame = road.FrameAt(distance);
        return Matrix4x4.CreateScale(standing.Scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(standing.Turn))
            * Matrix4x4.CreateTranslation(standing.Aside, standing.Height, 0)
            * Matrix4x4.CreateRotationY(MathF.Atan2(frame.M31, frame.M33))
            * Matrix4x4.CreateTranslation(frame.Translation);
    }
}
