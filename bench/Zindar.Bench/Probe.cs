using System.Diagnostics;
using System.Globalization;

namespace Zindar.Bench;

enum ProbeKind
{
    EmptyStart,
    GameStart,
    EmptyFrames,
    Song,
    Endless,
    Heap,
}

/// <summary>
/// One measurement, made in a process of its own on an empty data folder. It answers in lines of "name value".
/// </summary>
static class Probe
{
    public const string Option = "--probe";

    /// <summary>Seconds from starting the process to its first line, which a start probe prints after one frame.</summary>
    public const string FirstAnswer = "first-answer";

    public static Dictionary<string, double> Run(ProbeKind kind)
    {
        var data = Directory.CreateTempSubdirectory("zindar-bench-");
        try
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [Option, kind.ToString(), data.FullName]);
            start.RedirectStandardOutput = true;
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;

            var answers = new Dictionary<string, double>();
            while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, var value])
            {
                answers.TryAdd(FirstAnswer, clock.Elapsed.TotalSeconds);
                answers[name] = double.Parse(value, CultureInfo.InvariantCulture);
            }

            process.WaitForExit();
            return process.ExitCode == 0 ? answers : throw new InvalidOperationException($"The probe {kind} failed.");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public static void RunHere(ProbeKind kind, string dataFolder)
    {
        Action<string> probe = kind switch
        {
            ProbeKind.EmptyStart => _ => EmptyWindow.Start(),
            ProbeKind.EmptyFrames => _ => EmptyWindow.Frames(),
            ProbeKind.GameStart => GameProbes.Start,
            ProbeKind.Song => GameProbes.Song,
            ProbeKind.Endless => GameProbes.Endless,
            _ => GameProbes.Heap,
        };
        probe(dataFolder);
    }

    public static void Answer(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString(CultureInfo.InvariantCulture)}");
}
