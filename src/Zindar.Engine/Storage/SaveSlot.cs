namespace Zindar.Engine.Storage;

/// <summary>
/// A save file's place in the data folder. It is read so that no kind of file can make the game wait or run out of
/// memory, and what was found there and could not be used is kept before the first write. A file that could not be
/// read for a passing reason (no permission, an input/output error) is left as it is for the next launch: in this
/// run nothing is written over any save file, since a change such as a purchase spans two.
/// </summary>
public sealed class SaveSlot(string path)
{
    /// <summary>Bytes: far more than any save holds, which is a few kilobytes, and little enough to read at once.</summary>
    public const int LargestFile = 16 * 1024 * 1024;

    const string NotAFile = "not a regular file", TooLarge = "file too large", BrokenLink = "a broken link";
    const string PartlyDamaged = "partly damaged";

    const string KeptAside = "The file as it was is kept beside it, under a name ending in .damaged.";

    /// <summary>Why a save file of this run could not be read, if one could not.</summary>
    static Exception? unread;

    /// <summary>How many times in this run the data folder was gone at a save, and made again.</summary>
    static int foldersMade;

    /// <summary>The value of <see cref="foldersMade"/> when this file was last written.</summary>
    int writtenAfter;

    /// <summary>What stands at the path is damaged or holds nothing for us, and no copy of it has been kept yet.</summary>
    bool mustSetAside;

    public string Path => path;

    /// <summary>Whether what stands at the path is to be kept aside at the first write.</summary>
    public bool MustSetAside => mustSetAside;

    /// <summary>
    /// Whether the data folder went away, and was made again, since this file was last written: whatever its store
    /// holds is to be written whole, changed or not.
    /// </summary>
    public bool IsBehind => writtenAfter != foldersMade;

    /// <summary>
    /// The file's whole content. Null when there is none, or none that can be used: that is told to the player and
    /// to the crash log, and a file that will never read is set aside at the first write.
    /// </summary>
    public byte[]? Read()
    {
        AtomicFile.RemoveLeftovers(path);
        try
        {
            return ReadWhole(path);
        }
        catch (UnusableException problem)
        {
            SetAsideLater(problem.Message);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) && AtomicFile.IsLink(path) && IsBroken(path))
        {
            SetAsideLater(BrokenLink);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) && PosixFiles.IsRegular(path) == false)
        {
            // Such as a socket, which will never open.
            SetAsideLater(NotAFile);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            unread ??= failure;
            SaveProblems.ReadFailed(path, failure);
        }

        return null;
    }

    /// <summary>
    /// Part of what was read is damaged: that is told as a file that could not be used at all is, and a copy is kept
    /// before the first write.
    /// </summary>
    public void Damaged() => SetAsideLater(PartlyDamaged);

    /// <summary>A value that was read had to change: a copy is kept before the first write, and the player is told.</summary>
    /// <param name="line">What crash.log says of the change, with the values that it quotes escaped.</param>
    public void Mended(ref CrashLog.Entry line)
    {
        mustSetAside = true;
        SaveProblems.Mended(ref line, PartlyDamaged);
    }

    /// <summary>A value that was read had to change: crash.log says from what, to what, and why.</summary>
    /// <param name="was">The value as the file held it, with its type.</param>
    public void Changed(string key, string was, string now, string why) =>
        Mended($"Changed {key} in {path} from {was} to {now}: {why}. {KeptAside}");

    /// <summary>A value that was read could not stand at all, and is gone: crash.log says what it was, and why.</summary>
    /// <param name="was">The value as the file held it, with its type.</param>
    public void Removed(string key, string was, string why) =>
        Mended($"Removed {key}, which held {was}, from {path}: {why}. {KeptAside}");

    /// <summary>Writes the file whole, after keeping what could not be used of the one that stood there.</summary>
    /// <exception cref="IOException">It could not be written, or a save file of this run could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public void Write(Action<Stream> write)
    {
        if (unread is { } failure)
            throw new HeldException($"Nothing is saved over {path} while saved progress could not be read: {failure.Message}");

        if (mustSetAside && (System.IO.Path.Exists(path) || AtomicFile.IsLink(path)))
            AtomicFile.SetAside(path);
        mustSetAside = false;
        try
        {
            AtomicFile.Write(path, write);
        }
        catch (DirectoryNotFoundException) when (MakeFolderAgain())
        {
            AtomicFile.Write(path, write);
        }

        writtenAfter = foldersMade;
    }

    /// <summary>
    /// Makes the data folder again where it was removed while the game ran, as what the game holds is still to be
    /// saved. Only the folder itself: where the folder above it is gone too, a disk is missing, and nothing is made.
    /// </summary>
    bool MakeFolderAgain()
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        if (Directory.Exists(folder) || System.IO.Path.GetDirectoryName(folder) is not { } above || !Directory.Exists(above))
            return false;

        Directory.CreateDirectory(folder);
        foldersMade++;
        Log.Warning($"The data folder {folder} was gone, and was made again");
        CrashLog.Append($"The data folder {folder} was gone at a save, and was made again with what the game held.");
        return true;
    }

    /// <summary>Whether a regular file that can be read whole stands at the path.</summary>
    internal static bool IsReadable(string path)
    {
        try
        {
            using var file = Open(path);
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Reads a file whole, which nothing that stands at its name can make wait or run out of memory.</summary>
    /// <exception cref="IOException">
    /// It could not be read; what is no regular file, or larger than <see cref="LargestFile"/>, says so in its message.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadWhole(string path)
    {
        using var file = Open(path);
        var content = new byte[RandomAccess.GetLength(file)];
        var length = 0;
        for (int read; length < content.Length && (read = RandomAccess.Read(file, content.AsSpan(length), length)) > 0;)
            length += read;

        // A device can seek and never end.
        Span<byte> more = stackalloc byte[1];
        if (RandomAccess.Read(file, more, length) > 0)
            throw new UnusableException(content.Length == 0 ? NotAFile : TooLarge);
        return content[..length];
    }

    /// <exception cref="UnusableException">What stands there is no file, or far too large.</exception>
    static Microsoft.Win32.SafeHandles.SafeFileHandle Open(string path)
    {
        if (Directory.Exists(path))
            throw new UnusableException(NotAFile);

        var file = PosixFiles.OpenToRead(path);
        try
        {
            if (!PosixFiles.IsRegular(file, path))
                throw new UnusableException(NotAFile);
            if (RandomAccess.GetLength(file) > LargestFile)
                throw new UnusableException(TooLarge);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>A link that leads nowhere, or round in a loop.</summary>
    static bool IsBroken(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false };
        }
        catch (IOException)
        {
            return true;
        }
    }

    void SetAsideLater(string reason)
    {
        mustSetAside = true;
        SaveProblems.ReadFailed(path, reason);
    }

    sealed class UnusableException(string reason) : IOException(reason);
}

/// <summary>A save that was not tried, as the file that it would replace could not be read in this run.</summary>
public sealed class HeldException(string message) : IOException(message);

/// <summary>A save that was not tried, as another save that has to reach the disk before it failed.</summary>
/// <param name="cause">Why the other save failed.</param>
public sealed class WaitingException(string path, Exception cause) : IOException($"Waiting for {path}: {cause.Message}", cause);
