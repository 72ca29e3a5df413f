namespace Zindar.Game.Framework;

/// <summary>Sprites by name from the atlases under "Atlas/", with a cache of its own that releases nothing.</summary>
public class UGUIAtlasSpriteLoader : Singleton<UGUIAtlasSpriteLoader>
{
    readonly Dictionary<string, SpriteAtlas> atlasPool = [];

    public Sprite? Load(string spriteName, string altasName)
    {
        if (!atlasPool.TryGetValue(altasName, out var atlas))
        {
            atlas = Resources.Load<SpriteAtlas>(PavaAtlasSpriteLoader.AtlasFolder + altasName);
            if (atlas is not null)
                atlasPool[altasName] = atlas;
        }

        return atlas?.GetSprite(spriteName);
    }

    /// <summary>Forgets one atlas, or without a name all of them.</summary>
    public void ClearCache(string? altasName = null)
    {
        if (string.IsNullOrEmpty(altasName))
            atlasPool.Clear();
        else
            atlasPool.Remove(altasName);
    }
}
