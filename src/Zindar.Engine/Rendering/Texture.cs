using StbImageSharp;

namespace Zindar.Engine.Rendering;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue and straight (not premultiplied) alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, which shaders read as the red channel. For masks and distance fields.</summary>
    Single,
}

/// <summary>A picture that shaders sample. Rows run from the top, and (0, 0) is the top left corner.</summary>
public sealed class Texture
{
    readonly PngRows? packed;
    byte[]? pixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Format = format;
        var size = RowSize * height;
        this.pixels = pixels ?? new byte[size];
        if (Pixels.Length != size)
            throw new ArgumentException($"A {width} x {height} {format} texture takes {size} bytes.", nameof(pixels));
    }

    Texture(PngRows packed) => (this.packed, Width, Height) = (packed, packed.Width, packed.Height);

    public static Texture White { get; } = new(1, 1, pixels: [255, 255, 255, 255]) { Name = "White" };

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }

    /// <summary>In bytes.</summary>
    public int RowSize => Width * (Format == TextureFormat.Rgba ? 4 : 1);

    /// <summary>Call <see cref="MarkChanged"/> after writing here.</summary>
    public byte[] Pixels => pixels ??= Unpack();

    /// <summary>Whether the picture tiles; otherwise its edge pixels continue outwards.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps a picture smooth when drawn much smaller than it is, for a third more memory.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Grows with every change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG or JPEG file's bytes.</summary>
    public static Texture Decode(byte[] file)
    {
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return new Texture(image.Width, image.Height, TextureFormat.Rgba, image.Data);
    }

    /// <summary>Keeps an 8-bit RGBA PNG file's bytes packed: drawing it needs no copy but the renderer's.</summary>
    public static Texture Packed(byte[] file) => new(new PngRows(file));

    /// <summary>Makes a picture by asking for the colour at each pixel's centre, from (0, 0) to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            ReadOnlySpan<byte> pixel = [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)];
            pixel.CopyTo(texture.Pixels.AsSpan(i * 4));
        }
        return texture;

        static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
    }

    public void MarkChanged() => Version++;

    /// <summary>Hands over the pixels in runs of whole rows, each with its first row's number, and keeps no copy.</summary>
    public void ReadRows(Action<int, ReadOnlySpan<byte>> take)
    {
        if (pixels is null)
            packed!.Read(take);
        else
            take(0, pixels);
    }

    byte[] Unpack()
    {
        var whole = new byte[RowSize * Height];
        packed!.Read((y, row) => row.CopyTo(whole.AsSpan(y * RowSize)));
        return whole;
    }
}
