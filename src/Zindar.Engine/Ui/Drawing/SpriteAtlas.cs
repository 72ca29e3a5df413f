using System.Text.Json;

namespace Zindar.Engine.Ui;

/// <summary>Sprites that share a texture: a PNG file, and a JSON file of the same name that says where each lies.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, Sprite> sprites;

    /// <summary>A sprite's place in the JSON file, in pixels from the top left.</summary>
    public sealed record Entry(int X, int Y, int Width, int Height, SpriteBorder Border = default);

    SpriteAtlas(Texture texture, Dictionary<string, Entry> entries) =>
        sprites = entries.ToDictionary(pair => pair.Key, pair => Cut(pair.Key, pair.Value, texture));

    public IReadOnlyCollection<string> Names => sprites.Keys;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    internal static SpriteAtlas Read(string pictureFile)
    {
        var texture = Texture.Packed(File.ReadAllBytes(pictureFile));
        texture.Name = Path.GetFileNameWithoutExtension(pictureFile);
        texture.HasMipmaps = true;
        var index = File.ReadAllBytes(Path.ChangeExtension(pictureFile, "json"));
        return new SpriteAtlas(texture, JsonSerializer.Deserialize<Dictionary<string, Entry>>(index)!);
    }

    static Sprite Cut(string name, Entry entry, Texture texture) => new(
        name,
        texture,
        UvRect.OfTexels(entry.X, entry.Y, entry.Width, entry.Height, texture),
        new Vector2(entry.Width, entry.Height),
        entry.Border);
}
