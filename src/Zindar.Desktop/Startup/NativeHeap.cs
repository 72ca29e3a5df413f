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
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
