namespace Zindar.StandIns;

/// <summary>Appends every fault to a file in the data folder.</summary>
/// <param name="endProcess">Ends the app with an exit code.</param>
public sealed class StandInCrashReporter(Action<int> endProcess) : ICrashReporter
{
    public const string FileName = "crash.log";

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

            try
            {
                string entry = $"{Time.Clock.GetUtcNow():u} Zindar {App.Version}\n{SafeLog.Mask(fault.ToString())}\n\n";
                File.AppendAllText(Path.Combine(App.DataFolder, FileName), entry);
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                Log.Warning($"Could not write {FileName}: {failure.Message}");
            }
        }
    }
}
