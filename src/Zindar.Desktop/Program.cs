using Zindar.Desktop.Startup;

WindowsConsole.JoinParent();
try
{
    if (args.Contains("--help") || args.Contains("-h"))
        Console.WriteLine(Settings.Help);
    else if (args.Contains("--version"))
        Console.WriteLine($"Zindar {App.Version}");
    else
        Play(new Settings(args));
    return 0;
}
catch (StartupException problem)
{
    WindowsConsole.ShowProblem($"zindar: {problem.Message}");
    return 1;
}

static void Play(Settings settings)
{
    Log.Written += (level, line) => Console.WriteLine($"[{level}] {line}");
    Faults.Reported += Console.Error.WriteLine;
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Faults.Report((Exception)crash.ExceptionObject);

    using var game = new DesktopGame(settings);
    game.Host.Run();
    ExitWithin(TimeSpan.FromSeconds(5));
}

// Everything is saved by now, so a driver that is slow to close must not keep the process and its data folder.
static void ExitWithin(TimeSpan patience) => new Thread(() =>
{
    Thread.Sleep(patience);
    Environment.Exit(0);
})
{ IsBackground = true }.Start();
