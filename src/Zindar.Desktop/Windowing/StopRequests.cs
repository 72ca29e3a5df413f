using System.Runtime.InteropServices;

namespace Zindar.Desktop.Windowing;

/// <summary>
/// The ways the system asks the game to end from outside its window: Ctrl+C, a kill, and the closing of the terminal
/// that started it, or on Windows of its console, the session or the system. Each counts as a closed window, so the
/// game pauses, quits and saves.
/// </summary>
sealed unsafe partial class StopRequests : IDisposable
{
    /// <summary>
    /// Windows ends the process as soon as its handler of a closing console, logoff or shutdown returns, and after five
    /// seconds in any case, so the handler holds on until the game has saved, but no longer than this.
    /// </summary>
    static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(4.5);

    /// <summary>The one that hears the console's events: Windows calls a plain function.</summary>
    static StopRequests? listening;

    readonly PosixSignalRegistration[] signals = [];
    readonly ManualResetEventSlim saved = new();
    readonly Action heard;
    int requested;

    /// <param name="heard">Called on the request's own thread, at once, whether or not the game is stuck.</param>
    public StopRequests(Action heard)
    {
        this.heard = heard;
        if (OperatingSystem.IsWindows())
        {
            listening = this;
            SetConsoleCtrlHandler(&OnConsoleEvent, add: 1);
        }
        else
        {
            signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, Stop))];
        }
    }

    /// <summary>Whether the game has been asked to end. Set on another thread.</summary>
    public bool Requested => Volatile.Read(ref requested) != 0;

    /// <summary>Called once everything is saved: the process may now be ended.</summary>
    public void Saved() => saved.Set();

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        if (listening == this)
        {
            SetConsoleCtrlHandler(&OnConsoleEvent, add: 0);
            listening = null;
        }
    }

    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Request();
    }

    void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            heard();
    }

    [UnmanagedCallersOnly]
    static int OnConsoleEvent(ConsoleEvent kind)
    {
        if (listening is not { } requests)
            return 0;

        requests.Request();
        if (kind is ConsoleEvent.Close or ConsoleEvent.Logoff or ConsoleEvent.Shutdown)
            requests.saved.Wait(LongestSave);
        return 1;
    }

    enum ConsoleEvent
    {
        CtrlC = 0,
        CtrlBreak = 1,
        Close = 2,
        Logoff = 5,
        Shutdown = 6,
    }

    [LibraryImport("kernel32.dll")]
    private static partial int SetConsoleCtrlHandler(delegate* unmanaged<ConsoleEvent, int> handler, int add);
}
