namespace Zindar.Game.Framework;

// Hiding screens, and drawing each over the one below.
public static partial class WindowManagerV2
{
    /// <summary>Particles on any other sorting layer have an order of their own, which is left alone.</summary>
    const int DefaultSortingLayer = 0;

    /// <summary>Stops drawing everything under the canvas. Its objects stay active and keep running.</summary>
    public static void HideViewDisplay(Canvas canvas) => SetDisplayed(canvas.SceneObject, false);

    public static void RestoreViewDisplay(Canvas canvas) => SetDisplayed(canvas.SceneObject, true);

    static void SetDisplayed(WindowViewInfo screen, bool displayed) => SetDisplayed(screen.View, displayed);

    static void SetDisplayed(SceneObject view, bool displayed)
    {
        SetAllCanvasEnable(view, displayed);
        SetAllParticleRenderable(view, displayed);
    }

    static void SetAllCanvasEnable(SceneObject view, bool enabled) =>
        CanvasesOf(view).ForEach(canvas => canvas.Enabled = enabled);

    static void SetAllParticleRenderable(SceneObject view, bool enabled) =>
        ParticlesOf(view).ForEach(particles => particles.Enabled = enabled);

    static void SetTouchable(WindowViewInfo screen, bool touchable) =>
        screen.View.Get<GraphicRaycaster>()?.Enabled = touchable;

    /// <summary>Lifts all of a screen above all of the last one, by as little as it takes.</summary>
    static void ConfigViewLayer(SceneObject current, SceneObject last)
    {
        var lift = GetViewMaxLayerSortingOrder(last) - GetViewMinLayerSortingOrder(current) + 1;
        if (lift <= 0)
            return;

        current.Get<Canvas>()!.OverridesSorting = true;
        ModifyViewLayerSortingOrder(current, lift);
    }

    static int GetViewMaxLayerSortingOrder(SceneObject view) => SortingOrdersOf(view).Append(0).Max();

    static int GetViewMinLayerSortingOrder(SceneObject view) => SortingOrdersOf(view).Min();

    static void ModifyViewLayerSortingOrder(SceneObject view, int lift)
    {
        foreach (var canvas in CanvasesOf(view))
            canvas.SortingOrder += lift;
        foreach (var particles in SortedParticlesOf(view))
            particles.SortingOrder += lift;
    }

    static IEnumerable<int> SortingOrdersOf(SceneObject view) => CanvasesOf(view)
        .Select(canvas => canvas.SortingOrder)
        .Concat(SortedParticlesOf(view).Select(particles => particles.SortingOrder));

    static List<Canvas> CanvasesOf(SceneObject view) => view.GetAllInChildren<Canvas>(includeInactive: true);

    static List<ParticleRenderer> ParticlesOf(SceneObject view) =>
        view.GetAllInChildren<ParticleRenderer>(includeInactive: true);

    static List<ParticleRenderer> SortedParticlesOf(SceneObject view) =>
        ParticlesOf(view).FindAll(particles => particles.SortingLayer == DefaultSortingLayer);
}
