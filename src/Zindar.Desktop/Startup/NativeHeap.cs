using System.Runtime.InteropServices;

namespace Zindar.Desktop.Startup;

/// <summary>How the C library's allocator, which the driver takes its pictures and buffers from, gives memory back.</summary>
static partial class NativeHeap
{
    /// <summary>The C library's name for the size from which a block gets a mapping of its own.</summary>
    const int MmapThreshold = -3;

    const int OwnMappingFrom = 256 * 1024;

    /// <summary>
    /// Left alone, the allocator raises that size to that of each large block freed, and from then on puts such blocks
    /// amid the small ones, where their memory is kept after they are freed. A software renderer frees a picture's
    /// megabytes whenever a screen lets go of its atlas, so each block that size or larger keeps a mapping of its own.
    /// </summary>
    public static void KeepLargeBlocksApart() => WithCLibrary(static () => SetOption(MmapThreshold, OwnMappingFrom));

    /// <summary>
    /// Hands back to the system the memory of freed small blocks, which the allocator keeps for good while blocks still
    /// in use lie above them. It walks the whole heap: it is for a moment when a great many blocks have just gone.
    /// </summary>
    public static void GiveBackFreed() => WithCLibrary(static () => Trim(0));

    static void WithCLibrary(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = call();
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    /// <param name="keep">Bytes to leave at the top of the heap.</param>
    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
