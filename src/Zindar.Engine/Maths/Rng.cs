namespace Zindar.Engine;

/// <summary>The game's one source of random numbers. Main thread only.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but not including <paramref name="end"/>; the minimum when that
    /// range is empty.
    /// </summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
