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
    volatile string closing = "it had closed nothing yet";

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
        GameLoop.Start(new HostEnvironment(data.FullName) { OpenUrl = GameWindow.OpenUrl });
        StandInServices.Install();

        Host = new WindowHost(window);
        Scene.LoadNow(settings.Scene);
    }

    public WindowHost Host { get; }

    /// <summary>How far <see cref="Dispose"/> has come, in words, for telling where a close hangs.</summary>
    public string Closing => closing;

    public void Dispose()
    {
        closing = "it was closing the sound";
        sound.Dispose();
        closing = "it was closing the window";
        window.Dispose();
        closing = "it was releasing the data folder";
        data.Dispose();
        closing = "everything was closed, and the process was ending";
    }
}
