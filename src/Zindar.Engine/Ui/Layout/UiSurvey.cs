using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>A component that is on screen, and how it stands there.</summary>
/// <param name="Rect">In the component's own space.</param>
/// <param name="Clip">The part of the screen in which it can be seen and touched.</param>
/// <param name="Alpha">Of the groups above it.</param>
/// <param name="IsReachable">Whether touches get as far as its canvas and groups.</param>
public record struct Placement(UiComponent Component, Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool IsReachable)
{
    public readonly bool Covers(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Rect.Contains(UiSpace.ToLocal(screenPoint, ToScreen));
}

/// <summary>Lists what all the canvases show, back to front. Drawing and hit testing both work from this list.</summary>
public sealed class UiSurvey
{
    readonly List<Placement> placements = [];
    readonly List<Canvas> roots = [];
    readonly List<int> orders = [];

    record struct Context(Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool HasRaycaster, bool Blocks, int Order);

    /// <summary>The answer is valid until the next survey.</summary>
    public ReadOnlySpan<Placement> Take()
    {
        placements.Clear();
        orders.Clear();
        FindRoots();
        foreach (var root in roots)
        {
            root.FitScreen();
            var first = placements.Count;
            var screen = Rect.FromCorners(Vector2.Zero, Display.Size);
            Visit(root.Transform, new Context(default, root.ToScreen, screen, 1, false, true, 0), isRoot: true);
            SortByOrder(first);
        }

        return CollectionsMarshal.AsSpan(placements);
    }

    void FindRoots()
    {
        roots.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsRoot)
                continue;

            var at = roots.Count;
            while (at > 0 && Depth(roots[at - 1]).CompareTo(Depth(canvas)) > 0)
                at--;
            roots.Insert(at, canvas);
        }

        static (bool, int, float) Depth(Canvas canvas) =>
            (canvas.IsOverlay, canvas.SortingOrder, canvas.IsOverlay ? 0 : -canvas.PlaneDistance);
    }

    void Visit(Transform transform, Context context, bool isRoot = false)
    {
        var owner = transform.SceneObject;
        if (!owner.ActiveSelf)
            return;

        context.Rect = (transform as RectTransform)?.RectIn(context.Rect) ?? default;
        if (!isRoot)
            context.ToScreen = UiSpace.ToParent(transform) * context.ToScreen;

        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            Apply(components[i], ref context, isRoot);
        if (context.Alpha <= 0 || context.ToScreen.GetDeterminant() == 0)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiComponent { Enabled: true } component && (component.TakesTouches || component is Graphic))
            {
                var isReachable = context.HasRaycaster && context.Blocks;
                placements.Add(new Placement(component, context.Rect, context.ToScreen, context.Clip, context.Alpha, isReachable));
                orders.Add(context.Order);
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
            Visit(transform.GetChild(i), context);
    }

    static void Apply(Component component, ref Context context, bool isRoot)
    {
        switch (component)
        {
            case Canvas { Enabled: false }:
                context.Alpha = 0;
                break;
            case Canvas { OverridesSorting: true } canvas when !isRoot:
                context.Order = canvas.SortingOrder;
                break;
            case GraphicRaycaster raycaster:
                context.HasRaycaster = raycaster.Enabled;
                break;
            case CanvasGroup { Enabled: true } group:
                context.Alpha *= group.Alpha;
                context.Blocks &= group.BlocksTouches;
                break;
            case ClipRect { Enabled: true }:
                context.Clip = context.Clip.Intersect(UiSpace.ScreenBounds(context.Rect, context.ToScreen));
                break;
            case Control { Interactable: false } control:
                context.Alpha *= control.DisabledAlpha;
                break;
        }
    }

    /// <summary>An insertion sort: it keeps hierarchy order among equals, and the list is nearly always in order.</summary>
    void SortByOrder(int first)
    {
        for (var i = first + 1; i < placements.Count; i++)
        {
            for (var at = i; at > first && orders[at - 1] > orders[at]; at--)
            {
                (orders[at - 1], orders[at]) = (orders[at], orders[at - 1]);
                (placements[at - 1], placements[at]) = (placements[at], placements[at - 1]);
            }
        }
    }
}
