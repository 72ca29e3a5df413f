namespace Zindar.Engine.Device;

public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

public static class Haptics
{
    /// <summary>Silent on a machine that cannot vibrate.</summary>
    public static void Play(HapticPattern pattern) => App.Host.Vibrate?.Invoke(pattern);
}
