namespace Zindar.StandIns;

/// <summary>Appends every fault to a file in the data folder.</summary>
/// <param name="endProcess">Ends the app with an exit code.</param>
public sealed class StandInCrashReporter(Action<int> endProcess) : ICrashReporter
{
    public const string FileName = CrashLog.FileName;

    const int CrashExitCode = 70;

    /// <summary>A fault in an update comes back every frame; written each time, it would fill the disk.</summary>
    readonly HashSet<string> recorded = [];

    public void Start() => Faults.Reported += Record;

    public void ForceCrash()
    {
        Record(new InvalidOperationException("A crash was forced."));
        endProcess(CrashExitCode);
    }

    void Record(Exception fault)
    {
        lock (recorded)
        {
            if (!recorded.Add(fault.GetType() + fault.StackTrace))
                return;

            CrashLog.Append(fault, SafeLog.Mask);
        }
    }
}
