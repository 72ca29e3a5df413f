using System.Text.Json;

namespace Zindar.Engine.Ui;

/// <summary>Sprites that share a texture: a PNG file, and a JSON file of the same name that says where each lies.</summary>
public sealed class SpriteAtlas
{
    static readonly Dictionary<string, SpriteAtlas> Loaded = [];

    readonly Dictionary<string, Sprite> sprites;

    /// <summary>A sprite's place in the JSON file, in pixels from the top left.</summary>
    public sealed record Entry(int X, int Y, int Width, int Height, SpriteBorder Border = default);

    SpriteAtlas(Texture texture, Dictionary<string, Entry> entries) =>
        sprites = entries.ToDictionary(pair => pair.Key, pair => Cut(pair.Key, pair.Value, texture));

    public IReadOnlyCollection<string> Names => sprites.Keys;

    /// <summary>The atlas at a resource path such as "Atlas/MusicUI", or null. Each is read once.</summary>
    public static SpriteAtlas? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var atlas))
            return atlas;

        var stem = Path.Combine(AppContext.BaseDirectory, "assets", path);
        if (!File.Exists(stem + ".json") || !File.Exists(stem + ".png"))
            return null;

        var texture = Texture.Decode(File.ReadAllBytes(stem + ".png"));
        texture.Name = path;
        texture.HasMipmaps = true;
        var entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(stem + ".json"))!;
        return Loaded[path] = new SpriteAtlas(texture, entries);
    }

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    static Sprite Cut(string name, Entry entry, Texture texture) => new(
        name,
        texture,
        UvRect.OfTexels(entry.X, entry.Y, entry.Width, entry.Height, texture),
        new Vector2(entry.Width, entry.Height),
        entry.Border);
}
