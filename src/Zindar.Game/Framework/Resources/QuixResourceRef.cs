namespace Zindar.Game.Framework;

/// <summary>Keeps asset bundles loaded for as long as its object lives.</summary>
public class QuixResourceRef : Component
{
    readonly HashSet<string> m_RefHashset = [];

    /// <returns>False when the object holds that bundle already.</returns>
    public bool AddRef(string abName) => m_RefHashset.Add(abName);

    protected override void OnDestroy()
    {
        foreach (var abName in m_RefHashset)
            QuixResourceManager.Instance.DelABRef(SceneObject, abName);
    }
}
