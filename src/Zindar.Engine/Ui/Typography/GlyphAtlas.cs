using System.Buffers;

namespace Zindar.Engine.Ui;

/// <summary>
/// The glyphs shown so far, as distance fields: one picture serves every size, outline and shadow.
/// A texel holds one half on a glyph's outline, more inside it and less outside.
/// </summary>
public static class GlyphAtlas
{
    /// <summary>How far the field reaches from an outline, in ems. No outline or glow can be wider.</summary>
    internal const float Reach = (float)Margin / TexelsPerEm;

    const int TexelsPerEm = 64;
    const int Margin = 12;
    const int Oversampling = 2;
    const int Width = 1024;
    const int Height = 2048;

    /// <summary>As many as the atlas holds, so that placing one more deep into a song allocates nothing.</summary>
    static readonly List<Glyph> Placed = new(Width / (2 * Margin) * (Height / (2 * Margin)));
    static int shelfX, shelfY, shelfHeight;

    public static Texture Texture { get; } = new(Width, Height, TextureFormat.Single, new byte[Width * Height]);

    internal static void Place(Glyph glyph)
    {
        var (left, top, inkWidth, inkHeight) = glyph.Font.Bounds(glyph, TexelsPerEm * Oversampling);
        if (inkWidth > 0)
        {
            var width = (inkWidth + Oversampling - 1) / Oversampling + 2 * Margin;
            var height = (inkHeight + Oversampling - 1) / Oversampling + 2 * Margin;
            var (x, y) = Reserve(width, height);
            Draw(glyph, x, y, width, height);

            var corner = new Vector2(left, -top) / Oversampling + new Vector2(-Margin, Margin - height);
            corner = corner / TexelsPerEm + new Vector2(0, glyph.Font.Rise);
            glyph.Box = new Rect(corner.X, corner.Y, (float)width / TexelsPerEm, (float)height / TexelsPerEm);
            glyph.Uv = UvRect.OfTexels(x, y, width, height, Texture);
            Placed.Add(glyph);
        }

        glyph.IsInAtlas = true;
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        if (shelfY + height > Height)
        {
            // Full: start again, and the glyphs still on screen come back as they are next drawn.
            Placed.ForEach(glyph => glyph.IsInAtlas = false);
            Placed.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (shelfX - width, shelfY);
    }

    static void Draw(Glyph glyph, int x, int y, int width, int height)
    {
        var stride = width * Oversampling;
        var count = stride * height * Oversampling;
        var coverage = ArrayPool<byte>.Shared.Rent(count);
        var distances = ArrayPool<float>.Shared.Rent(2 * count);

        Array.Clear(coverage);
        var inkStart = Margin * Oversampling * (stride + 1);
        glyph.Font.Rasterise(glyph, TexelsPerEm * Oversampling, coverage.AsSpan(inkStart), stride);
        DistanceField.Compute(coverage.AsSpan(0, count), stride, distances, distances.AsSpan(count));

        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var at = (row * stride + column) * Oversampling;
                var sum = distances[at] + distances[at + 1] + distances[at + stride] + distances[at + stride + 1];
                var texels = sum / 4 / Oversampling;
                var level = Math.Clamp(0.5f + texels / (2 * Margin), 0, 1);
                Texture.Pixels[(y + row) * Width + x + column] = (byte)(level * 255 + 0.5f);
            }
        }

        Texture.MarkChanged();
        ArrayPool<byte>.Shared.Return(coverage);
        ArrayPool<float>.Shared.Return(distances);
    }
}
