using Zindar.Content;

namespace Zindar.Tests;

/// <summary>
/// Runs a scenario against freshly loaded copies of our assemblies, so that every static starts anew and tests can
/// run side by side. What the scenario captures is copied in; only objects of framework types (a list of texts,
/// say) are shared, and so can carry results out.
/// </summary>
public static class Play
{
    /// <summary>The engine with the game's content registered, and an empty scene.</summary>
    public static void Engine(Action<TestHost> scenario) => Engine(null, scenario);

    /// <summary>Another scenario on the same folder is a restart.</summary>
    public static void Engine(SaveFolder? save, Action<TestHost> scenario) => Isolate(save, scenario, boot: false);

    /// <summary>The game, just booted into its first scene, on its first launch.</summary>
    public static void Fresh(Action<TestHost> scenario) => Fresh(null, scenario);

    /// <summary>Another scenario on the same folder is a restart.</summary>
    public static void Fresh(SaveFolder? save, Action<TestHost> scenario) => Isolate(save, scenario, boot: true);

    static void Isolate(SaveFolder? save, Action<TestHost> scenario, bool boot)
    {
        using var temporary = save is null ? new SaveFolder() : null;
        var folder = (save ?? temporary)!.Path;
        FreshContext.Run(() =>
        {
            var host = new TestHost(folder);
            if (boot)
                host.Boot(GameContent.FirstScene);
            scenario(host);
            host.ThrowFaults();
        });
    }
}
