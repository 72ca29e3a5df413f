/*
 * Writes the results to standard output, as two aligned tables for a reader or as one JSON object
 * of the figures.
 */
using System.Text.Json;

namespace Zindar.Bench;

static class Report
{
    public static void PrintTable(Results results)
    {
        // These widths repeat those of the rows below; changing one alone shifts the columns.
        Console.WriteLine($"{"",-18} {"measured",8} {"at most",8}");
        foreach (var (key, value, atMost, source) in results.Figures)
            Console.WriteLine($"{key,-18} {value,8:0.###} {atMost,8}  {(value <= atMost ? "ok" : "OVER"),-4}  {source}");

        Console.WriteLine();
        Console.WriteLine($"{"resident MB, at the end",-30} {"song",8} {"endless",8} {"empty",8}");
        foreach (var (name, song, endless, empty) in results.Memory)
            Console.WriteLine($"{name,-30} {song,8:0.0} {endless,8:0.0} {empty,8:0.0}");
    }

    /// <summary>
    /// Limits, sources and memory are left out. Values keep three decimals, so 0.12345 becomes
    /// 0.123.
    /// </summary>
    public static void PrintJson(Results results) => Console.WriteLine(JsonSerializer.Serialize(
        results.Figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
}
