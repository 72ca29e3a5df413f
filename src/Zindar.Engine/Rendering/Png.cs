/*
 * Builds the whole file in memory as a signature followed by three chunks, whose order the format
 * fixes: header, pixels, end. The pixels are first compressed into a single block, each row led by
 * its filter byte. Every chunk is then framed with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zindar.Engine.Rendering;

/// <summary>Writes a picture as a PNG file, with no date or other varying data in it.</summary>
public static class Png
{
    const uint CrcPolynomial = 0xEDB88320;
    const byte BitsPerChannel = 8;
    const byte Grey = 0;
    const byte ColourWithAlpha = 6;
    const byte NoFilter = 0;

    static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture picture) =>
    [
        .. Signature,
        .. Chunk("IHDR"u8, Header(picture)),
        .. Chunk("IDAT"u8, Compress(picture)),
        .. Chunk("IEND"u8, []),
    ];

    static byte[] Header(Texture picture) =>
    [
        .. BigEndian(picture.Width), .. BigEndian(picture.Height),
        BitsPerChannel, picture.Format == TextureFormat.Rgba ? ColourWithAlpha : Grey, 0, 0, 0,
    ];

    static byte[] Compress(Texture picture)
    {
        using var compressed = new MemoryStream();
        // Closed before the bytes are taken, since closing writes the last compressed data and
        // zlib's checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize))
        {
            // The row length comes from the array: 3 RGBA pixels across give 12 bytes.
            foreach (var row in picture.Pixels.Chunk(picture.Pixels.Length / picture.Height))
            {
                zlib.WriteByte(NoFilter);
                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] data)
    {
        // The checksum covers kind and data, while the length counts data alone: IEND has length
        // 0.
        byte[] body = [.. kind, .. data];
        var crc = uint.MaxValue;
        foreach (var value in body)
        {
            crc ^= value;
            // The polynomial is mixed in only when the bit shifted out is 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
        }

        return [.. BigEndian(data.Length), .. body, .. BigEndian(unchecked((int)~crc))];
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
