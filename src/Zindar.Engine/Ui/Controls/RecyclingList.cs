namespace Zindar.Engine.Ui;

/// <summary>
/// A scrolling column that has objects only for the entries in sight, and reuses those that leave it. An entry is as
/// high as its item; one that has not been seen yet is taken to be as high as the last that has.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<SceneObject> spares = [];
    readonly Dictionary<SceneObject, Template> templateOf = [];
    Func<RecyclingList, int, SceneObject?> provide = (_, _) => null;
    SceneObject?[] shown = [];
    float?[] heights = [];

    /// <summary>What <see cref="NewItem"/> makes its items from, by the templates' names.</summary>
    public Template[] ItemTemplates { get; set; } = [];

    /// <summary>The gap under each entry.</summary>
    public float Spacing { get; set; }

    /// <param name="provider">Fills an item from <see cref="NewItem"/> for the entry with that index.</param>
    public void Init(int count, Func<RecyclingList, int, SceneObject?> provider)
    {
        RecycleAll();
        (provide, shown, heights) = (provider, new SceneObject?[count], new float?[count]);
        Arrange();
    }

    /// <summary>For the provider: a spare item of the named template, or else a new one.</summary>
    public SceneObject NewItem(string templateName)
    {
        if (spares.Find(spare => templateOf[spare].Name == templateName) is { } item)
        {
            spares.Remove(item);
            item.SetActive(true);
            return item;
        }

        var template = ItemTemplates.First(candidate => candidate.Name == templateName);
        item = template.Instantiate(Content);
        item.RectTransform.AnchorMin = item.RectTransform.AnchorMax = new Vector2(0.5f, 1);
        templateOf[item] = template;
        return item;
    }

    /// <summary>Asks the provider again for every entry in sight.</summary>
    public void RefreshShown()
    {
        RecycleAll();
        Arrange();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Arrange();
    }

    void Arrange()
    {
        var (viewTop, viewBottom) = (Offset, Offset + RectTransform.Height);
        var (top, height) = (0f, 0f);
        for (var index = 0; index < shown.Length; index++)
        {
            height = heights[index] ?? height;
            if (top + height < viewTop || top > viewBottom)
            {
                Recycle(index);
            }
            else if ((shown[index] ??= provide(this, index)) is { RectTransform: var item })
            {
                heights[index] = height = item.Height;
                item.AnchoredPosition = new Vector2(0, -top - height * (1 - item.Pivot.Y));
            }

            top += height + Spacing;
        }

        if (Content.Height != top)
            Content.Height = top;
    }

    void RecycleAll()
    {
        for (var index = 0; index < shown.Length; index++)
            Recycle(index);
    }

    void Recycle(int index)
    {
        if (shown[index] is not { } item)
            return;

        item.SetActive(false);
        spares.Add(item);
        shown[index] = null;
    }
}
