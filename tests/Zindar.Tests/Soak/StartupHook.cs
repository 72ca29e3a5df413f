using Zindar.Tests.Soaking;

/// <summary>The runtime calls this before the game's own entry point when DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    public static void Initialize() => MainThread.Post(static () => new SceneObject("Player").Add<HastyPlayer>());
}
