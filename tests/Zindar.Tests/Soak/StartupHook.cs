using Zindar.Tests.Soaking;

/// <summary>The runtime calls this before the game's own entry point when DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    /// <summary>When set, a thread that never ends keeps the process from closing, as a stuck driver would.</summary>
    public const string HangVariable = "HANG_AT_EXIT";

    public static void Initialize()
    {
        MainThread.Post(static () => new SceneObject("Player").Add<HastyPlayer>());
        if (Environment.GetEnvironmentVariable(HangVariable) is not null)
            new Thread(static () => Thread.Sleep(Timeout.Infinite)).Start();
    }
}
