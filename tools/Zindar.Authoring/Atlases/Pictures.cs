using System.Runtime.InteropServices;

namespace Zindar.Authoring;

/// <summary>Cutting and pasting of four-channel pictures.</summary>
static class Pictures
{
    const uint AlphaBits = 0xFF000000;

    public static void Paste(Texture picture, Texture sheet, int x, int y)
    {
        for (var row = 0; row < picture.Height; row++)
            Row(picture, row).CopyTo(Row(sheet, y + row)[x..]);
    }

    /// <summary>Cuts away the empty columns at the left and the right.</summary>
    public static Texture TrimSides(Texture picture)
    {
        var inked = Enumerable.Range(0, picture.Width)
            .Where(x => Enumerable.Range(0, picture.Height).Any(y => (Row(picture, y)[x] & AlphaBits) != 0))
            .ToList();
        var trimmed = new Texture(inked[^1] - inked[0] + 1, picture.Height);
        for (var row = 0; row < picture.Height; row++)
            Row(picture, row).Slice(inked[0], trimmed.Width).CopyTo(Row(trimmed, row));
        return trimmed;
    }

    /// <summary>
    /// Carries colours out into the transparent pixels beside them, which filtering would otherwise mix in as black.
    /// </summary>
    public static void Bleed(Texture sheet, int reach)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(sheet.Pixels.AsSpan());
        int[] neighbours = [-1, 1, -sheet.Width, sheet.Width];
        for (var step = 0; step < reach; step++)
        {
            var before = pixels.ToArray();
            for (var i = sheet.Width; i < pixels.Length - sheet.Width; i++)
            {
                foreach (var neighbour in neighbours)
                {
                    if (pixels[i] == 0)
                        pixels[i] = before[i + neighbour] & ~AlphaBits;
                }
            }
        }
    }

    static Span<uint> Row(Texture picture, int row) =>
        MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan()).Slice(row * picture.Width, picture.Width);
}
