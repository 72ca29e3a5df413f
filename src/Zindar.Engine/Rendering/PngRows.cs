using System.Buffers.Binary;
using System.IO.Compression;

namespace Zindar.Engine.Rendering;

/// <summary>Unpacks a PNG file a row at a time, so that a large picture never has to be in memory whole.</summary>
sealed class PngRows
{
    const int PixelSize = 4;
    const int SignatureSize = 8, WidthAt = 16, HeightAt = 20, KindAt = 24;

    /// <summary>Before a chunk's data come its length and kind, and after it a checksum.</summary>
    const int ChunkHead = 8, ChunkTail = 4;

    readonly byte[] packed;

    /// <exception cref="InvalidDataException">It is not a PNG file of the kind that atlases are.</exception>
    public PngRows(ReadOnlySpan<byte> file)
    {
        if (file.Length < KindAt || file[KindAt..] is not [8, 6, 0, 0, 0, ..])
            throw new InvalidDataException("The picture must be an 8-bit RGBA PNG, not interlaced.");

        Width = BinaryPrimitives.ReadInt32BigEndian(file[WidthAt..]);
        Height = BinaryPrimitives.ReadInt32BigEndian(file[HeightAt..]);

        using var data = new MemoryStream(file.Length);
        for (var rest = file[SignatureSize..]; !rest.IsEmpty;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (rest[4..].StartsWith("IDAT"u8))
                data.Write(rest.Slice(ChunkHead, length));
            rest = rest[(ChunkHead + length + ChunkTail)..];
        }
        packed = data.ToArray();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Hands over each row, from the top, with its number.</summary>
    public void Read(Action<int, ReadOnlySpan<byte>> take)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var (row, above) = (new byte[Width * PixelSize], new byte[Width * PixelSize]);
        for (var y = 0; y < Height; y++, (row, above) = (above, row))
        {
            var filter = zlib.ReadByte();
            zlib.ReadExactly(row);
            if (filter != 0)
                Unfilter(filter, row, above);
            take(y, row);
        }
    }

    /// <summary>A filtered row holds each byte's difference from a guess made from its neighbours.</summary>
    static void Unfilter(int filter, byte[] row, byte[] above)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var (left, corner) = i < PixelSize ? (0, 0) : (row[i - PixelSize], above[i - PixelSize]);
            row[i] += (byte)(filter switch
            {
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                _ => Paeth(left, above[i], corner),
            });
        }
    }

    static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
