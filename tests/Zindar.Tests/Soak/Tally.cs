using System.Collections.Concurrent;

namespace Zindar.Tests.Soaking;

/// <summary>Counts what a soak did, over all its threads and launches.</summary>
sealed class Tally(ConcurrentDictionary<string, int> counts)
{
    public int this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what, int count = 1) => counts.AddOrUpdate(what, count, (_, before) => before + count);

    public override string ToString() =>
        string.Join('\n', counts.OrderBy(count => count.Key).Select(count => $"{count.Value,9} {count.Key}"));
}
