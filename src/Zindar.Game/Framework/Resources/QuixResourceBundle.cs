namespace Zindar.Game.Framework;

public enum ResourceLoadState
{
    TYPE_NONE,
    TYPE_LOADING,
    TYPE_LOADED,
}

/// <summary>What <see cref="QuixResourceManager"/> knows of one asset bundle.</summary>
public class QuixResourceBundle
{
    public const float NotUnloading = -1;

    /// <summary>Also the name of its file.</summary>
    public string AssetBundleName = "";

    /// <summary>The names of the bundles that it depends on.</summary>
    public List<string> Deps = [];

    /// <summary>Present while it is loaded.</summary>
    public AssetBundle? AB;

    public ResourceLoadState State;

    /// <summary>The objects that keep it loaded.</summary>
    public HashSet<SceneObject> RefObjects = [];

    /// <summary>The game time at which the last of them let go.</summary>
    public float UnloadTime = NotUnloading;
}
