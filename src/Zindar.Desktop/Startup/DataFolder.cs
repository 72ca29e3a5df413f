namespace Zindar.Desktop.Startup;

/// <summary>The folder for saved data, held against other copies of the game until disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // What a lock held by another process answers: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    const int LinuxHeld = 11, MacHeld = 35, WindowsHeld = unchecked((int)0x80070020);

    readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        FullName = Path.GetFullPath(path);
        CheckWritable();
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
            throw new StartupException($"another copy of the game is already using the data folder {FullName}.");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw Unwritable(failure);
        }
    }

    public string FullName { get; }

    public void Dispose() => claim.Dispose();

    void CheckWritable()
    {
        try
        {
            Directory.CreateDirectory(FullName);
            var probe = Path.Combine(FullName, Path.GetRandomFileName());
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw Unwritable(failure);
        }
    }

    StartupException Unwritable(Exception failure) => new($"cannot write to the data folder {FullName}: {failure.Message}");
}
