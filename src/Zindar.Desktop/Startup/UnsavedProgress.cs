namespace Zindar.Desktop.Startup;

/// <summary>The words for a save that failed at quit: the next launch will miss what was played since the last good one.</summary>
public static class UnsavedProgress
{
    /// <summary>For a message box, in paragraphs that it wraps: what went wrong, what it means and what to do.</summary>
    /// <param name="problem">What went wrong, such as "Progress could not be saved: disk full".</param>
    /// <param name="log">Where what went wrong is written, if it could be.</param>
    /// <remarks>A box breaks a line within a path, so the folder has a line of its own.</remarks>
    public static string InBox(string problem, string log) => string.Join("\n\n",
        $"{problem}.",
        $"What you played since the last save will be missing at the next start. {SaveProblems.Remedy}",
        $"The data folder:\n{Path.GetDirectoryName(log)}\n"
        + (SaveProblems.IsLogged ? $"What went wrong is written in {CrashLog.FileName} there." : $"{CrashLog.FileName} could not be written there either."));
}
