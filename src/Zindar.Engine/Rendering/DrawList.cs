using System.Runtime.InteropServices;

namespace Zindar.Engine.Rendering;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 LocalToWorld, Color Tint);

/// <summary>One draw call: a part of a mesh in one material, at a run of the list's instances.</summary>
public readonly record struct DrawBatch(Mesh Mesh, MeshPart Part, Material Material, int FirstInstance, int InstanceCount);

/// <summary>What the main camera sees, in drawing order. It reuses its storage, so filling it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>Solid things come first, so that the sky is only worked out where it shows.</summary>
    enum Pass { Solid, Sky, SeeThrough }

    /// <summary>The sky stands this share of the way to the far plane.</summary>
    const float SkyDepth = 0.95f;

    /// <summary>
    /// The groups of this frame, and those of the last, which a group of the same key takes over: a list that held a
    /// group's instances once is large enough to hold them again.
    /// </summary>
    Dictionary<Key, List<DrawInstance>> groups = [], lastGroups = [];

    /// <summary>Lists of groups that have gone. A new group takes the largest, so that few lists ever grow.</summary>
    readonly List<List<DrawInstance>> spareGroups = [];
    readonly List<(Key Key, int Arrival)> order = [];
    readonly List<DrawBatch> batches = [];
    readonly List<DrawInstance> instances = [];

    public SceneView View { get; } = new();
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Fills the list from the scene as it stands. Without a main camera it stays empty.</summary>
    public void Collect()
    {
        batches.Clear();
        instances.Clear();
        if (Camera.Main is not { } camera)
            return;

        View.LookThrough(camera);
        foreach (var renderer in Renderer.Shown)
        {
            if (View.MaySee(renderer.Bounds, renderer.SceneObject.Layer))
                renderer.Draw(this);
        }
        if (Atmosphere.Sky is { } sky)
            AddSky(camera, sky);
        MakeBatches();
    }

    /// <summary>
    /// Where a renderer adds the places at which it shows a mesh part; none if that part has no material.
    /// </summary>
    public List<DrawInstance>? InstancesOf(Renderer renderer, Mesh mesh, int part = 0)
    {
        if (part >= renderer.SharedMaterials.Length || renderer.SharedMaterials[part] is not { } material)
            return null;

        return Group(material.Shader.Blend == Blend.Opaque
            ? new Key(Pass.Solid, 0, 0, material, mesh, part)
            : new Key(Pass.SeeThrough, renderer.SortingLayer, renderer.SortingOrder, material, mesh, part));
    }

    void AddSky(Camera camera, Material sky)
    {
        var depth = camera.FarPlane * SkyDepth;
        var placement = Matrix4x4.CreateScale(new Vector3(2 * camera.HalfViewAt(depth), 1)) * View.Facing;
        placement.Translation = View.Eye + camera.Transform.Forward * depth;
        Group(new Key(Pass.Sky, 0, 0, sky, Mesh.Quad, 0)).Add(new DrawInstance(placement, Color.White));
    }

    List<DrawInstance> Group(Key key)
    {
        if (groups.TryGetValue(key, out var group))
            return group;

        order.Add((key, order.Count));
        return groups[key] = lastGroups.Remove(key, out var last) ? last : TakeLargestSpare();
    }

    List<DrawInstance> TakeLargestSpare()
    {
        if (spareGroups.Count == 0)
            return [];

        int largest = 0;
        for (int i = 1; i < spareGroups.Count; i++)
        {
            if (spareGroups[i].Capacity > spareGroups[largest].Capacity)
                largest = i;
        }
        var spare = spareGroups[largest];
        spareGroups[largest] = spareGroups[^1];
        spareGroups.RemoveAt(spareGroups.Count - 1);
        return spare;
    }

    void MakeBatches()
    {
        order.Sort(static (a, b) => (a.Key.Rank, a.Arrival).CompareTo((b.Key.Rank, b.Arrival)));
        foreach (var (key, _) in order)
        {
            var group = groups[key];
            batches.Add(new DrawBatch(key.Mesh, key.Mesh.Parts[key.Part], key.Material, instances.Count, group.Count));
            instances.AddRange(CollectionsMarshal.AsSpan(group));
            group.Clear();
        }
        order.Clear();

        spareGroups.AddRange(lastGroups.Values);
        lastGroups.Clear();
        (lastGroups, groups) = (groups, lastGroups);
    }

    readonly record struct Key(Pass Pass, int SortingLayer, int SortingOrder, Material Material, Mesh Mesh, int Part)
    {
        public (int, int, int, int) Rank => ((int)Pass, SortingLayer, SortingOrder, Material.Order);
    }
}
