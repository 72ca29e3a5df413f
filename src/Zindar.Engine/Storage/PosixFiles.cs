using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zindar.Engine.Storage;

/// <summary>
/// What .NET does not tell or do for files: opening one without waiting or through a link, telling its kind and its
/// number of names, and flushing a file or a folder's entries to disk with every failure told.
/// </summary>
static unsafe partial class PosixFiles
{
    const int CurrentFolder = -100;
    const int ThisDescriptor = 0x1000;
    const uint WantsKind = 0x1, WantsNames = 0x4;

    /// <summary>
    /// The answer's size, and where its 32-bit count of names and its 16-bit mode stand in it, on every Linux processor.
    /// </summary>
    const int AnswerSize = 256, NamesOffset = 16, ModeOffset = 28;

    /// <summary>Where the count of names stands in what Windows tells of an open file, and that answer's size.</summary>
    const int WindowsAnswerSize = 52, WindowsNamesOffset = 40;

    const int KindMask = 0xF000, RegularKind = 0x8000;
    const int FromEnd = 2;

    // Error numbers that mean the same on Linux and macOS.
    const int NoEntry = 2, NoPermission = 1, AccessDenied = 13, NoReader = 6, IsAFolder = 21;

    /// <summary>What an open that may not follow a link answers when one stands at the path.</summary>
    static int IsALink => OperatingSystem.IsMacOS() ? 62 : 40;

    /// <summary>Never through a symbolic link; the flag's value differs between Linux on Arm and elsewhere.</summary>
    static int NoLinkFlag => OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>False once the C library has shown that it lacks statx, as one older than 2.28 does.</summary>
    static bool hasStatx = OperatingSystem.IsLinux();

    static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Read only, and closed in any program that the game starts.</summary>
    static int ReadOnlyFlags => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>As <see cref="ReadOnlyFlags"/>, and without waiting: a named pipe with no writer opens at once.</summary>
    static int ReadNowFlags => ReadOnlyFlags | (OperatingSystem.IsMacOS() ? 0x4 : 0x800);

    /// <summary>As <see cref="ReadNowFlags"/>, for writing: a named pipe that no one reads fails at once.</summary>
    static int WriteNowFlags => ReadNowFlags | 0x1;

    /// <summary>
    /// Opens an existing file to read, which no kind of file can make wait: a named pipe or a device opens at once,
    /// and is then told by <see cref="IsRegular(SafeFileHandle, string)"/>.
    /// </summary>
    /// <exception cref="IOException">It could not be opened; a missing file gives <see cref="FileNotFoundException"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static SafeFileHandle OpenToRead(string path) => OpenNow(path, ReadNowFlags, FileAccess.Read);

    /// <summary>
    /// Opens an existing file to write to it in place, if it is the folder's own: a regular file, not a symbolic link,
    /// and with no other name, which could be a file anywhere else. Neither a pipe nor anything else can make it wait.
    /// </summary>
    /// <returns>Null when something else stands at the path: a link, a second name, a pipe, a device, a folder.</returns>
    /// <exception cref="IOException">It could not be opened; a missing file gives <see cref="FileNotFoundException"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static SafeFileHandle? OpenOwnToWrite(string path)
    {
        SafeFileHandle file;
        if (!IsPosix)
        {
            // Windows follows a link, or any other point that leads elsewhere, when it opens it.
            if (AtomicFile.IsLink(path) || Directory.Exists(path))
                return null;
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        }
        else
        {
            try
            {
                file = OpenNow(path, WriteNowFlags | NoLinkFlag, FileAccess.Write);
            }
            catch (IOException failure) when (failure.HResult == IsALink || failure.HResult is NoReader or IsAFolder)
            {
                return null;
            }
        }

        if (IsRegular(file, path) && !HasOtherNames(file))
            return file;

        file.Dispose();
        return null;
    }

