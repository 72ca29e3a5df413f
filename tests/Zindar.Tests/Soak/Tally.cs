namespace Zindar.Tests.Soaking;

/// <summary>Counts what a soak did, over all its launches.</summary>
sealed class Tally(Dictionary<string, int> counts)
{
    public void Add(string what, int count = 1) => counts[what] = counts.GetValueOrDefault(what) + count;

    public override string ToString() => string.Join('\n', counts.Select(count => $"{count.Value} {count.Key}"));
}
