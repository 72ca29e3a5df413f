/*
 * Runs the whole benchmark when called by hand, or a single probe when Probe.Run starts this
 * program again with Probe.Option.
 */
using Zindar.Bench;

switch (args)
{
    case []:
        Report.PrintTable(Benchmark.Run());
        return 0;
    case ["--json"]:
        Report.PrintJson(Benchmark.Run());
        return 0;
    case [Probe.Option, var name, var dataFolder]:
        Probe.RunHere(Enum.Parse<ProbeKind>(name), dataFolder);
        return 0;
    default:
        Console.Error.WriteLine("Usage: scripts/bench [--json]");
        return 2;
}
