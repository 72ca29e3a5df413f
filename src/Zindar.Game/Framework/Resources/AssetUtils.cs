/*
 * Joins a root, a path and a name into one resource path and loads what lies there through
 * Resources.Load. The typed getters settle only the root and the asset type; Get does the rest,
 * with Append folding the three parts together. They keep no result and don't consult the bundle
 * index, so each call loads anew. AddViewByTemplate stands apart: it takes a template already in
 * hand and puts an instance under a parent.
 */
namespace Zindar.Game.Framework;

/// <summary>Resources by name under the game's fixed roots. One that is missing gives null.</summary>
public partial class AssetUtils : Component
{
    public const string DEFAULT_TEMPLATE_ROOT_PATH = "Prefabs/View/";
    public const string DEFAULT_GAME_PATH = "Prefabs/Game/";
    public const string DEFAULT_NATIVEADS_PATH = "Prefabs/NativeAds/";
    public const string DEFAULT_SPRITE_PATH = "Sprites/";
    public const string DEFAULT_PARTICLE_PATH = "Prefabs/ParticleSystem/";
    public const string DEFAULT_MATERIAL_PATH = "Materials/";
    public const string DEFAULT_SOUND_PATH = "Sounds/";
    public const string DEFAULT_CONFIG_PATH = "Configs/";

    /// <summary>Root, path and name joined by slashes, each without its leading one. Any may be absent.</summary>
    public static string? GetFullPath(string? name, string? path, string? root) =>
        Append(Append(Append(null, root), path), name);

    /// <summary>
    /// With all three parts absent the path itself is null, and Resources.Load receives that null.
    /// </summary>
    public static T? Get<T>(string? name, string? path, string? root = null) where T : class =>
        Resources.Load<T>(GetFullPath(name, path, root));

    public static Template? GetTemplateView(string? name, bool needDefaltPath = true) =>
        GetView(name, null, needDefaltPath);

    /// <summary>
    /// GetView("Shop", "Menu") loads "Prefabs/View/Menu/Shop"; with the flag false, "Menu/Shop".
    /// </summary>
    public static Template? GetView(string? name, string? path, bool needDefaltPath = true) =>
        Get<Template>(name, path, needDefaltPath ? DEFAULT_TEMPLATE_ROOT_PATH : null);

    public static Template? GetGame(string? name, string? path = null) => Get<Template>(name, path, DEFAULT_GAME_PATH);

    public static Material? GetMaterial(string? name, string? path = null) =>
        Get<Material>(name, path, DEFAULT_MATERIAL_PATH);

    public static Sprite? GetSprite(string? name, string? path = null) => Get<Sprite>(name, path, DEFAULT_SPRITE_PATH);

    public static SoundClip? GetSound(string? name, string? path = null) =>
        Get<SoundClip>(name, path, DEFAULT_SOUND_PATH);

    /// <summary>Unlike the others, logs one that is missing.</summary>
    public static Template? GetParticle(string particleName)
    {
        var template = Get<Template>(particleName, DEFAULT_PARTICLE_PATH);
        if (template is null)
            Log.Error(particleName + " : 此粒子效果不存在");
        return template;
    }

    /// <param name="sibIdx">When above 0, the instance's place among the parent's children; otherwise it is last.</param>
    public static SceneObject? AddViewByTemplate(Template? template, SceneObject parent, int sibIdx = 0)
    {
        var view = template?.Instantiate(parent.Transform);
        if (view is not null && sibIdx > 0)
            view.Transform.SiblingIndex = sibIdx;
        return view;
    }

    static string? Append(string? start, string? part)
    {
        // An absent part leaves the path as it is, null included.
        if (part is null)
            return start;

        if (part.StartsWith('/'))
            part = part[1..];
        // Only one slash was taken off, so a part that began with two still has one here and
        // replaces all before it: "Sprites/" and "//a" give "/a".
        if (string.IsNullOrEmpty(start) || part.StartsWith('/'))
            return part;
        // An empty part adds no slash: "Menu" and "" stay "Menu".
        return part.Length == 0 || start.EndsWith('/') ? start + part : $"{start}/{part}";
    }
}
