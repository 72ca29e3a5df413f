/*
 * Creates a uniquely named directory on construction and deletes it with its contents on disposal.
 */
namespace Zindar.Tests;

/// <summary>A temporary data folder.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zindar-test-").FullName;

    public string FileOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
