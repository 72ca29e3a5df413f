namespace Zindar.Engine.Storage;

/// <summary>
/// Saves that failed, and saved files that could not be read, for the player and for the crash log: the log alone is
/// off in a release build. A store whose save failed keeps its changes and is tried again whenever any store is saved.
/// </summary>
public static class SaveProblems
{
    const string NotSaved = "Progress could not be saved";
    const string NotRead = "Saved progress could not be read";
    const string NotAFile = "not a regular file";

    // Error numbers as .NET reports them: errno on Linux and macOS, an HRESULT on Windows.
    const int NoSpace = 28, ReadOnlyDisk = 30, IsAFolder = 21, LinuxQuota = 122, MacQuota = 69;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Each failing store's next try, by the path of its file.</summary>
    static readonly Dictionary<string, Action> Failing = [];

    static bool isRetrying;

    /// <summary>What the player has not been told yet.</summary>
    static string? notice;

    /// <summary>While any store's latest save failed, what to tell about it on one line; null once every store is saved.</summary>
    public static string? Unsaved { get; private set; }

    /// <summary>
    /// The news for the player, once, on two lines: the first failure after a save that worked, or a file that was
    /// unreadable.
    /// </summary>
    public static string? TakeNotice()
    {
        var news = notice;
        notice = null;
        return news;
    }

    /// <summary>Something that is not a file stands where a save file should be, and held nothing for us.</summary>
    public static void ReadFailed(string path)
    {
        CrashLog.Append($"Could not read {path}: it is {NotAFile}.");
        notice ??= $"{NotRead}:\n{NotAFile}";
    }

    /// <param name="retry">Saves the store again.</param>
    public static void WriteFailed(string path, Exception failure, Action retry)
    {
        CrashLog.Append($"Could not save {path}: {failure.Message}");
        var reason = ReasonOf(failure);
        Unsaved = $"{NotSaved}: {reason}";
        if (Failing.Count == 0)
            notice = $"{NotSaved}:\n{reason}";
        Failing[path] = retry;
    }

    /// <summary>A store was saved whole; the others that failed are tried again now.</summary>
    public static void Written(string path)
    {
        Failing.Remove(path);
        if (isRetrying)
            return;

        isRetrying = true;
        try
        {
            foreach (var retry in Failing.Values.ToArray())
                retry();
        }
        finally
        {
            isRetrying = false;
        }

        if (Failing.Count == 0)
            Unsaved = null;
    }

    /// <summary>A few words for the player.</summary>
    static string ReasonOf(Exception failure) => failure.HResult switch
    {
        NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull => "disk full",
        ReadOnlyDisk => "read-only disk",
        IsAFolder => NotAFile,
        _ when failure is UnauthorizedAccessException => "no permission",
        _ => "disk error",
    };
}
