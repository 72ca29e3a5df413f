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
    return Environment.ExitCode;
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
    AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        ClosingProgress.Enter("the runtime was ending the process, with the system's libraries closing after it");

    using var game = new DesktopGame(settings);
    game.Host.Run(EndAsHung);
    ExitWithin(TimeSpan.FromSeconds(5));
    TellIfUnsaved();
}

// Everything is saved by now, so a driver that is slow to close must not keep the process and its data folder.
static void ExitWithin(TimeSpan patience) => new Thread(() =>
{
    Thread.Sleep(patience);
    EndAsHung($"The game had not closed {patience.TotalSeconds} s after its last frame, and was ended: {ClosingProgress.Describe()}.");
})
{ IsBackground = true }.Start();

// A hang is still a fault, and tests of the window must see it, and where it stuck.
static void EndAsHung(string hang)
{
    CrashLog.Append(hang);
    Console.Error.WriteLine($"zindar: {hang}");
    Environment.Exit(ExitCodes.Hung);
}

// The last save failed: the next launch will miss what was played since the last good one.
static void TellIfUnsaved()
{
    if (SaveProblems.Unsaved is not { } problem)
        return;

    Console.Error.WriteLine($"zindar: {problem}; see {Path.Combine(App.DataFolder, CrashLog.FileName)}");
    Environment.ExitCode = ExitCodes.Unsaved;
}

static class ExitCodes
{
    /// <summary>The save at quit failed (an input/output error, in the Unix convention).</summary>
    public const int Unsaved = 74;

    /// <summary>The game did not close in time (an internal software error).</summary>
    public const int Hung = 70;
}
