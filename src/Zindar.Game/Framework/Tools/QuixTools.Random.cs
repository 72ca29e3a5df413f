namespace Zindar.Game.Framework;

// Random choices, all drawn from the engine's one source.
public static partial class QuixTools
{
    /// <param name="ratio">The chance, from 0 to 1.</param>
    public static bool IsTrigger(float ratio) => Rng.Value < ratio;

    /// <param name="ratio">The chance in percent.</param>
    public static bool IsTrigger(int ratio) => Rng.Range(0, 100) < ratio;

    /// <summary>
    /// An integer from min up to but not including max that is neither of the two indices. A negative index excludes
    /// nothing. At least one value must remain.
    /// </summary>
    public static int GetIndexExceptIndex(int min, int max, int index1 = -1, int index2 = -1)
    {
        while (true)
        {
            var index = Rng.Range(min, max);
            if (index < 0 || (index != index1 && index != index2))
                return index;
        }
    }

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>
    /// Distinct elements in drawing order, never drawn from the first place; fewer than asked when there are no more.
    /// </summary>
    public static List<T> GetRandomListFromBigList<T>(IReadOnlyList<T> list, int count)
    {
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        var candidates = list.Skip(1).ToList();
        Shuffle(candidates);
        return [.. candidates.Distinct().Take(count)];
    }

    /// <summary>Takes one random share out of an amount; the last part takes all that is left.</summary>
    public static int GetRandomNumFromPackage(ref int amount, ref int parts)
    {
        var share = parts == 1 ? amount : Rng.Range(1, 2 * (amount / parts));
        amount -= share;
        parts--;
        return share;
    }

    /// <summary>
    /// Splits a total into entries of at least min, handing out the rest at random in <paramref name="nums"/> equal
    /// portions. <paramref name="max"/> sets no limit.
    /// </summary>
    public static List<float> GetRandomValuesFromPackage(float total, int count, float min, float max, int nums)
    {
        var values = Enumerable.Repeat(min, count).ToList();
        var portion = (total - min * count) / nums;
        for (var i = 0; i < nums; i++)
            values[Rng.Range(0, count)] += portion;
        return values;
    }

    /// <summary>A point in the cube that reaches <paramref name="strength"/> from the centre along each axis.</summary>
    public static Vector3 Random(Vector3 centre, float strength) => centre + new Vector3(
        Rng.Range(-strength, strength), Rng.Range(-strength, strength), Rng.Range(-strength, strength));

    /// <summary>A point on the level circle around the origin.</summary>
    public static Vector3 RandomOnCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return new Vector3(sin, 0, cos) * radius;
    }
}
