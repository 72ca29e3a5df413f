namespace Zindar.Game.Framework;

/// <summary>Sprites by name from the atlases under "Atlas/". An empty name or a missing atlas gives null.</summary>
public static class PavaAtlasSpriteLoader
{
    internal const string AtlasFolder = "Atlas/";

    static readonly Dictionary<string, SpriteAtlas> m_AtlasPool = [];

    /// <param name="shouldCacheAllSprite">Needs no work of its own: an atlas cuts all its sprites as it loads.</param>
    public static SpriteAtlas? PreloadAtlas(string? atlasName, bool shouldCacheAllSprite = false)
    {
        if (string.IsNullOrEmpty(atlasName))
            return null;

        if (!m_AtlasPool.ContainsKey(atlasName) && Resources.Load<SpriteAtlas>(AtlasFolder + atlasName) is { } atlas)
            m_AtlasPool[atlasName] = atlas;
        return m_AtlasPool.GetValueOrDefault(atlasName);
    }

    public static Sprite? PreloadSprite(string? spriteName, string? atlasName) => LoadSprite(spriteName, atlasName);

    public static Sprite? LoadSprite(string? spriteName, string? atlasName) =>
        string.IsNullOrEmpty(spriteName) ? null : PreloadAtlas(atlasName)?.GetSprite(spriteName);

    public static void UnloadAtlas(string atlasName)
    {
        if (m_AtlasPool.Remove(atlasName, out var atlas))
            Resources.Unload(atlas);
    }
}