    /// <summary>
    /// Flushes what was written to an open file to disk. .NET passes over a failure of that here, which would let a
    /// write that never reached the disk stand in for a saved one.
    /// </summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public static void Flush(FileStream stream)
    {
        stream.Flush();
        if (!IsPosix)
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        if (Fsync((int)stream.SafeFileHandle.DangerousGetHandle()) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), stream.Name);
    }

    /// <summary>Whether an open file has a name besides the one it was opened by, as a hard link gives it.</summary>
    /// <remarks>False where the system does not tell.</remarks>
    static bool HasOtherNames(SafeFileHandle file) => NamesOf(file) > 1;

    /// <summary>How many names an open file has in all; null where the system does not tell.</summary>
    static uint? NamesOf(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            byte* information = stackalloc byte[WindowsAnswerSize];
            return GetFileInformationByHandle(file.DangerousGetHandle(), information) != 0
                ? *(uint*)(information + WindowsNamesOffset) : null;
        }

        return Answer((int)file.DangerousGetHandle(), "", ThisDescriptor, WantsNames, NamesOffset) is { } names ? (uint)names : null;
    }

    /// <summary>
    /// Whether an open file is a regular one. Where the system cannot tell its kind, one that cannot seek (a pipe,
    /// a socket, a terminal) is none; a device that can is found out by the limit on what is read from it.
    /// </summary>
    public static bool IsRegular(SafeFileHandle file, string path)
    {
        if (Directory.Exists(path))
            return false;
        if (KindOf((int)file.DangerousGetHandle(), "", ThisDescriptor) is { } kind)
            return kind == RegularKind;
        return !IsPosix || Seek((int)file.DangerousGetHandle(), 0, FromEnd) >= 0;
    }

    /// <summary>Whether the path, through its links, names a regular file; null where that is unknown.</summary>
    public static bool? IsRegular(string path) => KindOf(CurrentFolder, path, 0) is { } kind ? kind == RegularKind : null;

    /// <summary>
    /// Makes a rename in the folder outlast a power cut. Other systems have no such call; a folder that we may not open
    /// is left to the system.
    /// </summary>
    /// <exception cref="IOException">The disk did not take the folder.</exception>
    public static void FlushFolder(string folder)
    {
        if (!IsPosix)
            return;

        int descriptor = Open(folder, ReadOnlyFlags);
        if (descriptor < 0)
            return;

        try
        {
            if (Fsync(descriptor) != 0)
                throw Failure(Marshal.GetLastPInvokeError(), folder);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>The error that .NET would give for an error number of the system's.</summary>
    static IOException Failure(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error switch
        {
            NoEntry => new FileNotFoundException(message, path) { HResult = error },
            _ => new IOException(message, error),
        };
    }

    static SafeFileHandle OpenNow(string path, int flags, FileAccess access)
    {
        if (!IsPosix)
            return File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite);

        int descriptor = Open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        int error = Marshal.GetLastPInvokeError();
        if (error is NoPermission or AccessDenied)
            throw new UnauthorizedAccessException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'") { HResult = error };
        throw Failure(error, path);
    }

    /// <summary>The kind bits of a file's mode, or null where the system cannot tell them.</summary>
    static int? KindOf(int folder, string path, int flags) =>
        Answer(folder, path, flags, WantsKind, ModeOffset) is { } mode ? (ushort)mode & KindMask : null;

    /// <summary>One figure of what statx tells of a file, or null where the system cannot tell it.</summary>
    static long? Answer(int folder, string path, int flags, uint wanted, int offset)
    {
        if (!hasStatx)
            return null;

        byte* answer = stackalloc byte[AnswerSize];
        try
        {
            if (Statx(folder, path, flags, wanted, answer) != 0 || (*(uint*)answer & wanted) == 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            hasStatx = false;
            return null;
        }

        return offset == ModeOffset ? *(ushort*)(answer + offset) : *(uint*)(answer + offset);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("kernel32.dll", EntryPoint = "GetFileInformationByHandle")]
    private static partial int GetFileInformationByHandle(nint file, byte* information);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
