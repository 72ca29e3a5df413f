namespace Zindar.Engine.Assets;

/// <summary>
/// Assets by resource path, which has no file extension. An asset is either made by code that was registered under
/// its path, or read from assets/ by the loader for its type. Each is made once, when it is first asked for.
/// </summary>
public static class Resources
{
    static readonly Dictionary<(Type Type, string Path), Func<object>> Makers = [];
    static readonly Dictionary<Type, (string Extension, Func<string, object?> Read)> Loaders = [];
    static readonly Dictionary<(Type Type, string Path), object> Loaded = [];

    static Resources()
    {
        AddLoader(".csv", file => new TextAsset(File.ReadAllText(file)));
        AddLoader(".ogg", file => SoundClip.FromFile(file));
        AddLoader(".png", SpriteAtlas.Read);
    }

    public static void Register<T>(string path, Func<T> make) where T : class => Makers[(typeof(T), path)] = make;

    /// <summary>Registers a <see cref="Template"/>, named after the last segment of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Says how assets of a type are read from files with that extension.</summary>
    public static void AddLoader<T>(string extension, Func<string, T?> readFile) where T : class =>
        Loaders[typeof(T)] = (extension, readFile);

    /// <summary>The paths registered for a type; files are not listed.</summary>
    public static IEnumerable<string> Registered<T>() =>
        Makers.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Path);

    /// <summary>The shared asset, or null when there is none of that type at the path.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var key = (typeof(T), path);
        if (!Loaded.TryGetValue(key, out var asset))
        {
            asset = Makers.TryGetValue(key, out var make) ? make() : ReadFile(typeof(T), path);
            if (asset is not null)
                Loaded[key] = asset;
        }

        return (T?)asset;
    }

    /// <summary>An asset that ships with the game, so that its absence is a fault.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Forgets a loaded asset; the next load makes it anew.</summary>
    public static void Unload(object asset)
    {
        foreach (var (key, loaded) in Loaded)
        {
            if (loaded == asset)
                Loaded.Remove(key);
        }
    }

    /// <summary>The full name of a file under assets/.</summary>
    public static string FileOf(string relativePath) => Path.Combine(App.AssetFolder, relativePath);

    static object? ReadFile(Type type, string path)
    {
        if (!Loaders.TryGetValue(type, out var loader))
            return null;

        var file = FileOf(path + loader.Extension);
        return File.Exists(file) ? loader.Read(file) : null;
    }
}
