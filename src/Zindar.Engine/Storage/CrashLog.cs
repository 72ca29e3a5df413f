namespace Zindar.Engine.Storage;

/// <summary>The file in the data folder where what went wrong is kept, since the log is off in a release build.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <returns>False when the file could not be written.</returns>
    public static bool Append(string entry)
    {
        try
        {
            File.AppendAllText(
                Path.Combine(App.DataFolder, FileName), $"{Time.Clock.GetUtcNow():u} Zindar {App.Version}\n{entry}\n\n");
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not write {FileName}: {failure.Message}");
            return false;
        }
    }
}
