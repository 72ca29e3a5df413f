namespace Zindar.Engine.Ui;

/// <summary>A part of a texture, as the texture coordinates of a picture's bottom left and top right corners.</summary>
public readonly record struct UvRect(Vector2 Min, Vector2 Max)
{
    /// <summary>From texels counted from the texture's top left.</summary>
    public static UvRect OfTexels(int x, int y, int width, int height, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new UvRect(new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    /// <summary>The coordinates at a point of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 At(Vector2 fraction) => Min + (Max - Min) * fraction;
}
