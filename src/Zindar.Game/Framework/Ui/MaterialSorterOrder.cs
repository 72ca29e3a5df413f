namespace Zindar.Game.Framework;

/// <summary>Gives the first renderer on or under its object a sorting order when it starts.</summary>
public class MaterialSorterOrder : Component
{
    /// <summary>The renderer that it last set.</summary>
    public Renderer? meshRenderer;

    public int sortingOrder;

    /// <summary>Sets the order again, looking on its own object only.</summary>
    public void Calc() => Sort(Get<Renderer>());

    protected override void Start() => Sort(SceneObject.GetInChildren<Renderer>());

    void Sort(Renderer? renderer)
    {
        meshRenderer = renderer;
        renderer?.SortingOrder = sortingOrder;
    }
}
