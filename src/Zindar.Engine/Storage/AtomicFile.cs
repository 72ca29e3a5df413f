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
    }

    /// <summary>
    /// Keeps a damaged file under a free name beside it, so that no later write destroys it.
    /// The original stays until then: a crash before that write must not lose what was still readable.
    /// </summary>
    /// <returns>False when it could not be kept, and so must not be written over.</returns>
    public static bool SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Copy(path, aside);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not set \"{path}\" aside: {failure.Message}");
            return false;
        }
    }

    /// <summary>Whether the exception is the file system saying no, and not a fault of ours.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
