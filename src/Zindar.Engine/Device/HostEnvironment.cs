namespace Zindar.Engine.Device;

public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}

/// <summary>What the host tells the engine about the machine it runs on.</summary>
/// <param name="DataFolder">An existing, writable folder for everything that is saved.</param>
public sealed record HostEnvironment(string DataFolder)
{
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Platform Platform { get; init; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    /// <summary>
    /// Opens an address in the user's own browser or mail program, and answers, at once or later, whether anything
    /// took it. None where nothing can open one.
    /// </summary>
    public Func<string, Task<bool>>? OpenUrl { get; init; }

    /// <summary>None on a machine that cannot vibrate.</summary>
    public Action<HapticPattern>? Vibrate { get; init; }
}
