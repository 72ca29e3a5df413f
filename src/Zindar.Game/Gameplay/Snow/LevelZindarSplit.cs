namespace Zindar.Game.Gameplay;

/// <summary>A piece of the snow road, between two road fractions. Each piece has its own mask to paint on.</summary>
public readonly record struct LevelZindarSplit(float from, float to)
{
    const float LongestPiece = 0.2f;

    /// <summary>Less than this is a rounding error, not a piece.</summary>
    const float ShortestPiece = 1e-5f;

    /// <summary>A road with flights has no snow under them: they lie where the generator puts them.</summary>
    public static List<LevelZindarSplit> Of(LevelZindarData road)
    {
        if (road.airRoadRanges.Count == 0)
            return [.. Between(road.startPosition + 0.01f, 1)];

        float runUp = road.startPosition + 0.005f;
        return [new(0, runUp), .. Between(runUp, 0.37f), .. Between(0.41f, 0.65f), .. Between(0.69f, 1)];
    }

    static IEnumerable<LevelZindarSplit> Between(float start, float end)
    {
        for (float from = start; end - from > ShortestPiece; from += LongestPiece)
            yield return new LevelZindarSplit(from, Math.Min(from + LongestPiece, end));
    }
}
