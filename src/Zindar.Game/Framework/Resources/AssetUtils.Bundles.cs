using System.Collections;

namespace Zindar.Game.Framework;

// An index, by name, of the assets of bundles that ship with the game.
public partial class AssetUtils
{
    static AssetUtils? _instance;

    readonly Dictionary<string, AssetBundle> assetBundles = [];
    readonly Dictionary<string, object> assets = [];

    /// <summary>Made on first use, on the object named after the class, and kept across scene loads.</summary>
    public static AssetUtils Instance
    {
        get
        {
            if (_instance is { IsAlive: true })
                return _instance;

            var host = Scene.Find(nameof(AssetUtils)) ?? new SceneObject(nameof(AssetUtils));
            host.KeepAcrossScenes();
            return _instance = QuixTools.GET<AssetUtils>(host);
        }
    }

    /// <param name="assetBundleName">Has no effect: all bundles share one index.</param>
    public static T? GetAsset<T>(string assetName, string? assetBundleName = null) where T : class =>
        Instance.assets.GetValueOrDefault(assetName) as T;

    /// <summary>The bundle's assets stay in the index.</summary>
    public static void UnloadAssetBundle(string? name)
    {
        if (name is not null && Instance.assetBundles.Remove(name, out var bundle))
            bundle.Unload();
    }

    /// <summary>Switched off: it loads nothing and answers false. <see cref="StartLoadAssetBundle"/> does load.</summary>
    public static bool LoadAssetBundle(params IEnumerable<string> names) => false;

    /// <summary>
    /// Switched off: it loads nothing and reports false. <see cref="StartLoadAssetBundleAsync"/> does load.
    /// </summary>
    public static void LoadAssetBundleAsync(IEnumerable<string> names, Action<bool>? action) => action?.Invoke(false);

    /// <inheritdoc cref="LoadAssetBundleAsync(IEnumerable{string}, Action{bool})"/>
    public static void LoadAssetBundleAsync(string name, Action<bool>? action) => LoadAssetBundleAsync([name], action);

    /// <summary>Forgets every bundle and asset.</summary>
    public void Init()
    {
        assetBundles.Clear();
        assets.Clear();
    }

    /// <inheritdoc cref="LoadFromFile"/>
    public bool StartLoadAssetBundle(IEnumerable<string> names) => LoadFromFile(names);

    public void StartLoadAssetBundleAsync(IEnumerable<string> names, Action<bool>? action) =>
        StartRoutine(LoadFromFileAsync(names, action));

    /// <summary>Indexes the bundles that are not loaded yet; false when any of them did not open.</summary>
    public bool LoadFromFile(IEnumerable<string> names)
    {
        var allOpened = true;
        foreach (var name in NotLoaded(names))
        {
            if (Open(name) is { } bundle)
                CreateAssetIndexes(bundle);
            else
                allOpened = false;
        }

        return allOpened;
    }

    /// <summary>A routine that spreads <see cref="LoadFromFile"/> over frames.</summary>
    public IEnumerator LoadFromFileAsync(IEnumerable<string> names, Action<bool>? action)
    {
        var allOpened = true;
        foreach (var name in NotLoaded(names))
        {
            if (Open(name) is { } bundle)
                yield return CreateAssetIndexesAsync(bundle);
            else
                allOpened = false;
        }

        action?.Invoke(allOpened);
    }

    /// <summary>A later asset replaces an earlier one of the same name.</summary>
    public void CreateAssetIndexes(AssetBundle bundle)
    {
        foreach (var (name, asset) in bundle.LoadAll())
            Instance.assets[name] = asset;
    }

    public IEnumerator CreateAssetIndexesAsync(AssetBundle bundle)
    {
        yield return null;
        CreateAssetIndexes(bundle);
    }

    IEnumerable<string> NotLoaded(IEnumerable<string> names) => names.ToList().Where(name => !assetBundles.ContainsKey(name));

    AssetBundle? Open(string name) =>
        AssetBundle.Open(Resources.FileOf(name.ToLowerInvariant())) is { } bundle ? assetBundles[name] = bundle : null;
}
