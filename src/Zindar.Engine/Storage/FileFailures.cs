namespace Zindar.Engine.Storage;

/// <summary>What went wrong with a file, told by the error number in the exception that said so.</summary>
public static class FileFailures
{
    // Error numbers as .NET reports them: errno on Linux and macOS, an HRESULT on Windows.
    const int NoSpace = 28, ReadOnlyDisk = 30, IsAFolder = 21, LinuxQuota = 122, MacQuota = 69;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>The disk, or the user's share of it, has no room left.</summary>
    public static bool IsDiskFull(Exception failure) =>
        failure.HResult is NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull;

    public static bool IsReadOnlyDisk(Exception failure) => failure.HResult is ReadOnlyDisk or WindowsWriteProtected;

    /// <summary>A folder stands where a file was to be opened.</summary>
    public static bool IsFolder(Exception failure) => failure.HResult == IsAFolder;

    public static bool IsForbidden(Exception failure) => failure is UnauthorizedAccessException;
}
