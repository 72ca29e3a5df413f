using System.Diagnostics;

namespace Zindar.Tests.Desktop;

/// <summary>A sound server of the test's own, playing into nothing, as a desktop's would play into its speakers.</summary>
public sealed class SoundServer : IDisposable
{
    readonly SaveFolder folder = new();
    readonly ChildProcess server;
    bool isStopped;

    public SoundServer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/pulseaudio"), "scripts/test installs the sound server.");
        var socket = folder.FileOf("native");
        Setting = "PULSE_SERVER=unix:" + socket;
        server = new ChildProcess("/usr/bin/pulseaudio",
            ["--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "-n",
             "--load=module-null-sink sink_name=nowhere",
             $"--load=module-native-protocol-unix socket={socket} auth-anonymous=1"],
            "HOME=" + folder.Path, "XDG_RUNTIME_DIR=" + folder.Path);
        for (var clock = Stopwatch.StartNew(); !File.Exists(socket); Thread.Sleep(50))
            Assert.True(!server.HasExited && clock.Elapsed < ChildProcess.Patience, $"The sound server never started: {server.ErrorsSoFar}");
    }

    /// <summary>The environment entry that sends a program's sound to this server.</summary>
    public string Setting { get; }

    /// <summary>How many streams are playing into the server now.</summary>
    public int Streams =>
        ChildProcess.Run("pactl", ["list", "short", "sink-inputs"], Setting, "HOME=" + folder.Path).Output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;

    /// <summary>Stops the server where it is: it answers nobody, as a hung one would.</summary>
    public void Stop()
    {
        server.Signal("STOP");
        isStopped = true;
    }

    public void Dispose()
    {
        if (isStopped)
            server.Signal("CONT");
        server.Dispose();
        folder.Dispose();
    }
}
