using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zindar.Engine.Storage;

/// <summary>
/// What .NET does not tell or do for files: opening one without waiting, telling its kind, and flushing a folder's
/// entries to disk.
/// </summary>
static unsafe partial class PosixFiles
{
    const int CurrentFolder = -100;
    const int ThisDescriptor = 0x1000;
    const uint WantsKind = 0x1;

    /// <summary>The answer's size, and where its 16-bit mode stands in it, on every Linux processor.</summary>
    const int AnswerSize = 256, ModeOffset = 28;

    const int KindMask = 0xF000, RegularKind = 0x8000;
    const int FromEnd = 2;

    // Error numbers that mean the same on Linux and macOS.
    const int NoEntry = 2, NoPermission = 1, AccessDenied = 13;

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

    /// <summary>As <see cref="OpenToRead"/>, to write to a file that exists.</summary>
    public static SafeFileHandle OpenToWrite(string path) => OpenNow(path, WriteNowFlags, FileAccess.Write);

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
            {
                int error = Marshal.GetLastPInvokeError();
                throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{folder}'", error);
            }
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    static SafeFileHandle OpenNow(string path, int flags, FileAccess access)
    {
        if (!IsPosix)
            return File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite);

        int descriptor = Open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        int error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        throw error switch
        {
            NoEntry => new FileNotFoundException(message, path) { HResult = error },
            NoPermission or AccessDenied => new UnauthorizedAccessException(message) { HResult = error },
            _ => new IOException(message, error),
        };
    }

    /// <summary>The kind bits of a file's mode, or null where the system cannot tell them.</summary>
    static int? KindOf(int folder, string path, int flags)
    {
        if (!hasStatx)
            return null;

        byte* answer = stackalloc byte[AnswerSize];
        try
        {
            if (Statx(folder, path, flags, WantsKind, answer) != 0)
                return null;
        }
        catch (EntryPointNotFoundException)
        {
            hasStatx = false;
            return null;
        }

        return *(ushort*)(answer + ModeOffset) & KindMask;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
