namespace Zindar.Desktop.Windowing;

/// <summary>The game's icon, three blocks stacked on a night tile, at any size. The first row is the top.</summary>
public static class IconPicture
{
    static readonly (float Y, Color Color)[] Blocks =
        [(0.29f, Color.Hex("#2EE6FF")), (0.5f, Color.Hex("#FFD23F")), (0.71f, Color.Hex("#FF4D6D"))];

    /// <param name="size">The width and height in pixels.</param>
    public static Texture Paint(int size) => Texture.Paint(size, size, point => ColorAt(point, size));

    static Color ColorAt(Vector2 point, int size)
    {
        var color = Color.Lerp(Color.Hex("#4A23A8"), Color.Hex("#150D33"), point.Y);
        foreach (var block in Blocks)
            color = Color.Lerp(color, block.Color, Cover(point - new Vector2(0.5f, block.Y), new(0.3f, 0.085f), 0.05f, size));
        return color with { A = Cover(point - new Vector2(0.5f), new Vector2(0.48f), 0.2f, size) };
    }

    /// <summary>How much of the pixel at an offset from a rounded rectangle's centre lies inside it.</summary>
    static float Cover(Vector2 offset, Vector2 halfSize, float radius, int size)
    {
        var outside = Vector2.Max(Vector2.Abs(offset) - halfSize + new Vector2(radius), Vector2.Zero).Length() - radius;
        return Math.Clamp(0.5f - outside * size, 0, 1);
    }
}
