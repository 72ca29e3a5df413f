using Zindar.Desktop.Windowing;

namespace Zindar.Authoring.Icon;

/// <summary>Writes the Windows program's icon: the window's own picture at the sizes that Explorer and the taskbar ask for.</summary>
public static class IconMaker
{
    const short IconType = 1;
    const short Planes = 1, BitsPerPixel = 32;
    const int HeaderSize = 6, EntrySize = 16;

    static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The file that the Windows build carries.</summary>
    public static string FileName => Path.Combine(Repository.Root, "src", "Zindar.Desktop", "Zindar.ico");

    public static void Make(string[] names)
    {
        if (names.Length > 0)
            throw new AuthoringException("The icon is made whole, with no names.");

        File.WriteAllBytes(FileName, Paint());
        Console.WriteLine($"Wrote {FileName}");
    }

    /// <summary>The icon file's bytes, as <see cref="Make"/> writes them.</summary>
    public static byte[] Paint() => Encode([.. Sizes.Select(size => (size, Png.Encode(IconPicture.Paint(size))))]);

    /// <summary>An icon file of square PNG pictures, in the order given.</summary>
    static byte[] Encode(List<(int Size, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)pictures.Count);

        var offset = HeaderSize + EntrySize * pictures.Count;
        foreach (var (size, picture) in pictures)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((short)0);
            writer.Write(Planes);
            writer.Write(BitsPerPixel);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }

        foreach (var (_, picture) in pictures)
            writer.Write(picture);
        writer.Flush();
        return file.ToArray();
    }
}
