using System.Collections.Concurrent;
using System.Globalization;

namespace Zindar.Tests.Soaking;

/// <summary>
/// Runs the numbered cases of a test that has a short version and a long one. ZINDAR_SOAK chooses the long one:
/// "all", or a range of its cases such as "7-7" to look into a failure.
/// </summary>
static class Soak
{
    const int LongRunThreads = 4;

    static readonly string? Choice = Environment.GetEnvironmentVariable("ZINDAR_SOAK");

    public static bool IsLong => !string.IsNullOrEmpty(Choice);

    /// <summary>Runs every case, even after a failure, and then fails with one example of each distinct fault.</summary>
    /// <param name="run">Takes the case's number, which is its seed, and adds what it did to the tally.</param>
    public static Tally Run(int shortCases, int longCases, Action<int, Tally> run)
    {
        var (first, last) = Choice?.Split('-') is [var from, var to]
            ? (int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture))
            : (1, IsLong ? longCases : shortCases);
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(first, last - first + 1));
        var failures = new ConcurrentQueue<(int Seed, Exception Fault)>();
        var tally = new Tally([]);
        var output = TestContext.Current.TestOutputHelper;

        Task.WaitAll(Enumerable.Range(0, IsLong ? LongRunThreads : 1)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));

        output?.WriteLine(tally.ToString());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.GroupBy(failure => failure.Fault.StackTrace).Select(
            alike => $"Cases {string.Join(", ", alike.Select(failure => failure.Seed))}: {alike.First().Fault}")));
        return tally;

        void Work()
        {
            while (seeds.TryDequeue(out int seed))
            {
                try
                {
                    run(seed, tally);
                    tally.Add("cases passed");
                }
                catch (Exception fault)
                {
                    failures.Enqueue((seed, fault));
                    output?.WriteLine($"Case {seed} failed: {fault.Message} {fault.StackTrace?.Split('\n')[0]}");
                }

                if (IsLong && seed % Math.Max(1, longCases / 50) == 0)
                    output?.WriteLine($"{tally["cases passed"]} passed, {failures.Count} failed, {seeds.Count} to start");
            }
        }
    }
}
