using System.Collections;

namespace Zindar.Game.Framework;

// Loading from asset bundles. A bundle that fails to open is simply not loaded, and the next load tries again.
public partial class QuixResourceManager
{
    /// <summary>By resource path. Whoever turns the bundle mode on fills it, and <see cref="Bundles"/>.</summary>
    public Dictionary<string, QuixResourceData> Data { get; } = [];

    public Dictionary<string, QuixResourceBundle> Bundles { get; } = [];

    /// <summary>A path or bundle that the tables don't know is logged and gives null.</summary>
    public T? LoadBundle<T>(string? assetPath, bool instantiate = false, SceneObject? bindObject = null) where T : class =>
        Locate(assetPath) is var (assetName, bundle) ? LoadAssetBundle<T>(assetName, bundle, instantiate, bindObject) : null;

    /// <summary>Opens the bundle and those it depends on. A bundle that a routine is still opening gives null.</summary>
    /// <param name="assetName">Null loads all the bundle's assets, and answers none of them.</param>
    public T? LoadAssetBundle<T>(
        string? assetName, QuixResourceBundle bundle, bool instantiate = false, SceneObject? bindObject = null) where T : class
    {
        if (Opened(bundle) is null)
            return null;

        foreach (var dependency in WithDependencies(bundle).Skip(1))
            Opened(dependency)?.LoadAll();
        var asset = TakeAsset<T>(assetName, bundle, instantiate);
        AddObjectRef(bindObject, bundle.AssetBundleName);
        return asset;
    }

    /// <summary>
    /// A routine that spreads <see cref="LoadAssetBundle"/> over frames. The handler hears null of a missing asset, and
    /// nothing of a bundle that does not open.
    /// </summary>
    public IEnumerator LoadAssetBundleAsync<T>(
        string? assetName, QuixResourceBundle bundle, Action<T?>? handler, bool instantiate = false, SceneObject? bindObject = null)
        where T : class
    {
        yield return OpenAsync(bundle);
        if (bundle.State != ResourceLoadState.TYPE_LOADED)
            yield break;

        foreach (var dependency in WithDependencies(bundle).Skip(1))
        {
            yield return OpenAsync(dependency);
            dependency.AB?.LoadAll();
        }

        yield return null;
        var asset = TakeAsset<T>(assetName, bundle, instantiate);
        handler?.Invoke(asset);
        WarpShaders(asset);
        AddObjectRef(bindObject, bundle.AssetBundleName);
    }

    /// <summary>Gives a material, or all those of an object, the app's own shaders of the same names.</summary>
    public T WarpShaders<T>(T t)
    {
        var materials = t is SceneObject go
            ? go.GetAllInChildren<Renderer>().SelectMany(renderer => renderer.SharedMaterials)
            : [t as Material];
        foreach (var material in materials)
            WarpMaterialShaders(material);
        return t;
    }

    public void WarpMaterialShaders(Material? t)
    {
        if (t is { Shader.Name: not "" and var name } && Shader.Find(name) is { } shader)
            t.Shader = shader;
    }

    static AssetBundle? Opened(QuixResourceBundle bundle)
    {
        if (bundle.State == ResourceLoadState.TYPE_NONE)
            Open(bundle);
        return bundle.AB;
    }

    static IEnumerator OpenAsync(QuixResourceBundle bundle)
    {
        if (bundle.State == ResourceLoadState.TYPE_NONE)
        {
            // Not left to this routine: others wait for the bundle too, and its owner may die meanwhile.
            bundle.State = ResourceLoadState.TYPE_LOADING;
            MainThread.Post(() => Open(bundle));
        }

        while (bundle.State == ResourceLoadState.TYPE_LOADING)
            yield return null;
    }

    static void Open(QuixResourceBundle bundle)
    {
        bundle.AB = AssetBundle.Open(BundleFile(ResPath, bundle.AssetBundleName));
        bundle.State = bundle.AB is null ? ResourceLoadState.TYPE_NONE : ResourceLoadState.TYPE_LOADED;
    }

    IEnumerator LoadBundleAsync<T>(string? assetPath, bool instantiate, Action<T?>? handler, SceneObject? bindObject)
        where T : class
    {
        if (!QuixApp.IsLaunched)
        {
            if (Load<T>(assetPath, instantiate, bindObject) is { } asset)
                handler?.Invoke(asset);
        }
        else if (Locate(assetPath) is var (assetName, bundle))
        {
            yield return LoadAssetBundleAsync(assetName, bundle, handler, instantiate, bindObject);
        }
    }

    (string AssetName, QuixResourceBundle Bundle)? Locate(string? assetPath)
    {
        if (!Data.TryGetValue(assetPath ?? "", out var row))
            Log.Error("配置表中不存在：" + assetPath);
        else if (!Bundles.TryGetValue(row.A, out var bundle))
            Log.Error("不存在这个Bundle：" + row.A);
        else
            return (row.K, bundle);
        return null;
    }

    T? TakeAsset<T>(string? assetName, QuixResourceBundle bundle, bool instantiate) where T : class
    {
        if (string.IsNullOrEmpty(assetName))
        {
            bundle.AB?.LoadAll();
            return null;
        }

        object? asset = typeof(T) == typeof(SceneObject) ? bundle.AB?.Load<Template>(assetName) : bundle.AB?.Load<T>(assetName);
        var result = instantiate ? InstanceOf<T>(asset) : asset;
        AddObjectRef(result as SceneObject, bundle.AssetBundleName);
        return result as T;
    }

    /// <summary>The bundle, then all the known ones that it needs, each once, even when they need each other.</summary>
    List<QuixResourceBundle> WithDependencies(QuixResourceBundle bundle)
    {
        var found = new List<QuixResourceBundle>();
        Visit(bundle);
        return found;

        void Visit(QuixResourceBundle? next)
        {
            if (next is null || found.Contains(next))
                return;

            found.Add(next);
            next.Deps.ForEach(name => Visit(Bundles.GetValueOrDefault(name)));
        }
    }
}
