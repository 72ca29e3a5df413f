namespace Zindar.Engine.Device;

/// <summary>The running application: where it lives, and whether it is in front.</summary>
public static class App
{
    public const string Identifier = "games.zindar.runner";

    /// <summary>
    /// Constant, as on a phone: saved data is keyed by it and must not depend on where the game was started.
    /// </summary>
    public const string WorkingDirectory = "/";

    static HostEnvironment? host;

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Host.DataFolder;

    public static string AssetFolder => Host.AssetFolder;

    public static Platform Platform => Host.Platform;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static bool RunInBackground { get; set; }

    public static bool IsPaused { get; internal set; }

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the host ends the game after the current frame.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Raised after the components have heard of the pause or the resume.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after the components have heard of the quit: the last chance to save.</summary>
    public static event Action? Quitting;

    internal static HostEnvironment Host
    {
        get => host ?? throw new InvalidOperationException("The game loop has not been started.");
        set => host = value;
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens an address in the player's own browser or mail program.</summary>
    /// <param name="failed">Called on the main thread, at once or in a later frame, if nothing could open it.</param>
    public static void OpenUrl(string url, Action? failed = null)
    {
        var opening = Host.OpenUrl?.Invoke(url) ?? Task.FromResult(false);
        if (failed is null)
            return;

        if (opening.IsCompleted)
        {
            if (!IsOpened(opening))
                failed();
        }
        else
        {
            opening.ContinueWith(done =>
            {
                if (!IsOpened(done))
                    MainThread.Post(failed);
            }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        static bool IsOpened(Task<bool> opening) => opening.IsCompletedSuccessfully && opening.Result;
    }

    internal static void RaisePauseChanged()
    {
        foreach (var observer in Delegate.EnumerateInvocationList(PauseChanged))
            Faults.Guard(IsPaused, observer);
    }

    internal static void RaiseQuitting()
    {
        foreach (var observer in Delegate.EnumerateInvocationList(Quitting))
            Faults.Guard(observer);
    }
}
