/*
 * Lets a test build its own assets folder and run routines against it. Use starts the game loop
 * with a folder below the data folder, and Write and WriteBundle then put files where Resources
 * looks for them. Use therefore comes first, and Finish drives a routine that reads them.
 */
using System.Collections;
using System.IO.Compression;
using System.Text;
using Zindar.Tests.Services;

namespace Zindar.Tests.Framework;

/// <summary>An assets folder that a test fills by itself.</summary>
static class Package
{
    public static void Use(TestHost host, Platform platform = Platform.Linux) => GameLoop.Start(host.Environment with
    {
        AssetFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "package")).FullName,
        Platform = platform,
    });

    public static void Write(string path, string text) => File.WriteAllText(NewFile(path), text);

    public static void WriteBundle(string path, params (string Name, object Content)[] entries)
    {
        using var archive = new ZipArchive(File.Create(NewFile(path)), ZipArchiveMode.Create);
        foreach (var (name, content) in entries)
        {
            using var entry = archive.CreateEntry(name).Open();
            // Content is either raw bytes or a string, which is stored as UTF-8; another type
            // fails the cast.
            entry.Write(content as byte[] ?? Encoding.UTF8.GetBytes((string)content));
        }
    }

    /// <summary>Runs a routine, which may wait for other threads, to its end.</summary>
    public static void Finish(this TestHost host, IEnumerator steps)
    {
        var routine = QuixCoroutinue.Instance.StartRoutine(steps);
        host.UntilAnswered(() => !routine.IsRunning);
    }

    static string NewFile(string path)
    {
        var file = new FileInfo(Resources.FileOf(path));
        // Create does nothing when the folder exists, so several files can share one.
        file.Directory!.Create();
        return file.FullName;
    }
}
