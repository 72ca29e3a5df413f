using System.Collections;

namespace Zindar.Game.Framework;

// Preparing the bundle mode. A phone copies the packaged bundles into its data folder; a desktop reads them in place.
public partial class QuixResourceManager
{
    const string FileScheme = "file://";
    const string VersionFile = "/1.json";
    const string ConfigFile = "/resconfig.json";
    const string ManifestBundle = "AssetBundles";
    const string ShaderBundle = "shaders.ab";

    bool hasCopyFailed;

    /// <summary>The folder that bundles are loaded from.</summary>
    public static string ResPath => IsPhone ? App.DataFolder : App.AssetFolder;

    /// <summary>The address of the folder that they ship in.</summary>
    public static string WWWPath => App.Platform is Platform.Android or Platform.Linux ? App.AssetFolder : FileScheme + App.AssetFolder;

    /// <summary>The version that was in <see cref="ResPath"/> when the preparation began, if any.</summary>
    public QuixVersion? OldVersion { get; private set; }

    public QuixVersion? NewVersion { get; private set; }

    public bool NeedCopyAssetBundle { get; private set; }

    /// <summary>The bundle copies that have ended, well or not.</summary>
    public int CurProgress { get; private set; }

    public int NumOfBundles { get; private set; }

    public int NumOfCopyBundleMax { get; set; } = 128;

    /// <summary>The sources of the bundle copies in flight.</summary>
    public HashSet<string> PostAssetBundles { get; } = [];

    /// <summary>Told the copies that have ended and their total, after each one.</summary>
    public Action<int, int>? PostMoveAssetBundle { get; set; }

    static bool IsPhone => App.Platform is Platform.Android or Platform.IOS;

    /// <summary>
    /// A routine that turns the bundle mode on. The new version is stored last, and only if every copy succeeded, so
    /// that a preparation that failed or was cut short is made good by the next.
    /// </summary>
    public IEnumerator LoadAssetBundles()
    {
        Type = ResourceType.TYPE_ASSETBUNDLE;
        hasCopyFailed = false;
        LoadVersion();
        yield return LoadConfig();
        yield return LoadAsyncManifest();
        if (NeedCopyAssetBundle)
            yield return CopyAssetBundles();
        if (!hasCopyFailed)
            yield return Copy(WWWPath + VersionFile, ResPath + VersionFile);
    }

    /// <summary>A routine that loads the shader bundle, if there is one, and has its shaders compiled.</summary>
    public IEnumerator LoadShaders()
    {
        if (Bundles.TryGetValue(ShaderBundle, out var bundle))
        {
            foreach (var (_, asset) in Opened(bundle)?.LoadAll() ?? [])
                (asset as ShaderSet)?.WarmUp();
        }

        yield return null;
    }

    static string BundleFile(string folder, string name) => QuixTools.Format("{0}/AssetBundles/{1}", folder, name);

    static string FileAt(string address) =>
        address.StartsWith(FileScheme, StringComparison.Ordinal) ? address[FileScheme.Length..] : address;

    static QuixVersion? ReadVersion(string folder) => File.Exists(folder + VersionFile)
        ? GameJson.Read<QuixVersion>(string.Concat(QuixTools.LoadFile(folder, VersionFile) ?? []))
        : null;

    static void CopyFile(string source, string target)
    {
        if (source == target)
            return;

        using var packaged = File.OpenRead(source);
        new FileInfo(target).Directory?.Create();
        AtomicFile.Write(target, packaged.CopyTo);
    }

    void LoadVersion()
    {
        OldVersion = ReadVersion(ResPath);
        NewVersion = ReadVersion(FileAt(WWWPath)) ?? OldVersion ?? new QuixVersion();
        NeedCopyAssetBundle = IsPhone && (OldVersion is null || OldVersion.VersionNumber < NewVersion.VersionNumber);
    }

    IEnumerator LoadConfig() => Copy(WWWPath + ConfigFile, ResPath + ConfigFile);

    IEnumerator LoadAsyncManifest()
    {
        foreach (var name in (string[])[ManifestBundle, ManifestBundle + ".manifest"])
            yield return Copy(BundleFile(WWWPath, name), BundleFile(ResPath, name));

        var holder = AssetBundle.Open(BundleFile(ResPath, ManifestBundle));
        foreach (var (name, dependencies) in holder?.Load<BundleManifest>("AssetBundleManifest")?.Dependencies ?? [])
        {
            if (Bundles.TryGetValue(name, out var bundle))
                bundle.Deps.AddRange([.. (dependencies ?? []).Except([name, .. bundle.Deps])]);
        }

        holder?.Unload();
        yield return null;
    }

    IEnumerator CopyAssetBundles()
    {
        (CurProgress, NumOfBundles) = (0, Bundles.Count);
        var copies = new List<Routine>();
        foreach (var name in Bundles.Keys.ToList())
        {
            while (copies.Count(copy => copy.IsRunning) >= NumOfCopyBundleMax)
                yield return null;
            copies.Add(QuixCoroutinue.Instance.StartRoutine(CopyBundle(name)));
        }

        foreach (var copy in copies)
            yield return copy;

        // A scene load ends the copies' routines, and nobody learns how they fared.
        hasCopyFailed |= CurProgress < NumOfBundles;
        PostAssetBundles.Clear();
    }

    IEnumerator CopyBundle(string name)
    {
        var source = BundleFile(WWWPath, name);
        PostAssetBundles.Add(source);
        yield return Copy(source, BundleFile(ResPath, name));
        PostAssetBundles.Remove(source);
        CurProgress++;
        PostMoveAssetBundle?.Invoke(CurProgress, NumOfBundles);
    }

    /// <summary>A copy that fails is logged, and leaves the target as it was.</summary>
    IEnumerator Copy(string address, string target)
    {
        var copy = Task.Run(() => CopyFile(FileAt(address), target));
        yield return Wait.Until(() => copy.IsCompleted);
        if (copy.Exception?.InnerException is { } failure)
        {
            hasCopyFailed = true;
            Log.Error($"Could not copy \"{address}\": {failure.Message}");
        }
    }
}
