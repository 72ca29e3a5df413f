namespace Zindar.Game.Framework;

/// <summary>Gives the particles, meshes and trails under it a sorting order just above their canvas's.</summary>
public class UIEffectSort : Component
{
    public int sortOffset = 1;

    /// <summary>The canvas found by the last <see cref="Calculate"/>.</summary>
    public Canvas? panel;

    /// <summary>The renderers found by the last <see cref="Calculate"/> that found a canvas.</summary>
    public List<Renderer> renderers = [];

    /// <summary>Runs whenever the component is enabled; run it again after the canvas's order changes.</summary>
    public void Calculate()
    {
        panel = SceneObject.GetInParent<Canvas>();
        if (panel is null)
            return;

        renderers =
        [
            .. SceneObject.GetAllInChildren<ParticleEffect>().Select(effect => effect.Renderer).OfType<Renderer>(),
            .. SceneObject.GetAllInChildren<MeshRenderer>(),
            .. SceneObject.GetAllInChildren<TrailRenderer>(),
        ];
        foreach (var renderer in renderers.Where(renderer => renderer.SharedMaterial is not null))
            renderer.SortingOrder = panel.SortingOrder + sortOffset;
    }

    protected override void OnEnable() => Calculate();
}
