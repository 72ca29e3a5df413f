namespace Zindar.Engine.Storage;

/// <summary>Files that survive a crash in the middle of a write.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a temporary file, flushes it to disk and renames it over the old one, which any failure leaves whole.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        PosixFiles.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Whether something other than a regular file stands at the path: a folder, a named pipe, a device.</summary>
    /// <remarks>Opening a named pipe waits for a writer, and a device may never end, so neither may be read.</remarks>
    public static bool IsNoFile(string path) => Directory.Exists(path) || PosixFiles.IsRegular(path) == false;

    /// <summary>
    /// Keeps a damaged file under a free name beside it, so that no later write destroys it.
    /// The original stays until then: a crash before that write must not lose what was still readable.
    /// What is not a regular file holds nothing readable and cannot be copied, so it is moved.
    /// </summary>
    /// <exception cref="IOException">It could not be kept, and so must not be written over.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else if (IsNoFile(path))
            File.Move(path, aside);
        else
            File.Copy(path, aside);
    }

    /// <summary>Whether the exception is the file system saying no, and not a fault of ours.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
