using System.Runtime.InteropServices;

namespace Zindar.Engine.Storage;

/// <summary>What .NET does not tell or do for files: their kind, and flushing a folder's entries to disk.</summary>
static unsafe partial class PosixFiles
{
    const int CurrentFolder = -100;
    const uint WantsKind = 0x1;

    /// <summary>The answer's size, and where its 16-bit mode stands in it, on every Linux processor.</summary>
    const int AnswerSize = 256, ModeOffset = 28;

    const int KindMask = 0xF000, RegularKind = 0x8000;

    /// <summary>Read only, and closed in any program that the game starts.</summary>
    static int ReadOnlyFlags => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Whether the path, through its links, names a regular file; null where that is unknown.</summary>
    public static bool? IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        byte* answer = stackalloc byte[AnswerSize];
        if (Statx(CurrentFolder, path, 0, WantsKind, answer) != 0)
            return null;
        return (*(ushort*)(answer + ModeOffset) & KindMask) == RegularKind;
    }

    /// <summary>
    /// Makes a rename in the folder outlast a power cut. Other systems have no such call; a folder that we may not open
    /// is left to the system.
    /// </summary>
    /// <exception cref="IOException">The disk did not take the folder.</exception>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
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

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
