namespace Zindar.Game.Framework;

// Unloading the bundles that no object has needed for a while.
public partial class QuixResourceManager
{
    /// <summary>Seconds of game time for which an unreferenced bundle stays, in case it is needed again.</summary>
    const float UnloadDelay = 30;

    /// <summary>The loaded bundles that no object references.</summary>
    public List<QuixResourceBundle> Unloads { get; } = [];

    /// <summary>Keeps a bundle, and those it depends on, loaded until the object is destroyed.</summary>
    public void AddObjectRef(SceneObject? obj, string abName)
    {
        if (obj is not { IsAlive: true })
            return;

        var references = QuixTools.GET<QuixResourceRef>(obj);
        if (!Bundles.TryGetValue(abName, out var named))
            return;

        foreach (var bundle in WithDependencies(named).Where(bundle => references.AddRef(bundle.AssetBundleName)))
        {
            Unloads.Remove(bundle);
            bundle.UnloadTime = QuixResourceBundle.NotUnloading;
            bundle.RefObjects.Add(obj);
        }
    }

    public void DelABRef(SceneObject obj, string assetBundleName)
    {
        if (!Bundles.TryGetValue(assetBundleName, out var bundle))
            return;

        bundle.RefObjects.Remove(obj);
        if (bundle is { State: ResourceLoadState.TYPE_LOADED, RefObjects.Count: 0 } && !Unloads.Contains(bundle))
        {
            bundle.UnloadTime = Time.Now;
            Unloads.Add(bundle);
        }
    }

    /// <summary>The launcher calls it every frame.</summary>
    public void Execute()
    {
        for (var i = Unloads.Count - 1; i >= 0; i--)
        {
            var bundle = Unloads[i];
            if (bundle.State != ResourceLoadState.TYPE_LOADED || Time.Now - bundle.UnloadTime <= UnloadDelay)
                continue;

            bundle.AB?.Unload();
            (bundle.AB, bundle.State) = (null, ResourceLoadState.TYPE_NONE);
            Unloads.RemoveAt(i);
        }
    }
}
