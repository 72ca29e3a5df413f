using System.Text.Json;

namespace Zindar.Bench;

static class Report
{
    public static void PrintTable(Figure[] figures)
    {
        Console.WriteLine($"{"",-18} {"measured",8} {"at most",8}");
        foreach (var (key, value, atMost, source) in figures)
            Console.WriteLine($"{key,-18} {value,8:0.###} {atMost,8}  {(value <= atMost ? "ok" : "OVER"),-4}  {source}");
    }

    public static void PrintJson(Figure[] figures) => Console.WriteLine(
        JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
}
