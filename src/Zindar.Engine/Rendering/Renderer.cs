namespace Zindar.Engine.Rendering;

/// <summary>Something that is drawn in the scene while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>Where this renderer stands in <see cref="Shown"/> and in <see cref="Made"/>.</summary>
    (int Shown, int Made) places;
    Material? ownMaterial;

    /// <summary>One material for each part of what is drawn. Other renderers may use the same ones.</summary>
    public Material?[] SharedMaterials { get; set; } = [];

    /// <summary>The first of <see cref="SharedMaterials"/>. Nothing is drawn without one.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set
        {
            if (SharedMaterials.Length > 0)
                SharedMaterials[0] = value;
            else
                SharedMaterials = [value];
        }
    }

    /// <summary>The first material, copied on first use so that changing it changes this renderer alone.</summary>
    /// <remarks>The copy costs a draw call of its own; <see cref="Tint"/> is free.</remarks>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = SharedMaterial?.Copy() ?? new Material(Shader.Lit);
            return ownMaterial;
        }
    }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among see-through things, a higher layer is drawn later, whatever the sorting orders.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Among see-through things of one sorting layer, the higher order is drawn later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A box in world space around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Shown { get; } = [];

    /// <summary>Every renderer on a living object, shown or not, such as those waiting in a pool.</summary>
    internal static List<Renderer> Made { get; } = [];

    /// <summary>
    /// The most instances that one <see cref="Draw"/> adds: by default one for each material, and one for a renderer
    /// that waits in a pool for the material that it will be dressed in.
    /// </summary>
    protected internal virtual int MostInstances => Math.Max(1, SharedMaterials.Length);

    /// <summary>Called for each frame in which <see cref="Bounds"/> is in view.</summary>
    protected internal abstract void Draw(DrawList list);

    private protected override void Joined() => Join(Made, ref places.Made);

    private protected override void Left() => Leave(Made, places.Made, static last => ref last.places.Made);

    protected override void OnEnable() => Join(Shown, ref places.Shown);

    protected override void OnDisable() => Leave(Shown, places.Shown, static last => ref last.places.Shown);

    delegate ref int PlaceIn(Renderer renderer);

    void Join(List<Renderer> roll, ref int place)
    {
        place = roll.Count;
        roll.Add(this);
    }

    /// <summary>Leaves a roll at once: the last renderer in it takes this one's place.</summary>
    static void Leave(List<Renderer> roll, int place, PlaceIn placeOf)
    {
        var last = roll[^1];
        roll[placeOf(last) = place] = last;
        roll.RemoveAt(roll.Count - 1);
    }
}
