using Zindar.Desktop.Startup;

WindowsConsole.JoinParent();
try
{
    if (args.Contains("--help") || args.Contains("-h"))
        WindowsConsole.Show(Settings.Help, Settings.HelpInBox);
    else if (args.Contains("--version"))
        WindowsConsole.Show($"Zindar {App.Version}");
    else
        Play(new Settings(args));
    return Environment.ExitCode;
}
catch (StartupException problem)
{
    WindowsConsole.ShowProblem($"zindar: {problem.Message}", problem.InBox);
    return 1;
}

static void Play(Settings settings)
{
    Log.Written += (level, line) => Terminal.Print($"[{level}] {line}");
    Faults.Reported += fault => Terminal.Complain(fault.ToString());
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Faults.Report((Exception)crash.ExceptionObject);
    AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        ClosingProgress.Enter("the runtime was ending the process, with the system's libraries closing after it");

    // From the end of play, or a request to end, a watch ends the process if a stuck save or driver holds it.
    using (var game = new DesktopGame(settings))
        game.Host.Run(EndAsHung);
    TellIfUnsaved();
}

// A hang is still a fault, and tests of the window must see it, and where it stuck. The disk that holds the close may
// hold the crash log too, so the terminal is told first, and the log is given a second.
static void EndAsHung(string hang)
{
    Terminal.Complain($"zindar: {hang}");
    var logging = new Thread(() => CrashLog.Append(hang)) { IsBackground = true };
    logging.Start();
    logging.Join(TimeSpan.FromSeconds(1));
    Environment.Exit(ExitCodes.Hung);
}

// The last save failed: the next launch will miss what was played since the last good one.
static void TellIfUnsaved()
{
    if (SaveProblems.Unsaved is not { } problem)
        return;

    var log = Path.Combine(App.DataFolder, CrashLog.FileName);
    var line = $"zindar: {problem}; {(SaveProblems.IsLogged ? $"see {log}" : $"{log} could not be written either")}";
    Environment.ExitCode = ExitCodes.Unsaved;

    // A player with no console is shown a box, and may take as long as they like to read it.
    if (WindowsConsole.HasNone)
        ClosingProgress.WhileShown(() => WindowsConsole.ShowProblem(line, UnsavedProgress.InBox(problem, log)));
    else
        Terminal.Complain(line);
}

static class ExitCodes
{
    /// <summary>The save at quit failed (an input/output error, in the Unix convention).</summary>
    public const int Unsaved = 74;

    /// <summary>The game did not close in time (an internal software error).</summary>
    public const int Hung = 70;
}
