namespace Zindar.Game.Gameplay;

/// <summary>Builds a grid of random high-rises, walled in by the tallest, on a wide ground.</summary>
public sealed class LevelZindarCity : Component
{
    static readonly Vector3 GroundSize = new(20000, 1, 20000);

    /// <summary>Cells along x and along z.</summary>
    public int lengthI = 40, lengthJ = 40;

    public float maxHeight = 200;

    /// <summary>The least height of the buildings on the border.</summary>
    public float maxHeightSide = 180;

    public float minHeight = 20;
    public float maxWidth = 20;
    public float minWidth = 5;

    /// <summary>The distance between cells.</summary>
    public float interval = 20;

    public Material? cityMaterial;

    /// <summary>The chance that an inner cell is built on.</summary>
    public float generateRatio = 1;

    /// <summary>Scales the heights, from 0 at the centre to 1 in the corners.</summary>
    public Func<float, float> heightCurve = static _ => 1;

    public void Generate()
    {
        Clear();
        var centre = new Vector2(lengthI, lengthJ) / 2;

        for (int i = 0; i < lengthI; i++)
        {
            for (int j = 0; j < lengthJ; j++)
            {
                bool isBorder = i == 0 || j == 0 || i == lengthI - 1 || j == lengthJ - 1;
                if (!isBorder && Rng.Value >= generateRatio)
                    continue;

                var size = isBorder
                    ? new Vector3(maxWidth, Rng.Range(maxHeightSide, maxHeight), maxWidth)
                    : InnerSize(((centre - new Vector2(i, j)) / centre).Length() / MathF.Sqrt(2));
                AddCube(new Vector3(i * interval - (lengthI - 1) / 2f, size.Y / 2, j * interval - (lengthJ - 1) / 2f),
                    size);
            }
        }

        AddCube(Vector3.Zero, GroundSize);
    }

    public void Clear() => QuixTools.DestroyChildren(Transform);

    Vector3 InnerSize(float outwards) => new(
        Rng.Range(minWidth, maxWidth),
        heightCurve(outwards) * Rng.Range(minHeight, maxHeight),
        Rng.Range(minWidth, maxWidth));

    void AddCube(Vector3 position, Vector3 size)
    {
        var cube = RoadAssets.Make(RoadAssets.CityCube, Transform, position);
        cube.Transform.LocalScale = size;
        cube.GetInChildren<MeshRenderer>()?.SharedMaterial = cityMaterial;
    }
}
