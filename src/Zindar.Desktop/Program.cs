using Zindar.Content;
using Zindar.Desktop.Sound;
using Zindar.Desktop.Startup;
using Zindar.Desktop.Windowing;
using Zindar.StandIns;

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
    Console.Error.WriteLine($"zindar: {problem.Message}");
    return 1;
}

static void Play(Settings settings)
{
    Log.Written += (level, line) => Console.WriteLine($"[{level}] {line}");
    Faults.Reported += Console.Error.WriteLine;
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Faults.Report((Exception)crash.ExceptionObject);

    ServiceStartup.Apply(ServiceStartup.Read(settings));
    GameContent.Register();
    if (!Scene.Known.Contains(settings.Scene))
        throw new StartupException($"there is no scene \"{settings.Scene}\"; choose from {string.Join(", ", Scene.Known)}.");

    using var data = new DataFolder(settings.DataDir);
    using var window = new GameWindow();
    using var sound = new SoundOutput();
    GameLoop.Start(new HostEnvironment(data.FullName) { OpenUrl = GameWindow.OpenUrl });
    StandInServices.Install();

    var host = new WindowHost(window);
    Scene.LoadNow(settings.Scene);
    host.Run();
}
