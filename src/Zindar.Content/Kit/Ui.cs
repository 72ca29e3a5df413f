namespace Zindar.Content;

/// <summary>
/// The kit that every screen is made of. Each maker answers the component that a screen's rules would hold; place it
/// and give it children with <see cref="Arranging"/>. Only controls and <see cref="Ground"/> take touches.
/// </summary>
public static partial class Ui
{
    public const float Width = 1242;
    public const float Height = 2208;

    /// <summary>Registers a screen's template where the window manager looks for it.</summary>
    public static void RegisterScreen(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate($"Prefabs/View/{name}", build);

    /// <summary>A full-screen object with a <typeparamref name="T"/> on it, and its parts from back to front.</summary>
    public static SceneObject Screen<T>(Func<T, IEnumerable<IInScene>> parts) where T : Component, new() =>
        Widget(0, 0, parts).Stretched().SceneObject;

    /// <summary>A part of a screen that has rules of its own.</summary>
    public static T Widget<T>(float width, float height, Func<T, IEnumerable<IInScene>> parts) where T : Component, new()
    {
        var widget = New<T>(width, height);
        return widget.With(parts(widget));
    }

    /// <summary>A screen that stands outside the window manager, on a canvas of its own.</summary>
    public static SceneObject Overlay(int sortingOrder, params IEnumerable<IInScene> children)
    {
        var overlay = Group(children);
        overlay.Add<CanvasScaler>().ReferenceResolution = new Vector2(Width, Height);
        overlay.Add<GraphicRaycaster>();
        overlay.Add<Canvas>().SortingOrder = sortingOrder;
        return overlay;
    }

    /// <summary>A point that its children are placed around.</summary>
    public static SceneObject Group(params IEnumerable<IInScene> children) =>
        RectTransform.NewObject("Group").With(children);

    /// <summary>A group as large as its parent.</summary>
    public static SceneObject Layer(params IEnumerable<IInScene> children) => Group(children).Stretched();

    /// <summary>Children side by side, centred, <paramref name="pitch"/> from one centre to the next.</summary>
    public static SceneObject Row(float pitch, params IReadOnlyList<IInScene> children) =>
        Group(children.Select((child, i) => child.At((i - (children.Count - 1) / 2f) * pitch, 0)));

    /// <summary>Children from top to bottom, centred, <paramref name="pitch"/> from one centre to the next.</summary>
    public static SceneObject Column(float pitch, params IReadOnlyList<IInScene> children) =>
        Group(children.Select((child, i) => child.At(0, ((children.Count - 1) / 2f - i) * pitch)));

    /// <summary>Lays out whatever code puts in it later, in rows from its top.</summary>
    public static GridLayout Grid(int columns, float across, float down) => New<GridLayout>(columns * across, 0).Set(grid =>
    {
        (grid.Columns, grid.Pitch) = (columns, new Vector2(across, down));
        grid.RectTransform.Pivot = new Vector2(0.5f, 1);
    });

    /// <summary>Several of a kind, for a field that holds a list.</summary>
    public static T[] Several<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A new rectangle with one component on it.</summary>
    public static T New<T>(float width, float height) where T : Component, new() =>
        RectTransform.NewObject(typeof(T).Name).Sized(width, height).Add<T>();
}
