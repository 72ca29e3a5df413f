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
    /// Room for more groups than a song shows at once, so that a frame which shows more of them than any before it,
    /// deep into a song, allocates nothing.
    /// </summary>
    const int GroupRoom = 512;

    /// <summary>The index of each group of this frame, in the order in which the groups came.</summary>
    readonly Dictionary<Key, int> groups = new(GroupRoom);
    readonly List<(Key Key, int Arrival)> order = new(GroupRoom);

    /// <summary>How many instances each group holds, then where the next of them goes.</summary>
    readonly List<int> groupEnds = new(GroupRoom);

    /// <summary>Every instance of this frame as it came, with its group.</summary>
    readonly List<(DrawInstance Instance, int Group)> arrivals = [];
    readonly List<DrawBatch> batches = new(GroupRoom);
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

        MakeRoom();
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
    public DrawGroup? InstancesOf(Renderer renderer, Mesh mesh, int part = 0)
    {
        if (part >= renderer.SharedMaterials.Length || renderer.SharedMaterials[part] is not { } material)
            return null;

        return Group(material.Shader.Blend == Blend.Opaque
            ? new Key(Pass.Solid, 0, 0, material, mesh, part)
            : new Key(Pass.SeeThrough, renderer.SortingLayer, renderer.SortingOrder, material, mesh, part));
    }

    /// <summary>
    /// Makes room for all that the renderers in the scene could draw at once, shown or not, so that the lists grow
    /// while what will be shown is made (as when a level fills its pools) and not when it comes into view.
    /// </summary>
    void MakeRoom()
    {
        int most = 1;
        foreach (var renderer in Renderer.Made)
            most += renderer.MostInstances;
        arrivals.EnsureCapacity(most);
        instances.EnsureCapacity(most);
    }

    void AddSky(Camera camera, Material sky)
    {
        var depth = camera.FarPlane * SkyDepth;
        var placement = Matrix4x4.CreateScale(new Vector3(2 * camera.HalfViewAt(depth), 1)) * View.Facing;
        placement.Translation = View.Eye + camera.Transform.Forward * depth;
        Group(new Key(Pass.Sky, 0, 0, sky, Mesh.Quad, 0)).Add(new DrawInstance(placement, Color.White));
    }

    DrawGroup Group(Key key)
    {
        if (!groups.TryGetValue(key, out int group))
        {
            groups[key] = group = order.Count;
            order.Add((key, group));
            groupEnds.Add(0);
        }
        return new DrawGroup(this, group);
    }

    /// <summary>Puts the instances in drawing order, each group's in the order in which they came.</summary>
    void MakeBatches()
    {
        foreach (var (_, group) in arrivals)
            groupEnds[group]++;

        order.Sort(static (a, b) => (a.Key.Rank, a.Arrival).CompareTo((b.Key.Rank, b.Arrival)));
        int first = 0;
        foreach (var (key, group) in order)
        {
            int count = groupEnds[group];
            batches.Add(new DrawBatch(key.Mesh, key.Mesh.Parts[key.Part], key.Material, first, count));
            groupEnds[group] = first;
            first += count;
        }

        CollectionsMarshal.SetCount(instances, arrivals.Count);
        var placed = CollectionsMarshal.AsSpan(instances);
        foreach (var (instance, group) in arrivals)
            placed[groupEnds[group]++] = instance;

        arrivals.Clear();
        order.Clear();
        groupEnds.Clear();
        groups.Clear();
    }

    /// <summary>The instances of one mesh part in one material, which are drawn in one call.</summary>
    public readonly struct DrawGroup
    {
        readonly DrawList list;
        readonly int group;

        internal DrawGroup(DrawList list, int group) => (this.list, this.group) = (list, group);

        public void Add(DrawInstance instance) => list.arrivals.Add((instance, group));
    }

    readonly record struct Key(Pass Pass, int SortingLayer, int SortingOrder, Material Material, Mesh Mesh, int Part)
    {
        public (int, int, int, int) Rank => ((int)Pass, SortingLayer, SortingOrder, Material.Order);
    }
}
