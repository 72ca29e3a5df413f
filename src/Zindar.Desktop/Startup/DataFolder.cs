namespace Zindar.Desktop.Startup;

/// <summary>The folder for saved data, held against other copies of the game until disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // What a lock held by another process answers: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    const int LinuxHeld = 11, MacHeld = 35, WindowsHeld = unchecked((int)0x80070020);

    const string ChooseAnother =
        "choose another folder with the DataDir setting, on the command line or in appsettings.json beside the program";

    readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be used, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        FullName = Path.GetFullPath(path);
        CheckUsable();
        var lockPath = Path.Combine(FullName, LockName);
        try
        {
            // Only the game makes its lock, and a plain file: a link or a pipe there would lead it astray or hold it.
            if (AtomicFile.IsOdd(lockPath))
                AtomicFile.MoveAside(lockPath);
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is LinuxHeld or MacHeld or WindowsHeld)
        {
            throw new StartupException($"another copy of the game is already using the data folder {FullName}",
                "play in that one, or close it first");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw Unusable(failure);
        }
    }

    public string FullName { get; }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Makes the folder, and an empty file in it. A disk that has room for no more than that is still played on: its
    /// saves fail, and are told in the game and tried again, so that a player who frees some space loses nothing.
    /// </summary>
    void CheckUsable()
    {
        try
        {
            Directory.CreateDirectory(FullName);
            var probe = Path.Combine(FullName, Path.GetRandomFileName());
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw Unusable(failure);
        }
    }

    /// <summary>What is wrong with the folder, in the player's words, and what they can do; never a file of ours.</summary>
    StartupException Unusable(Exception failure)
    {
        var (problem, remedy) = NotAFolder() is { } file
            ? (file == FullName ? "it is a file, not a folder" : $"{file} is a file, not a folder", ChooseAnother)
            : failure switch
            {
                _ when FileFailures.IsDiskFull(failure) => ("its disk is full", $"free some space on it, or {ChooseAnother}"),
                _ when FileFailures.IsReadOnlyDisk(failure) => ("its disk is read-only", ChooseAnother),
                _ when FileFailures.IsForbidden(failure) => ("you may not write to it", ChooseAnother),
                _ => ("it could not be written to", ChooseAnother),
            };
        return new($"the data folder {FullName} cannot be used: {problem}", remedy);
    }

    /// <summary>The folder, or the nearest folder above it, where something other than a folder stands there.</summary>
    string? NotAFolder()
    {
        for (var place = FullName; place is not null; place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
                return null;
            if (Path.Exists(place) || AtomicFile.IsLink(place))
                return place;
        }

        return null;
    }
}
