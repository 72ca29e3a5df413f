using Zindar.Tests.Soaking;

/// <summary>The runtime calls this before the game's own entry point when DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    /// <summary>
    /// Set to <see cref="InThread"/>, a thread that never ends keeps the process from closing, as a stuck driver
    /// would; set to <see cref="InSave"/>, the save at quit never ends, as on a frozen disk.
    /// </summary>
    public const string HangVariable = "HANG_AT_EXIT";

    public const string InThread = "thread", InSave = "save";

    public static void Initialize()
    {
        MainThread.Post(static () => new SceneObject("Player").Add<HastyPlayer>());
        switch (Environment.GetEnvironmentVariable(HangVariable))
        {
            case InThread:
                new Thread(static () => Thread.Sleep(Timeout.Infinite)).Start();
                break;
            case InSave:
                MainThread.Post(static () =>
                {
                    var disk = new SceneObject("Frozen disk");
                    disk.Add<StuckSave>();
                    disk.KeepAcrossScenes();
                });
                break;
        }
    }

    sealed class StuckSave : Component
    {
        protected override void OnAppQuit() => Thread.Sleep(Timeout.Infinite);
    }
}
