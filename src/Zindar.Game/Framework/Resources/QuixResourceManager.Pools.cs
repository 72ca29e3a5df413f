using System.Collections;

namespace Zindar.Game.Framework;

// Three pools: scene objects by path, scene objects by template, and plain objects by type.
public partial class QuixResourceManager
{
    const string HolderName = "ResTransform";

    static readonly Vector3 ParkingPlace = new(1000, 0, 0);

    readonly Dictionary<string, Queue<SceneObject>> m_PoolDict = [];
    readonly Dictionary<Type, Stack<object>> m_GenericPool = [];

    /// <summary>The free instances of each template, longest waiting first.</summary>
    readonly Dictionary<Template, List<SceneObject>> m_InstantiateObjects = [];

    /// <summary>The template of every living instance that the pool made, free or not.</summary>
    readonly Dictionary<SceneObject, Template> m_TemplateDict = [];

    /// <summary>How many living instances each template has.</summary>
    readonly Dictionary<Template, int> instanceCounts = [];

    /// <summary>How many instances each template has, while <see cref="MatchFreeToUsed"/> counts them.</summary>
    readonly Dictionary<Template, int> warmTemplates = [];

    Transform? m_ResTransform;

    /// <summary>Where pooled objects wait. A scene load destroys it, and them with it.</summary>
    public Transform ResTransform => m_ResTransform is { IsAlive: true } ? m_ResTransform : FindHolder();

    /// <summary>An active instance, reused if one is free. A reused one is still under the pool's holder.</summary>
    public SceneObject GetInstantiateObjectByTemplate(Template template)
    {
        while (m_InstantiateObjects.GetValueOrDefault(template) is [var reused, ..] free)
        {
            free.RemoveAt(0);
            if (!reused.IsAlive)
                continue;

            reused.SetActive(true);
            return reused;
        }

        return MakeInstance(template);
    }

    /// <summary>
    /// A routine that makes a free instance for each one in use, of every template, so that as many again can be taken
    /// without making any. They are made a few a frame.
    /// </summary>
    public IEnumerator MatchFreeToUsed(int perFrame)
    {
        warmTemplates.Clear();
        foreach (var template in m_TemplateDict.Values)
            warmTemplates[template] = warmTemplates.GetValueOrDefault(template) + 1;

        int made = 0;
        foreach (var (template, instances) in warmTemplates)
        {
            int free = EntryOf(m_InstantiateObjects, template).Count;
            for (int missing = instances - 2 * free; missing > 0; missing--)
            {
                ReleaseInstantiateObject(MakeInstance(template));
                if (++made % perFrame == 0)
                    yield return null;
            }
        }
        warmTemplates.Clear();
    }

    /// <summary>A routine that makes free instances of a template until it has that many, a few a frame.</summary>
    public IEnumerator HoldFree(Template template, int count, int perFrame)
    {
        int missing = count - EntryOf(m_InstantiateObjects, template).Count;
        for (int made = 1; made <= missing; made++)
        {
            ReleaseInstantiateObject(MakeInstance(template));
            if (made % perFrame == 0)
                yield return null;
        }
    }

    /// <summary>Gives an instance back. An object that the pool did not make is only deactivated.</summary>
    public void ReleaseInstantiateObject(SceneObject go)
    {
        if (!m_TemplateDict.TryGetValue(go, out var template))
        {
            go.SetActive(false);
            return;
        }

        Park(go);
        var free = EntryOf(m_InstantiateObjects, template);
        if (!free.Contains(go))
            free.Add(go);
    }

    /// <summary>An active root object of the template at the path, reused if one is free.</summary>
    public SceneObject? GetObject(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var go = TakeFree(path) ?? Load<SceneObject>(path, instantiate: true);
        LoadComplete(go);
        return go;
    }

    /// <summary>A routine: <see cref="GetObject"/>, with any loading spread over frames.</summary>
    public IEnumerator GetObjectAsync(string? path, Action<SceneObject?>? handler)
    {
        if (string.IsNullOrEmpty(path))
            yield break;

        if (TakeFree(path) is { } go)
        {
            LoadComplete(go);
            handler?.Invoke(go);
        }
        else
        {
            yield return LoadAsync(path, instantiate: true, handler);
        }
    }

    /// <param name="retain">True keeps the object for <see cref="GetObject"/>; false destroys it.</param>
    public void ReleaseGo(string? path, SceneObject? go, bool retain = true)
    {
        if (string.IsNullOrEmpty(path) || go is not { IsAlive: true })
            return;

        if (!retain)
        {
            go.Destroy();
            return;
        }

        Park(go);
        go.Transform.LocalPosition = ParkingPlace;
        EntryOf(m_PoolDict, path).Enqueue(go);
    }

    /// <summary>Forgets the objects kept by path, without destroying them.</summary>
    public void ReleaseObjectPool() => m_PoolDict.Clear();

    /// <summary>Makes the object an active root.</summary>
    public void LoadComplete(SceneObject? obj)
    {
        if (obj is not { IsAlive: true })
            return;

        obj.Transform.SetParent(null);
        obj.SetActive(true);
    }

    /// <summary>The plain object returned last, as it was left, or else a new one.</summary>
    public static T Get<T>() where T : class, new() =>
        EntryOf(Instance.m_GenericPool, typeof(T)).TryPop(out var obj) ? (T)obj : new T();

    public static void Return<T>(T obj) where T : class => EntryOf(Instance.m_GenericPool, typeof(T)).Push(obj);

    static TPool EntryOf<TKey, TPool>(Dictionary<TKey, TPool> pools, TKey key) where TKey : notnull where TPool : new() =>
        pools.TryGetValue(key, out var pool) ? pool : pools[key] = new TPool();

    SceneObject? TakeFree(string path)
    {
        var free = EntryOf(m_PoolDict, path);
        while (free.TryDequeue(out var go))
        {
            if (go.IsAlive)
                return go;
        }

        return null;
    }

    SceneObject MakeInstance(Template template)
    {
        var instance = template.Instantiate();
        instance.Add<PoolMembership>();
        m_TemplateDict[instance] = template;

        // Room for every instance to be free and parked at once, so that handing many back together, as the blocks of
        // a row go back, makes nothing.
        int count = instanceCounts[template] = instanceCounts.GetValueOrDefault(template) + 1;
        EntryOf(m_InstantiateObjects, template).EnsureCapacity(count);
        if (m_ResTransform is { IsAlive: true } holder)
            holder.MakeRoomForChildren(m_TemplateDict.Count);
        return instance;
    }

    /// <summary>The holder, with room for every instance that the pool has made.</summary>
    Transform FindHolder()
    {
        m_ResTransform = (Scene.Find(HolderName) ?? new SceneObject(HolderName)).Transform;
        m_ResTransform.MakeRoomForChildren(m_TemplateDict.Count);
        return m_ResTransform;
    }

    void Park(SceneObject go)
    {
        go.Transform.SetParent(ResTransform);
        go.SetActive(false);
    }

    void Forget(SceneObject instance)
    {
        if (m_TemplateDict.Remove(instance, out var template))
        {
            m_InstantiateObjects.GetValueOrDefault(template)?.Remove(instance);
            instanceCounts[template]--;
        }
    }

    /// <summary>Tells the pool when one of its instances is destroyed, so that nothing holds on to it.</summary>
    sealed class PoolMembership : Component
    {
        protected override void OnDestroy() => Instance.Forget(SceneObject);
    }
}
