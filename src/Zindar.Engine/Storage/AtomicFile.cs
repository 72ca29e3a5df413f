namespace Zindar.Engine.Storage;

/// <summary>Files that survive a crash in the middle of a write.</summary>
public static class AtomicFile
{
    const string TemporaryEnding = ".tmp";

    /// <summary>
    /// Writes a temporary file, flushes it to disk and renames it over the old one, which any failure leaves whole.
    /// Whatever stands at the temporary name is the leftover of a save that failed, and is replaced; the temporary
    /// file of a write that fails is removed.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = path + TemporaryEnding;
        RemoveLeftover(temporary);
        try
        {
            // A new file only: a pipe or a link that came to stand at the name meanwhile is never opened.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                PosixFiles.Flush(stream);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            RemoveLeftover(temporary);
            throw;
        }

        PosixFiles.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Keeps a damaged file under a free name beside it, so that no later write destroys it.
    /// The original stays until then: a crash before that write must not lose what was still readable.
    /// A link is moved itself, and so is what holds nothing readable: a folder, a pipe, a device, a file far too large.
    /// </summary>
    /// <exception cref="IOException">It could not be kept, and so must not be written over.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void SetAside(string path)
    {
        if (!IsLink(path) && !Directory.Exists(path) && SaveSlot.IsReadable(path))
            File.Copy(path, FreeName(path));
        else
            MoveAside(path);
    }

    /// <summary>Moves whatever stands at the path, the link itself where it is one, to a free name beside it.</summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static void MoveAside(string path)
    {
        if (Directory.Exists(path))
            Directory.Move(path, FreeName(path));
        else
            File.Move(path, FreeName(path));
    }

    /// <summary>Whether something other than a plain file stands at the path: a link, a folder, a pipe, a device.</summary>
    /// <remarks>A file that may not be opened counts as plain: what it is, is for whoever opens it to find out.</remarks>
    public static bool IsOdd(string path)
    {
        if (IsLink(path) || Directory.Exists(path))
            return true;

        try
        {
            using var file = PosixFiles.OpenToRead(path);
            return !PosixFiles.IsRegular(file, path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Whether the exception is the file system saying no, and not a fault of ours.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether a link stands at the path, whether or not it leads anywhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static string FreeName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside) || IsLink(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    /// <summary>Removes what a write of the file that never finished left: it was never the file, and never will be.</summary>
    public static void RemoveLeftovers(string path) => RemoveLeftover(path + TemporaryEnding);

    static void RemoveLeftover(string temporary)
    {
        try
        {
            if (!Directory.Exists(temporary) || IsLink(temporary))
                File.Delete(temporary);
        }
        catch (DirectoryNotFoundException)
        {
            // No folder, so nothing left in it.
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not remove {temporary}: {failure.Message}");
        }
    }
}
