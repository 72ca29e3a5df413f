using System.Diagnostics;

namespace Zindar.Tests;

/// <summary>What can stand in a saved file's place, or keep it from being replaced.</summary>
public enum BlockerKind
{
    Folder,
    Pipe,
    /// <summary>A device that never ends.</summary>
    Device,
    /// <summary>A link that leads nowhere.</summary>
    BrokenLink,
    /// <summary>A link that leads to itself.</summary>
    LinkLoop,
    /// <summary>A link to a file outside the folder, such as a shell's start-up file.</summary>
    LinkOut,
    /// <summary>A second name, a hard link, of a file outside the folder.</summary>
    NameOut,
    /// <summary>A file of a gigabyte, of which the disk holds next to nothing.</summary>
    Huge,
    /// <summary>A file that not even an administrator may replace.</summary>
    Immutable,
    /// <summary>A small file system of its own for the whole folder, where the machine lets us mount one.</summary>
    FullDisk,
    /// <summary>A disk of its own for the whole folder, which <see cref="Blocker.Freeze"/> freezes, as a snapshot does.</summary>
    FrozenDisk,
}

/// <summary>One <see cref="BlockerKind"/> put on a file. Disposing takes it away, so that the folder can be deleted.</summary>
public sealed class Blocker : IDisposable
{
    const string Filler = "filler";

    readonly BlockerKind kind;
    readonly string file;
    readonly bool isMounted;
    readonly SaveFolder? elsewhere;

    /// <param name="room">For <see cref="BlockerKind.FullDisk"/>: the bytes left free.</param>
    public Blocker(BlockerKind kind, string file, int room = 0)
    {
        (this.kind, this.file) = (kind, file);
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These kinds of file need Linux.");
        switch (kind)
        {
            case BlockerKind.Folder:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case BlockerKind.Pipe:
                File.Delete(file);
                Run("mkfifo", file);
                break;
            case BlockerKind.Device:
                File.Delete(file);
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case BlockerKind.BrokenLink:
                File.Delete(file);
                File.CreateSymbolicLink(file, Path.Combine("nowhere", Path.GetFileName(file)));
                break;
            case BlockerKind.LinkLoop:
                File.Delete(file);
                File.CreateSymbolicLink(file, Path.GetFileName(file));
                break;
            case BlockerKind.LinkOut or BlockerKind.NameOut:
                elsewhere = new SaveFolder();
                File.WriteAllText(Outside, OutsideText);
                File.Delete(file);
                if (kind == BlockerKind.LinkOut)
                    File.CreateSymbolicLink(file, Outside);
                else
                    Assert.True(Run("ln", Outside, file), "The folder for tests takes no hard links.");
                break;
            case BlockerKind.Huge:
                using (var huge = new FileStream(file, FileMode.Create, FileAccess.Write))
                    huge.SetLength(1L << 30);
                break;
            case BlockerKind.Immutable:
                Assert.SkipUnless(Run("chattr", "+i", file), "This file system keeps no file from its administrator.");
                break;
            case BlockerKind.FrozenDisk:
                isMounted = MountDisk(Path.GetDirectoryName(file)!);
                Assert.SkipUnless(isMounted, "A disk of its own takes loop devices, which this machine may not mount.");
                break;
            case BlockerKind.FullDisk:
                isMounted = MountFull(Path.GetDirectoryName(file)!, room);
                Assert.SkipUnless(isMounted, "A full disk takes a small file system of its own, which this machine may not mount.");
                break;
        }
    }

    /// <summary>Whether a <see cref="BlockerKind.FullDisk"/> is a file system of its own, and not a full device.</summary>
    public bool IsMounted => isMounted;

    /// <summary>For <see cref="BlockerKind.LinkOut"/> and <see cref="BlockerKind.NameOut"/>: the file outside the folder.</summary>
    public string Outside => elsewhere?.FileOf("outside") ?? throw new InvalidOperationException($"A {kind} leads nowhere else.");

    /// <summary>What the file outside the folder holds.</summary>
    public const string OutsideText = "# The player's own\n";

    /// <summary>Holds every write to the folder, and every open to write, until <see cref="Lift"/>.</summary>
    public void Freeze() => Assert.True(Run("fsfreeze", "-f", Path.GetDirectoryName(file)!), "The disk could not be frozen.");

    /// <summary>Lets the file be written again, leaving whatever the game moved aside.</summary>
    public void Lift()
    {
        switch (kind)
        {
            case BlockerKind.Folder when Directory.Exists(file):
                Directory.Delete(file, recursive: true);
                break;
            case BlockerKind.Pipe or BlockerKind.Device or BlockerKind.BrokenLink or BlockerKind.LinkLoop or BlockerKind.Huge
                or BlockerKind.LinkOut or BlockerKind.NameOut:
                File.Delete(file);
                break;
            case BlockerKind.Immutable:
                Run("chattr", "-i", file);
                break;
            case BlockerKind.FullDisk:
                File.Delete(Path.Combine(Path.GetDirectoryName(file)!, Filler));
                break;
            case BlockerKind.FrozenDisk:
                Run("fsfreeze", "-u", Path.GetDirectoryName(file)!);
                break;
        }
    }

    public void Dispose()
    {
        if (kind == BlockerKind.Immutable)
            Run("chattr", "-i", file);
        if (kind == BlockerKind.FrozenDisk)
            Lift();
        // Lazily, as a game that is still closing may hold its files.
        if (isMounted)
            Run("umount", "-l", Path.GetDirectoryName(file)!);
        if (kind == BlockerKind.FrozenDisk)
            File.Delete(Image(Path.GetDirectoryName(file)!));
        elsewhere?.Dispose();
    }

    static string Image(string folder) => folder + ".disk";

    /// <summary>Puts the folder's files on a disk of their own, in a file beside it.</summary>
    static bool MountDisk(string folder)
    {
        var kept = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        using (var image = new FileStream(Image(folder), FileMode.Create, FileAccess.Write))
            image.SetLength(32 << 20);
        if (!Run("mkfs.ext4", "-q", Image(folder)) || !Run("mount", "-o", "loop", Image(folder), folder))
        {
            File.Delete(Image(folder));
            return false;
        }

        foreach (var (name, content) in kept)
            File.WriteAllBytes(Path.Combine(folder, name), content);
        return true;
    }

    /// <summary>Puts the folder's files on a file system of their own, and fills it but for the room asked.</summary>
    static bool MountFull(string folder, int room)
    {
        var kept = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder))
            return false;

        foreach (var (name, content) in kept)
            File.WriteAllBytes(Path.Combine(folder, name), content);
        // Unbuffered, so that nothing is left to write when it is closed.
        using var filler = new FileStream(Path.Combine(folder, Filler), FileMode.Create, FileAccess.Write, FileShare.None, 0);
        foreach (int chunk in new[] { 4096, 1 })
        {
            try
            {
                while (true)
                    filler.Write(new byte[chunk]);
            }
            catch (IOException)
            {
            }
        }

        filler.SetLength(Math.Max(0, filler.Length - room));
        return true;
    }

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
