namespace Zindar.Engine;

/// <summary>Repeatable noise that glides between random values at the whole numbers.</summary>
public static class Noise
{
    /// <summary>From -1 to 1.</summary>
    public static float Smooth(float x)
    {
        var cell = (int)MathF.Floor(x);
        return float.Lerp(At(cell), At(cell + 1), Maths.SmoothStep(0, 1, x - cell));
    }

    /// <summary>Three unrelated noises.</summary>
    public static Vector3 Smooth3(float x) => new(Smooth(x), Smooth(x + 311.3f), Smooth(x + 733.7f));

    static float At(int cell)
    {
        var bits = (uint)cell * 0x9E3779B9;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return (bits ^ (bits >> 13)) / (float)uint.MaxValue * 2 - 1;
    }
}
