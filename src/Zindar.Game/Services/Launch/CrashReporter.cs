namespace Zindar.Game.Services;

/// <summary>The outside service that records crashes.</summary>
public interface ICrashReporter
{
    void Start();

    /// <summary>Ends the app at once, as a crash would.</summary>
    void ForceCrash();
}

public static class CrashReporter
{
    public static ICrashReporter? Current { get; set; }
}

/// <summary>For trying out crash reports.</summary>
public sealed class CaushAnCrash : Component
{
    public void CauseCrash() => CrashReporter.Current?.ForceCrash();
}
