using Zindar.Content;
using Zindar.Desktop.Sound;
using Zindar.Desktop.Windowing;
using Zindar.StandIns;

namespace Zindar.Desktop.Startup;

/// <summary>The game with its data folder, window and sound, loaded and ready for its first frame.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly DataFolder data;
    readonly GameWindow window;
    readonly SoundOutput sound;

    /// <exception cref="StartupException">A setting, the data folder or the display is not usable.</exception>
    public DesktopGame(Settings settings)
    {
        NativeHeap.KeepLargeBlocksApart();
        ServiceStartup.Apply(ServiceStartup.Read(settings));
        GameContent.Register();
        if (!Scene.Known.Contains(settings.Scene))
            throw new StartupException($"there is no scene \"{settings.Scene}\"; choose from {string.Join(", ", Scene.Known)}.");

        data = new DataFolder(settings.DataDir);
        window = new GameWindow();
        sound = new SoundOutput();
        GameLoop.Start(new HostEnvironment(data.FullName) { OpenUrl = UrlOpener.Open });
        StandInServices.Install();

        Host = new WindowHost(window);
        Scene.LoadNow(settings.Scene);
    }

    public WindowHost Host { get; }

    public void Dispose()
    {
        sound.Dispose();
        window.Dispose();
        ClosingProgress.Enter("it was releasing the data folder");
        data.Dispose();
        ClosingProgress.Enter("everything was closed, and the runtime was waiting for the game's other threads to end");
    }
}
