using System.Buffers.Binary;

namespace Zindar.Tests.Desktop;

/// <summary>The pixels of a window, read from the dump that a virtual screen keeps of itself.</summary>
public sealed class Screenshot
{
    const int BytesPerPixel = 4, BytesPerPaletteEntry = 12;

    readonly byte[] dump;
    readonly int firstPixel;
    readonly int bytesPerRow;

    public Screenshot(byte[] dump, int left, int top, int width, int height)
    {
        this.dump = dump;
        (Width, Height) = (width, height);
        bytesPerRow = Header(12);
        firstPixel = Header(0) + Header(19) * BytesPerPaletteEntry + top * bytesPerRow + left * BytesPerPixel;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Counted from the window's top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var at = firstPixel + y * bytesPerRow + x * BytesPerPixel;
            return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);
        }
    }

    /// <summary>Whether a pixel has a colour, give or take some shading.</summary>
    public bool Shows(int x, int y, Color color, float tolerance = 0.15f) =>
        Vector4.Distance(this[x, y].ToVector(), color.ToVector()) <= tolerance;
}
