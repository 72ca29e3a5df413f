using System.Text;

namespace Zindar.Engine.Storage;

/// <summary>The file in the data folder where what went wrong is kept, since the log is off in a release build.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    static readonly Lock Writing = new();

    /// <summary>The latest entry of this run, where it starts in the file, and how many times over it came.</summary>
    static (string Text, long Start, int Count) latest = ("", -1, 0);

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// Adds an entry, from any thread. The same entry again, with none between, is folded into the one before, which
    /// then tells how many times it came. Nothing that stands at the file's name can make it wait.
    /// </summary>
    /// <returns>False when the file could not be written.</returns>
    public static bool Append(string entry)
    {
        lock (Writing)
        {
            try
            {
                using var file = Open();
                var (start, count) = latest.Text == entry && latest.Start >= 0 ? (latest.Start, latest.Count + 1)
                    : (RandomAccess.GetLength(file), 1);
                var times = count == 1 ? "" : $" (×{count})";
                var text = Encoding.UTF8.GetBytes($"{Time.Clock.GetUtcNow():u} Zindar {App.Version}{times}\n{entry}\n\n");
                RandomAccess.SetLength(file, start);
                RandomAccess.Write(file, text, start);
                latest = (entry, start, count);
                return true;
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                latest = ("", -1, 0);
                Log.Warning($"Could not write {FileName}: {failure.Message}");
                return false;
            }
        }
    }

    static Microsoft.Win32.SafeHandles.SafeFileHandle Open()
    {
        var path = FilePath;
        try
        {
            // A new file never opens what stands at its name.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (IOException) when (Path.Exists(path) || AtomicFile.IsLink(path))
        {
        }

        var file = PosixFiles.OpenToWrite(path);
        if (PosixFiles.IsRegular(file, path))
            return file;

        file.Dispose();
        throw new IOException($"{path} is not a regular file.");
    }
}
