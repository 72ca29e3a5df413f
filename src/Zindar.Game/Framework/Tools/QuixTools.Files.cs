using System.Security.Cryptography;

namespace Zindar.Game.Framework;

// Text files and paths.
public static partial class QuixTools
{
    public static void CreateFile(string folder, string name, string text) => CreateFile(folder, name, [text]);

    public static void CreateFile(string folder, string name, IEnumerable<string> lines) =>
        File.WriteAllLines(Path.Join(folder, name), lines);

    public static void DeleteFile(string folder, string name) => File.Delete(Path.Join(folder, name));

    /// <summary>The file's lines; a file that cannot be read is logged and gives null.</summary>
    public static List<string>? LoadFile(string folder, string name) =>
        TryRead(Path.Join(folder, name), path => File.ReadLines(path).ToList());

    /// <summary>In lower-case hexadecimal; a file that cannot be read is logged and gives the empty text.</summary>
    public static string GetFileMd5(string filePath) => TryRead(filePath, path =>
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }) ?? "";

    /// <summary>Appends the path of every file under the folder, a folder's own before its subfolders'.</summary>
    public static void GetDirs(string folder, List<string> paths)
    {
        paths.AddRange(Directory.EnumerateFiles(folder));
        foreach (var subfolder in Directory.EnumerateDirectories(folder))
            GetDirs(subfolder, paths);
    }

    /// <summary>The name of the folder that holds the file: "b" for "a/b/c.txt".</summary>
    public static string GetParentPathName(string? path)
    {
        if (path is null)
        {
            Log.Error("There is no path to take a folder's name from.");
            return "";
        }

        var folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : path;
        return folder.EndsWith('/') ? folder.Trim('/') : folder[(folder.LastIndexOf('/') + 1)..];
    }

    static T? TryRead<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error) || error is ArgumentException)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
