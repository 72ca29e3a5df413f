namespace Zindar.Desktop.Startup;

/// <summary>The folder for saved data, held against other copies of the game until disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        FullName = Path.GetFullPath(path);
        CheckWritable();
        try
        {
            claim = new FileStream(Path.Combine(FullName, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(failure);
        }
        catch (IOException)
        {
            throw new StartupException($"another copy of the game is already using the data folder {FullName}.");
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
