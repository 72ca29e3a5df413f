using System.Globalization;

namespace Zindar.Tests.Soaking;

/// <summary>
/// Runs the numbered cases of a test that has a short version and a long one. ZINDAR_SOAK chooses the long one, and
/// names the range of cases that this process takes, such as "41-80". scripts/soak hands the ranges out.
/// </summary>
static class Soak
{
    static readonly int[]? Range = Environment.GetEnvironmentVariable("ZINDAR_SOAK") is { Length: > 0 } range
        ? [.. range.Split('-').Select(number => int.Parse(number, CultureInfo.InvariantCulture))]
        : null;

    public static bool IsLong => Range is not null;

    /// <summary>Runs every case, even after a failure, and then fails with one example of each distinct fault.</summary>
    /// <param name="shortCases">The short version runs the cases from 1 to this one.</param>
    /// <param name="run">Takes the case's number, which is its seed, and adds what it did to the tally.</param>
    public static void Run(int shortCases, Action<int, Tally> run) => Run([.. Enumerable.Range(1, shortCases)], run);

    /// <inheritdoc cref="Run(int, Action{int, Tally})"/>
    /// <param name="shortCases">The cases that the short version runs.</param>
    public static void Run(int[] shortCases, Action<int, Tally> run)
    {
        var failures = new List<(int Seed, Exception Fault)>();
        var tally = new Tally([]);
        var seeds = Range is null ? shortCases : Enumerable.Range(Range[0], Range[^1] - Range[0] + 1);
        foreach (int seed in seeds)
        {
            try
            {
                run(seed, tally);
                tally.Add("cases passed");
            }
            catch (Exception fault)
            {
                failures.Add((seed, fault));
                tally.Add("cases failed");
            }
        }

        TestContext.Current.TestOutputHelper?.WriteLine(tally.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures.GroupBy(failure => failure.Fault.StackTrace).Select(
            alike => $"Cases {string.Join(", ", alike.Select(failure => failure.Seed))}: {alike.First().Fault}")));
    }
}
