namespace Zindar.Engine.Ui;

/// <summary>The widths of a picture's four edges, which keep their size when a sliced image is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A named picture within a texture.</summary>
/// <param name="Size">The picture's own size, in canvas units.</param>
public sealed record Sprite(string Name, Texture Texture, UvRect Uv, Vector2 Size, SpriteBorder Border = default)
{
    /// <summary>A whole texture, one canvas unit to the pixel.</summary>
    public static Sprite Of(Texture texture) => new(
        texture.Name,
        texture,
        UvRect.OfTexels(0, 0, texture.Width, texture.Height, texture),
        new Vector2(texture.Width, texture.Height));
}
