using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>
/// Loads assets by path and keeps scene objects for reuse. Ask for a <see cref="Template"/> to get the recipe of an
/// object, and for a <see cref="SceneObject"/> with <c>instantiate</c> to get a new one built from it.
/// </summary>
public partial class QuixResourceManager : QuixSingleton<QuixResourceManager>
{
    public ResourceType Type { get; set; } = ResourceType.TYPE_RESOURCES;

    /// <summary>The shared asset, or with <paramref name="instantiate"/> one's own; null when there is none.</summary>
    /// <param name="bindObject">An object whose life keeps the asset's bundle loaded.</param>
    public T? Load<T>(string? assetPath, bool instantiate = false, SceneObject? bindObject = null) where T : class =>
        Type switch
        {
            ResourceType.TYPE_RESOURCES => LoadFromResources<T>(assetPath, instantiate),
            ResourceType.TYPE_ASSETDATABASE => LoadSource<T>(assetPath, instantiate),
            ResourceType.TYPE_ASSETBUNDLE => WarpShaders(QuixApp.IsLaunched
                ? LoadBundle<T>(assetPath, instantiate, bindObject)
                : LoadSource<T>(assetPath, instantiate)),
            _ => null,
        };

    /// <summary>
    /// A routine that spreads <see cref="Load"/> over frames. The handler does not hear of a resource that is missing.
    /// </summary>
    public IEnumerator LoadAsync<T>(
        string? assetPath, bool instantiate, Action<T?>? handler, SceneObject? bindObject = null) where T : class
    {
        if (Type == ResourceType.TYPE_RESOURCES)
            yield return LoadFromResourcesAsync(assetPath, instantiate, handler);
        else if (Type == ResourceType.TYPE_ASSETDATABASE)
            handler?.Invoke(LoadSource<T>(assetPath, instantiate));
        else if (Type == ResourceType.TYPE_ASSETBUNDLE)
            yield return LoadBundleAsync(assetPath, instantiate, handler, bindObject);
    }

    public T? LoadFromResources<T>(string? assetPath, bool instantiate = false, SceneObject? bindObject = null)
        where T : class
    {
        var asset = FindResource<T>(assetPath);
        return (instantiate ? InstanceOf<T>(asset) : asset) as T;
    }

    /// <inheritdoc cref="ResourceType.TYPE_ASSETDATABASE"/>
    public T? LoadSource<T>(string? assetPath, bool instantiate = false) where T : class => null;

    static IEnumerator LoadFromResourcesAsync<T>(string? assetPath, bool instantiate, Action<T?>? handler)
        where T : class
    {
        yield return null;
        var asset = FindResource<T>(assetPath);
        if (asset is not null && instantiate)
        {
            yield return null;
            asset = InstanceOf<T>(asset);
            yield return null;
        }

        if (asset is T result)
            handler?.Invoke(result);
    }

    static object? FindResource<T>(string? assetPath) where T : class =>
        typeof(T) == typeof(SceneObject) ? Resources.Load<Template>(assetPath) : Resources.Load<T>(assetPath);

    /// <summary>Assets that nobody can change, such as clips and texts, stay shared.</summary>
    static object? InstanceOf<T>(object? asset) => asset switch
    {
        Template template when typeof(T) == typeof(SceneObject) => template.Instantiate(),
        Material material => material.Copy(),
        _ => asset,
    };
}
