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

    /// <summary>Each failing store's next try and the latest failure's words, by the path of its file.</summary>
    static readonly Dictionary<string, (Action Retry, string Message)> Failing = [];

    static bool isRetrying;

    /// <summary>What the player has not been told yet.</summary>
    static string? notice;

    /// <summary>While any store's latest save failed, what to tell about it on one line; null once every store is saved.</summary>
    public static string? Unsaved { get; private set; }

    /// <summary>
    /// While <see cref="Unsaved"/> is told, what the player can do about it, in a sentence, for a message that has
    /// room for one.
    /// </summary>
    public static string? Remedy { get; private set; }

    /// <summary>Whether the latest failure of a save could be written to the crash log.</summary>
    public static bool IsLogged { get; private set; } = true;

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

    /// <summary>What stands where a save file should be could not be read.</summary>
    /// <param name="reason">A few words for the player, such as "not a regular file".</param>
    public static void ReadFailed(string path, string reason)
    {
        CrashLog.Append($"Could not read {path}: {reason}.");
        notice ??= $"{NotRead}:\n{reason}";
    }

    /// <summary>A value read from a save file had to change, and the file as it was is kept.</summary>
    /// <param name="line">What crash.log says of the change, with the values that it quotes escaped.</param>
    /// <param name="reason">A few words for the player.</param>
    public static void Mended(ref CrashLog.Entry line, string reason)
    {
        CrashLog.Append(ref line);
        notice ??= $"{NotRead}:\n{reason}";
    }

    /// <summary>A save file could not be read for a reason that may pass, and was left as it is.</summary>
    public static void ReadFailed(string path, Exception failure)
    {
        Log.Warning($"Could not read {path}: {failure.Message}");
        ReadFailed(path, ReasonOf(failure));
    }

    /// <param name="retry">Saves the store again.</param>
    public static void WriteFailed(string path, Exception failure, Action retry)
    {
        // Failing on in the same way is no news, for the log as for the player.
        if (!Failing.TryGetValue(path, out var before) || before.Message != failure.Message)
            IsLogged = CrashLog.Append($"Could not save {path}: {failure.Message}");

        var reason = ReasonOf(failure);
        Unsaved = $"{NotSaved}: {reason}";
        Remedy = RemedyOf(failure);
        if (failure is HeldException)
            notice ??= $"{NotSaved}:\n{reason}";
        else if (Failing.Count == 0)
            notice = $"{NotSaved}:\n{reason}";
        Failing[path] = (retry, failure.Message);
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
            foreach (var (retry, _) in Failing.Values.ToArray())
                retry();
        }
        finally
        {
            isRetrying = false;
        }

        if (Failing.Count == 0)
            (Unsaved, Remedy) = (null, null);
    }

    /// <summary>What the player can do.</summary>
    static string RemedyOf(Exception failure) => failure switch
    {
        WaitingException { InnerException: { } cause } => RemedyOf(cause),
        _ when FileFailures.IsDiskFull(failure) => "Free some space on the disk that holds the data folder, and play again.",
        _ when FileFailures.IsReadOnlyDisk(failure) => "The disk that holds the data folder can only be read: make it writable, or give the game a data folder on another disk.",
        HeldException => "Nothing was saved over the saved progress that could not be read: once it can be, start the game again, and nothing of it is lost.",
        _ when FileFailures.IsFolder(failure) => "Move away what stands at the name of a save file in the data folder: it is not a file.",
        _ when FileFailures.IsForbidden(failure) => "Make sure that you may change the data folder and the files in it, and play again.",
        _ => "Check the disk that holds the data folder, and play again.",
    };

    /// <summary>A few words for the player.</summary>
    static string ReasonOf(Exception failure) => failure switch
    {
        WaitingException { InnerException: { } cause } => ReasonOf(cause),
        _ when FileFailures.IsDiskFull(failure) => "disk full",
        _ when FileFailures.IsReadOnlyDisk(failure) => "read-only disk",
        HeldException => "saved progress unreadable",
        _ when FileFailures.IsFolder(failure) => NotAFile,
        _ when FileFailures.IsForbidden(failure) => "no permission",
        _ => "disk error",
    };
}
